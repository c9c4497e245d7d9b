namespace Quor.Platform;

/// <summary>Switches the search for new surfaces.</summary>
public sealed class ArPlaneManager : Component
{
    protected override void OnEnable() => Engine.Services.AR.DetectsPlanes = true;

    protected override void OnDisable() => Engine.Services.AR.DetectsPlanes = false;
}
