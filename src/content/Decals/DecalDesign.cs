using System.Text;

namespace Quor.Content;

/// <summary>One decal, as a drawing. A hundred of its units are about half a metre on a door when it is first laid.</summary>
public sealed record DecalDesign(string Name, float Width, float Height, Action<Sketch> Draw)
{
    /// <summary>A tint multiplies the drawing, so a design that takes one is drawn in white and greys.</summary>
    public bool CanTint { get; init; } = true;

    /// <summary>False for whatever has to be read.</summary>
    public bool CanFlip { get; init; } = true;

    /// <summary>For a design that stands in for one which older wraps name; all others are keyed by their names.</summary>
    public uint? Key { get; init; }

    /// <summary>Stored wraps hold this number: renaming a design that has no <see cref="Key"/> takes it off every car.</summary>
    public uint SwatchHash => Key ?? Encoding.UTF8.GetBytes(Name).Aggregate(2166136261, (hash, next) => (hash ^ next) * 16777619);
}

/// <summary>Designs that are listed together, on the picker's page of the same name.</summary>
public sealed record DecalPack(string Name, IReadOnlyList<DecalDesign> Designs);
