namespace Quor.Wrap;

/// <summary>The active group's working copy as layer lists show it, top layer first.</summary>
public sealed class DecalGroupStackState
{
    public List<DecalStackItem> decals { get; } = [];
}

public readonly record struct DecalStackItem(uint swatchHash, bool isSelected, string? uniqueId);

/// <summary>One button of the decal menu.</summary>
public sealed record DecalMenuButtonStateData(string id, bool enabled, bool selected = false, int toggleIndex = 0);
