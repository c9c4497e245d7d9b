namespace Quor.Presentation;

/// <summary>Starts the tracking afresh each time AR is entered or left.</summary>
public sealed class ARSessionManager : Component
{
    private ArSession? ARSession;

    protected override void OnCreate() => ARSession = Owner.Get<ArSession>();

    protected override void OnEnable() => ARSession?.Reset();

    protected override void OnDisable() => ARSession?.Reset();
}
