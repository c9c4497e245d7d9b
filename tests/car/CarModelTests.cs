/*
 * Checks the lookups that a car and its definition derive from their data, and which of them
 * follow later changes. Some values are fixed by their first read, so the order of reads and
 * writes in these tests matters.
 */
using Quor.Car;

namespace Quor.Tests.Car;

public sealed class CarModelTests : EngineTest
{
    [Fact]
    public void OfTwoPartsWithOneIdTheFirstWinsAndTheGroupsStayAsTheyWereFirstAsked()
    {
        var car = new QuorCar { Parts = [new() { Id = "a", Type = "Roof", Name = "first" }, new() { Id = "a", Type = "Hood" }] };
        Assert.Equal("first", car.CarPartsById["a"].Name);
        Assert.Contains("already have:a", Logged.Lines);
        Assert.Equal(["Roof", "Hood"], car.AvailableGroups);

        // UpdatePartsLists brings the new part into the lookups by id and by type, but
        // AvailableGroups keeps its first answer. The count of 3 shows that Hood is still found by
        // type although its id was a duplicate.
        car.Parts.Add(new() { Id = "b", Type = "Spoiler" });
        car.UpdatePartsLists();
        Assert.Equal(("Spoiler", 3), (car.CarPartsById["b"].Type, car.CarPartsByType.Count));
        Assert.Equal(["Roof", "Hood"], car.AvailableGroups);
    }

    [Fact]
    public void TheWheelDiameterIsTheOneFirstRead()
    {
        var car = new QuorCar();
        car.Car.WheelCustomization.FrontWheelDiameter = 0.7f;
        // This first read fixes the value, so the later write of 0.8 does not show.
        Assert.Equal(0.7f, car.UnmodifiedFrontTireDiameter);
        car.Car.WheelCustomization.FrontWheelDiameter = 0.8f;
        Assert.Equal(0.7f, car.UnmodifiedFrontTireDiameter);
    }

    [Fact]
    public void InteractionPointsAreFoundAtEveryDepthAndEachSpotHasItsKindOfPart()
    {
        var deepest = new InteractionPoint { Location = InteractionPointLocation.RimsFrontLeft };
        var middle = new InteractionPoint { Location = InteractionPointLocation.WheelFrontLeft, SubInteractionPointDatas = [deepest] };
        var definition = new Quor.Car.Car { InteractionPoints = [new() { Location = InteractionPointLocation.Root, SubInteractionPointDatas = [middle] }] };

        // The spot two levels below the root is found as the very same object, not a copy.
        Assert.Same(deepest, definition.InteractionPointByLocation[InteractionPointLocation.RimsFrontLeft]);
        Assert.Equal(3, definition.InteractionPointByLocation.Count);
        Assert.Equal(50, definition.LocationPointPartType.Count);
        Assert.Equal(
            [PartType.LightBarRoof, PartType.Rims, PartType.Rims],
            new[] { InteractionPointLocation.LightBar_Roof, InteractionPointLocation.WheelFrontLeft, InteractionPointLocation.RimsFrontLeft }
                .Select(spot => definition.LocationPointPartType[spot]));
        // This spot has no entry at all, so a lookup must allow for a missing key.
        Assert.False(definition.LocationPointPartType.ContainsKey(InteractionPointLocation.LightBar_Bumper));
    }
}
