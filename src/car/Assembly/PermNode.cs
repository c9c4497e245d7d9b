/*
 * Pairs a part with one of its mesh permutations, and tests whether two such choices can be shown
 * together; PermutationResolver builds its combinations from these nodes.
 */
namespace Quor.Car;

/// <summary>One permutation of one fitted part.</summary>
public sealed class PermNode
{
    public PermNode(CarPart part, int meshIndex)
    {
        // A negative index also yields null here, and so ends in the same exception as one past
        // the end.
        var permutation = part.MeshBlueprintPermutations.ElementAtOrDefault(meshIndex)
            ?? throw new ArgumentOutOfRangeException(nameof(meshIndex), "MeshIndex out of range of MeshPermutations!");
        (PartId, PartType, MeshIndex, MeshIds) = (part.Id, part.Type, meshIndex, permutation.meshes);
        // Restrictions (a, 1), (a, 3) and (b, 0) become a: {1, 3} and b: {0}.
        RestrictedPartIndexMap = permutation.meshPermutationRestrictions
            .GroupBy(restriction => restriction.id, restriction => restriction.meshIndex)
            .ToDictionary(indices => indices.Key, indices => indices.ToHashSet());
    }

    public string PartId { get; }

    public string PartType { get; }

    public int MeshIndex { get; }

    public List<string> MeshIds { get; }

    /// <summary>By part id, the permutations that this one rules out.</summary>
    public Dictionary<string, HashSet<int>> RestrictedPartIndexMap { get; }

    /// <summary>
    /// Asked both ways, because a restriction may be listed on one of the two parts only.
    /// </summary>
    public static bool AreCompatible(PermNode left, PermNode right) => !left.RulesOut(right) && !right.RulesOut(left);

    private bool RulesOut(PermNode other) =>
        RestrictedPartIndexMap.TryGetValue(other.PartId, out var indices) && indices.Contains(other.MeshIndex);
}
