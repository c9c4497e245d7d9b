namespace Quor.DevTools;

/// <summary>One tool of the decal menu, on the object of its button: a click tells the wrap editor its id.</summary>
public sealed class DebugDecalEditMenuItem : Component
{
    /// <summary>Such as "FLIP_X" or "DELETE".</summary>
    public required string id { get; init; }

    public Button Button => Owner.Get<Button>()!;

    public void Tap() => Loopback.Inject("DECAL_EDIT_MENU_TAPPED", id);

    protected override void OnEnable() => Button.Clicked += Tap;

    protected override void OnDisable() => Button.RemoveAllListeners();
}
