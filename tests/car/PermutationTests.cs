/*
 * Checks how one mesh permutation is chosen for each fitted part so that no two choices restrict
 * each other. The small cases fix the counting order, the failure of a group and the effect of
 * earlier groups; the random one compares the resolver with FirstInOrder, a plain search through
 * the combinations. Helpers build the cars, and a choice is written as part id plus mesh index,
 * such as "b1".
 */
using Quor.Car;

namespace Quor.Tests.Car;

public sealed class PermutationTests : EngineTest
{
    [Fact]
    public void TheFirstCombinationThatSuitsCountsUpWithTheLowestDataIdFastest()
    {
        var a = Part("a", dataId: 5, permutations: 2);
        var b = Part("b", dataId: 3, permutations: 2);
        Restrict(a, 0, b, 0);

        // b comes first with the lower data id. The combination b0 a0 is restricted, so the count
        // moves b on first and b1 a0 is taken.
        Assert.Equal(["b1", "a0"], Chosen(Car(Group(a, b)), a, b));
    }

    [Fact]
    public void AGroupWithNoCombinationThatSuitsChoosesNothingAndSaysSo()
    {
        var a = Part("a", dataId: 1, permutations: 1);
        // The part's only mesh restricts itself, so no combination is left.
        Restrict(a, 0, a, 0);

        Assert.Empty(Chosen(Car(Group(a)), a));
        Assert.Contains("Couldn't find a valid combination for group a", Logged.Errors);
    }

    [Fact]
    public void APartResolvedEarlierRestrictsALaterGroupButKeepsItsOwnChoice()
    {
        var fenders = Part("fenders", dataId: 1, permutations: 2);
        var bumper = Part("bumper", dataId: 2, permutations: 3);
        Restrict(fenders, 0, bumper, 0);
        Restrict(bumper, 1, fenders, 0);
        var later = Group(bumper);
        later.dependencyItems.Add(Item(fenders));

        // fenders is settled at 0 before bumper is looked at. It rules out bumper0, and bumper1
        // rules out fenders0, so a restriction counts whichever side holds it and bumper2 remains.
        // fenders does not move to 1 to let bumper0 in.
        Assert.Equal(["fenders0", "bumper2"], Chosen(Car(Group(fenders), later), fenders, bumper));
    }

    [Fact]
    public void ADependencyThatNoEarlierGroupChoseStopsTheResolution()
    {
        var fenders = Part("fenders", dataId: 1, permutations: 2);
        var bumper = Part("bumper", dataId: 2, permutations: 2);
        var group = Group(bumper);
        group.dependencyItems.Add(Item(fenders));

        var car = Car(group);
        // Both parts are fitted, so what is missing is an earlier group that chose fenders.
        car.ActiveParts = [fenders, bumper];
        Assert.Throws<InvalidDataException>(() => PermutationResolver.Resolve(car));
    }

    /// <summary>Against every combination in the order in which the rule lists them, on groups with random conflicts.</summary>
    [Fact]
    public void TheSearchFindsWhatTryingEveryCombinationInOrderFinds()
    {
        // The fixed seed gives the same groups on each run, so a failure can be repeated.
        var random = new Random(7);
        for (var round = 0; round < 300; round++)
        {
            // Upper bounds are exclusive: one to four parts with one to three permutations each.
            // Data ids from 0 to 3 make ties likely.
            var parts = Enumerable.Range(0, random.Next(1, 5))
                .Select(index => Part($"p{index}", (uint)random.Next(0, 4), random.Next(1, 4)))
                .ToArray();
            for (var conflicts = random.Next(0, 8); conflicts > 0; conflicts--)
            {
                var (from, to) = (parts[random.Next(parts.Length)], parts[random.Next(parts.Length)]);
                Restrict(from, random.Next(Count(from)), to, random.Next(Count(to)));
            }

            // OrderBy is stable, so parts with equal data ids keep their given order, and the
            // resolver has to break ties the same way.
            var expected = FirstInOrder(parts.OrderBy(part => part.DataId).ToArray());
            Assert.Equal(expected, Chosen(Car(Group(parts)), parts));
        }
    }

    private static int Count(CarPart part) => part.MeshBlueprintPermutations.Count;

    /// <summary>The combinations counted out as the rule does: each part's index turns once the one before it has gone round.</summary>
    private static List<string> FirstInOrder(CarPart[] sorted)
    {
        var total = sorted.Aggregate(1, (product, part) => product * Count(part));
        for (var number = 0; number < total; number++)
        {
            // Reads the number as digits, the first part's turning fastest: with counts 2 and 3,
            // number 3 gives 3 % 2 = 1, then 1 % 3 = 1.
            var rest = number;
            // The lambda changes rest, so ToList must run it once; enumerating it again in the
            // check below would give other digits.
            var nodes = sorted.Select(part =>
            {
                var node = new PermNode(part, rest % Count(part));
                rest /= Count(part);
                return node;
            }).ToList();
            // Pairs are tried in both directions and each node against itself, which also catches
            // a mesh that restricts itself.
            if (nodes.All(left => nodes.All(right => PermNode.AreCompatible(left, right))))
            {
                return [.. nodes.Select(Name)];
            }
        }

        return [];
    }

    private static string Name(PermNode node) => node.PartId + node.MeshIndex;

    private static List<string> Chosen(QuorCar car, params CarPart[] fitted)
    {
        car.ActiveParts = [.. fitted];
        return [.. PermutationResolver.Resolve(car).Select(Name)];
    }

    /// <summary>
    /// The type equals the id and the location is the same for all, so a GroupItem singles out one
    /// part.
    /// </summary>
    private static CarPart Part(string id, uint dataId, int permutations) => new()
    {
        Id = id,
        Type = id,
        DataId = dataId,
        Location = ItemLocation.ItemPosition_None,
        MeshBlueprintPermutations = [.. Enumerable.Range(0, permutations).Select(index => new MeshBlueprintPermutation { meshes = [$"{id}-{index}"] })],
    };

    private static void Restrict(CarPart part, int permutation, CarPart other, int otherPermutation) =>
        part.MeshBlueprintPermutations[permutation].meshPermutationRestrictions.Add(new() { id = other.Id, meshIndex = otherPermutation });

    private static GroupItem Item(CarPart part) => new(part.Location, part.Type);

    private static MeshVariationResolveGroup Group(params CarPart[] parts) =>
        new() { groupName = parts[0].Id, groupItems = [.. parts.Select(Item)] };

    /// <summary>
    /// Each group gets a tier of its own, so groups are resolved in argument order and later ones
    /// can depend on earlier ones.
    /// </summary>
    private static QuorCar Car(params MeshVariationResolveGroup[] groups) => new()
    {
        Car = new() { MeshVariationResolveTiers = [.. groups.Select(group => new MeshVariationResolveTier { meshVariationResolveGroups = [group] })] },
    };
}
