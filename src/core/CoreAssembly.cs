/*
 * Declares an empty static class, without members or state.
 */
namespace Quor.Core;

internal static class CoreAssembly;
