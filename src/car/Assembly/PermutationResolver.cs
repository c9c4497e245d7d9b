namespace Quor.Car;

/// <summary>Chooses which mesh set each fitted part shows, so that neighbours meet: a bumper must suit the fenders beside it.</summary>
public static class PermutationResolver
{
    /// <summary>The chosen permutations, group by group. A part that no group could settle is left out.</summary>
    /// <exception cref="InvalidDataException">A group depends on a part for which no earlier group chose.</exception>
    public static List<PermNode> Resolve(QuorCar car)
    {
        var chosen = new List<PermNode>();
        var groups = car.Car.MeshVariationResolveTiers
            .SelectMany(tier => tier.meshVariationResolveGroups)
            .Select(group => Gather(group, car.ActiveParts))
            .Where(group => group.GroupParts.Count > 0);
        foreach (var group in groups)
        {
            var dependencies = group.GroupDependencies.ConvertAll(part => chosen.Find(node => node.PartId == part.Id)
                ?? throw new InvalidDataException("Could not find dependency's PermNode in validNodes"));
            if (FirstValidCombination(group.GroupParts, dependencies) is { } combination)
            {
                // Should two groups claim a part, the first choice stands.
                chosen = [.. chosen.UnionBy(combination, node => node.PartId)];
            }
            else
            {
                Log.Error("Couldn't find a valid combination for group " + group.GroupName);
            }
        }

        return chosen;
    }

    private static CarWorkshop.PartsResolveGroup Gather(MeshVariationResolveGroup group, List<CarPart> fitted)
    {
        var members = group.groupItems.SelectMany(item =>
            fitted.Where(part => part.Location == item.ItemLocation && part.Type == item.ItemType));
        var dependencies = new List<CarPart>();
        foreach (var item in group.dependencyItems)
        {
            var matches = fitted.FindAll(part =>
                part.Location == item.ItemLocation && (part.Type == item.ItemType || part.Type + "ItemData" == item.ItemType));
            if (matches.Count == 0)
            {
                Log.Warning($"No dependency part found for resolve group {group.groupName}'s dependency item {item}");
            }

            dependencies.AddRange(matches);
        }

        return new CarWorkshop.PartsResolveGroup(group.groupName, [.. members], dependencies);
    }

    /// <summary>
    /// Combinations count up with the part of the lowest data id as the fastest digit. Choosing from the slowest digit down meets
    /// them in that order, and drops all that share a conflict at once.
    /// </summary>
    private static PermNode[]? FirstValidCombination(List<CarPart> parts, List<PermNode> dependencies)
    {
        var options = parts
            .OrderBy(part => part.DataId)
            .DistinctBy(part => part.Id)
            .Select(part => part.MeshBlueprintPermutations.Select((_, index) => new PermNode(part, index)).ToList())
            .Where(nodes => nodes.Count > 0)
            .ToList();
        var combination = new PermNode[options.Count];
        return options.Count > 0 && dependencies.TrueForAll(node => Suits(node, dependencies)) && Choose(options.Count - 1)
            ? combination
            : null;

        bool Choose(int digit) => digit < 0 || options[digit].Exists(node =>
        {
            combination[digit] = node;
            return Suits(node, combination.Skip(digit).Concat(dependencies)) && Choose(digit - 1);
        });
    }

    private static bool Suits(PermNode node, IEnumerable<PermNode> others) => others.All(other => PermNode.AreCompatible(node, other));
}
