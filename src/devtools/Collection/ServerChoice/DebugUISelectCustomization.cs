namespace Quor.DevTools;

/// <summary>One side of the choice between a car's design on the server and the one on this computer.</summary>
public sealed class DebugUISelectCustomization : Component
{
    public required ImageView Image { get; init; }

    public required Button Button { get; init; }

    public required Label ButtonText { get; init; }

    public required string CarId { get; init; }
}
