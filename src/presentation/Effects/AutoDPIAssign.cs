namespace Quor.Presentation;

/// <summary>Has the gesture recogniser measure movements at the screen's own density.</summary>
public sealed class AutoDPIAssign : Component
{
    protected override void OnStart() => Engine.Input.Gestures.ReferenceDpi = (int)Engine.Screen.Dpi;
}
