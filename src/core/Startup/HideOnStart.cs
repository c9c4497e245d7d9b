/*
 * Deactivates its owner in OnStart, after creation and enabling have run.
 */
namespace Quor.Core;

public sealed class HideOnStart : Component
{
    protected override void OnStart() => Owner.SetActive(false);
}
