namespace Quor.Presentation;

/// <summary>The marker of one interaction point.</summary>
public sealed class InteractionPointUI : Component
{
    /// <summary>The name of its location.</summary>
    public string type { get; set; } = "";
}
