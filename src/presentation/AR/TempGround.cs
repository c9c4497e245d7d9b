namespace Quor.Presentation;

/// <summary>Holds a temporary ground just under the car's wheels.</summary>
public sealed class TempGround : Component
{
    protected override void OnEnable() => Transform.LocalPosition = new Vector3(0, 0.11f, 0);
}
