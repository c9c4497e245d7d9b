/*
 * Checks the helpers around batch capture on small inputs, without capturing a car. Clearing is
 * tried on a hand-built tree of objects, packing on plainly coloured pictures, and the lists on
 * made-up ids or on the catalogue itself.
 */
using Quor.Car;
using Quor.DevTools;

namespace Quor.Tests;

public sealed class BatchCaptureTests : EngineTest
{
    [Fact]
    public void ClearingTheSpawnPointKeepsOnlyWheelHubsThatHoldParts()
    {
        var spawn = Root.CreateChild("Spawn");
        var kept = spawn.CreateChild("leftFrontWheelGroup");
        var hub = kept.CreateChild("Wheel");
        var rim = hub.CreateChild("rim");
        var emptyWheel = spawn.CreateChild("rightFrontWheelGroup");
        emptyWheel.CreateChild("Wheel");
        var body = spawn.CreateChild("carPartsNode");

        // Only the wheel group whose hub has a child survives, together with that hub; the rim
        // inside goes, so the hub ends up empty but kept.
        CaptureNodes.DestroyAllNodes(spawn);
        RunFrames();

        Assert.False(kept.IsDestroyed || hub.IsDestroyed);
        Assert.True(rim.IsDestroyed && emptyWheel.IsDestroyed && body.IsDestroyed);
    }

    /// <summary>Eight captures of one car fill a square atlas two wide, the first at the top left.</summary>
    [Fact]
    public void CapturesArePackedWithoutGapsInOrderFromTheTopLeft()
    {
        // Each picture's red is ten times its index, so a pixel of the atlas tells which capture
        // lies there.
        var captures = Enumerable.Range(0, 8).Select(index => Filled(1024, 512, (byte)(index * 10))).ToList();
        var atlas = CaptureNodes.Pack(captures);

        // Two columns of 1024 and four rows of 512 make 2048 each way. Row 2047 is the top one, so
        // capture 1 starts at x = 1024 there, and capture 7, with red 70, ends at the bottom
        // right.
        Assert.Equal((2048, 2048), (atlas.Width, atlas.Height));
        Assert.Equal(0, atlas[10, 2047].R);
        Assert.Equal(10, atlas[1030, 2047].R);
        Assert.Equal(70, atlas[2047, 0].R);
        // Two pictures of 4096 by 4096 are refused with an exception, not scaled down.
        Assert.Throws<ArgumentException>(() => CaptureNodes.Pack([.. Enumerable.Repeat(Filled(4096, 4096, 0), 2)]));
    }

    [Fact]
    public void MissingSharedPartsAreListedInTheCarsOrderWithRepeats()
    {
        var library = new SharedParts { CarPartsList = [new CarPart { Id = "known" }] };
        var car = new QuorCar { SharedParts = ["gone", "known", "other", "gone"], SharedPartsLibrary = library };

        // "known" is in the library and drops out; "gone" is reported twice because the car names
        // it twice.
        Assert.Equal(["gone", "other", "gone"], CarTester.MissingSharedAssets(car));
        Assert.Equal("M_Glass\nM_Chrome", CarTester.Distinct(["M_Glass", "M_Chrome", "M_Glass"]));
    }

    [Fact]
    public void TheExportListStartsWithTheSameCarAndHoldsOnlyCatalogueCars()
    {
        Assert.Equal(CarTesterLists.Cars[0], CarTesterLists.SaveFbxCars[0]);
        // The first argument is the superset: each export car must be in the full list.
        Assert.Subset(CarTesterLists.Cars.ToHashSet(), CarTesterLists.SaveFbxCars.ToHashSet());
        Assert.Equal(CarCatalogue.All.Select(car => car.Id), CarTesterLists.Cars);
    }

    private static Bitmap Filled(int width, int height, byte red)
    {
        var picture = new Bitmap(width, height);
        picture.Pixels.AsSpan().Fill(new Color32(red, 0, 0, 255));
        return picture;
    }
}
