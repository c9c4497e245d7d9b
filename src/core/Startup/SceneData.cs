/*
 * Identifies a scene by name; records with equal values compare equal.
 */
namespace Quor.Core;

public sealed record SceneData(string sceneName, bool defaultScene = false);
