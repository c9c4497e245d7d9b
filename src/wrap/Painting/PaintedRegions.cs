namespace Quor.Wrap;

/// <summary>Everything about a decal that shows in the wrap textures.</summary>
public readonly record struct DecalLook(uint Design, Vector4 Placement, float Rotation, Color32 Tint, Vector2 Finish)
{
    public static DecalLook Of(DecalData decal) => new(
        decal.swatchHash,
        new Vector4(decal.offsetX, decal.offsetY, decal.scaleX, decal.scaleY),
        decal.rotation,
        decal.tintColor,
        new Vector2(decal.metalness, decal.roughness));

    public static bool AreAlike(List<DecalData> first, List<DecalData> second) => first.Select(Of).SequenceEqual(second.Select(Of));
}

/// <summary>
/// Which stack each region of the wrap textures shows. Copies, cancelled edits and flashes all leave a region showing something
/// other than its stack; asking here finds every such case.
/// </summary>
public sealed class PaintedRegions
{
    private readonly List<DecalLook>[] stacks = [.. WrapRegions.Parts.Select(_ => new List<DecalLook>())];
    private readonly HashSet<int> known = [];

    public bool Shows(int index, List<DecalData> stack) => known.Contains(index) && stacks[index].SequenceEqual(stack.Select(DecalLook.Of));

    public void Note(int index, List<DecalData> stack)
    {
        known.Add(index);
        stacks[index].Clear();
        foreach (var decal in stack)
        {
            stacks[index].Add(DecalLook.Of(decal));
        }
    }

    public void Forget(int index) => known.Remove(index);

    public void ForgetAll() => known.Clear();
}
