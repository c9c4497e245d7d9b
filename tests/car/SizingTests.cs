/*
 * Checks how CarWorkshopUtils turns a wheel diameter into the rim sizes on offer, the index of the
 * size shown, and the tyre mesh that goes with it, by calling its static methods on small
 * hand-made items.
 */
using Quor.Car;

namespace Quor.Tests.Car;

public sealed class SizingTests
{
    private const float Wheel = 0.7f;

    /// <summary>Sizes are offered strictly between 0.6 and 0.84 of the wheel; with none, the rim's own diameter is the one size.</summary>
    [Theory]
    [InlineData(new[] { 0.42f, 0.45f, 0.5f, 0.588f, 0.6f }, new[] { 0.45f, 0.5f })]
    [InlineData(new[] { 0.3f, 0.9f }, new[] { 0.48f })]
    [InlineData(new float[0], new[] { 0.48f })]
    public void TheSizesOfARimAreThoseThatLeaveRoomForATyre(float[] options, float[] sizes) =>
        Assert.Equal(sizes, CarWorkshopUtils.getRimSizes(new RimsItem { Diameter = 0.48f, SizeOptions = [.. options] }, Wheel));

    /// <summary>Without a choice, the first size above the stock rim's, else the largest.</summary>
    [Theory]
    [InlineData(-1, 0.44f, 1)]
    [InlineData(-1, 0.56f, 2)]
    [InlineData(6, 0.44f, 2)]
    [InlineData(0, 0.44f, 0)]
    public void ARimIsShownAtTheChosenSizeOrTheFirstAboveTheStockOne(int selection, float stockDiameter, int index)
    {
        // The three sizes lie within 0.42 to 0.588, so none is filtered out. A choice of 6 gives
        // the last index, 2, and not the default 1.
        var rim = new RimsItem { SizeOptions = [0.43f, 0.46f, 0.5f], RimSelection = selection };
        Assert.Equal(index, CarWorkshopUtils.getRimSizeSelection(rim, new RimsItem { Diameter = stockDiameter }, Wheel));
    }

    /// <summary>
    /// Each limit belongs to the lower index. NaN must give 0, though a chain of "at least" tests
    /// would let it fall through to the last mesh.
    /// </summary>
    [Theory]
    [InlineData(0.755f, 0)]
    [InlineData(0.7549f, 1)]
    [InlineData(0.665f, 1)]
    [InlineData(0.6649f, 2)]
    [InlineData(float.NaN, 0)]
    public void TheTyreMeshFollowsTheShareOfTheWheelThatTheRimTakes(float ratio, int mesh) =>
        Assert.Equal(mesh, CarWorkshopUtils.getTireIndex(1, ratio));

    [Fact]
    public void ATyreWithTwoMeshesNeverTakesTheThirdAndARimSizeOutOfTheListTakesTheFirst()
    {
        // 0.45 / 0.7 is about 0.643, under the 0.665 limit, so the share alone would give mesh 2;
        // two meshes hold it at 1.
        var rim = new RimsItem { SizeOptions = [0.45f] };
        var tyre = new TireItem { TireMeshInfos = [new(), new()] };

        Assert.True(CarWorkshopUtils.getTireSelection(rim, tyre, 0, Wheel, out var selection));
        Assert.Equal(1, selection);
        Assert.False(CarWorkshopUtils.getTireSelection(rim, tyre, 1, Wheel, out selection));
        Assert.Equal(0, selection);
    }
}
