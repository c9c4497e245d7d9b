namespace Quor.Car;

/// <summary>One of a part's alternative mesh sets, and what it means for other parts.</summary>
public sealed class MeshBlueprintPermutation
{
    /// <summary>Mesh ids. For a wheel part, the left wheel's comes first.</summary>
    public List<string> meshes = [];
    public List<MeshPermutationOffset> meshPermutationOffsets = [];
    public List<MeshPermutationRestriction> meshPermutationRestrictions = [];
    public bool deprecated;
}

/// <summary>Places the meshes of the part <see cref="id"/> while that shows its permutation <see cref="meshIndex"/>.</summary>
public sealed class MeshPermutationOffset
{
    public string id = "";
    public int meshIndex;
    public QuorTransform transform = QuorTransform.Identity();
}

/// <summary>Rules out the permutation <see cref="meshIndex"/> of the part <see cref="id"/>.</summary>
public sealed class MeshPermutationRestriction
{
    public string id = "";
    public uint dataId;
    public int meshIndex;
}

public sealed class MeshVariationResolveTier
{
    public List<MeshVariationResolveGroup> meshVariationResolveGroups = [];
    public string TierName = "";
}

/// <summary>Parts whose permutations are chosen together, so as to suit each other and parts that were resolved earlier.</summary>
public sealed class MeshVariationResolveGroup
{
    public List<GroupItem> dependencyItems = [];
    public List<GroupItem> groupItems = [];
    public string groupName = "";
}

/// <summary>Stands for whichever part of a type is fitted at a location.</summary>
public sealed class GroupItem()
{
    public ItemLocation ItemLocation;
    public string ItemType = "";

    public GroupItem(ItemLocation itemLocation, string itemType)
        : this() => (ItemLocation, ItemType) = (itemLocation, itemType);
}

/// <summary>Turns and moves meshes for one car, on top of their place.</summary>
public sealed class MeshCustomization
{
    public List<string> Meshes = [];
    public QuorTransform Transform = QuorTransform.Identity();
}
