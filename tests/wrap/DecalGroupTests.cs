/*
 * Checks a DecalGroup, the stack of decals on one region: their order, selection and duplication,
 * and how dragging the handle changes the active one. GroupOf builds a loaded group from catalogue
 * designs, and most tests then select a layer by index before acting on it. A drag has three
 * steps: StartDrag, a change to the shared handle, then TransformDecal. Decals are listed from
 * bottom to top, whereas layer indices count from the top.
 */
using Quor.Car;
using Quor.Wrap;

namespace Quor.Tests.Wrap;

public sealed class DecalGroupTests : EngineTest
{
    private readonly DecalsMetaList catalogue;
    private readonly Transform handle;

    public DecalGroupTests()
    {
        catalogue = DecalsMetaList.Load(Engine.Assets);
        handle = Root.CreateChild("Handle").Transform;
    }

    /// <summary>
    /// With A, B, C from the bottom, index 0 is C. Moving it to index 2 puts it at the bottom,
    /// giving CAB; moving A from 2 to 0 gives BCA. An index outside the stack changes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "CAB")]
    [InlineData(2, 0, "BCA")]
    [InlineData(1, 1, "ABC")]
    [InlineData(0, 3, "ABC")]
    [InlineData(-1, 0, "ABC")]
    public void ALayerMovesByItsIndexFromTheTopAndItsSpriteWithIt(int fromIndex, int toIndex, string order)
    {
        var group = GroupOf("Letter A", "Letter B", "Letter C");
        group.ChangeDecalOrder(fromIndex, toIndex);

        Assert.Equal(order, Letters(group.GetAllDecalData()));
        // The sprites are children of the group's owner, and their order has to follow the data.
        Assert.Equal(order, string.Concat(group.Owner.Children.Select(sprite => sprite.Get<Decal>()!.data.meta!.instanceId[^1])));
    }

    [Fact]
    public void ADuplicateLiesAboveItsSourceAndEveryLoadRenamesEveryDecal()
    {
        var group = GroupOf("Letter A", "Letter B", "Letter C");
        group.SetActiveDecalIndex(1);
        // ToList copies the names now; a lazy query would read the new ones after the reload and
        // find them all in common.
        var names = group.GetAllDecalData().Select(decal => decal.uniqueId).ToList();

        group.DuplicateActiveDecal();
        // Gives the reload started by the duplication time to finish before sprites and names are
        // checked.
        RunFor(0.5);

        Assert.Equal("ABBC", Letters(group.GetAllDecalData()));
        // List position 2 is the upper of the two Bs, so the copy becomes the active decal, not
        // its source.
        Assert.Same(group.GetAllDecalData()[2], group.GetActiveDecalData());
        Assert.Equal(4, group.Owner.Children.Count);
        Assert.Empty(names.Intersect(group.GetAllDecalData().Select(decal => decal.uniqueId)));
        // The two decals share a design but not its meta object, so a change to one cannot reach
        // the other.
        Assert.NotSame(group.GetAllDecalData()[1].meta, group.GetAllDecalData()[2].meta);
    }

    [Fact]
    public void ALayerOutsideTheStackSelectsNothingNewAndUnmarksTheActiveDecal()
    {
        var group = GroupOf("Letter A", "Letter B");
        group.SetActiveDecalIndex(0);
        // Each of these indices is outside a stack of two. B stays the active decal, but its
        // selection mark is removed.
        Array.ForEach([2, -1, int.MaxValue], group.SetActiveDecalIndex);

        Assert.Equal(("B", false), (Letters([group.GetActiveDecalData()!]), group.GetActiveDecalData()!.isSelected));
        Assert.DoesNotContain(group.GetAllDecalData(), decal => decal.isSelected);
    }

    /// <summary>
    /// A handle move of 0.1 screen widths changes the offset by 0.05, on the other axis if swapAxes
    /// is set. A bracket of exactly 180 degrees reverses the sign, while 179.9 does not.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0f, 0.1f, 0.05f, 0f)]
    [InlineData(true, false, 0f, 0.1f, 0f, 0.05f)]
    [InlineData(false, true, 180f, 0.1f, -0.05f, 0f)]
    [InlineData(false, false, 179.9f, 0.1f, 0.05f, 0f)]
    [InlineData(false, true, 0f, 0.1f, -0.05f, 0f)]
    public void TheHandleMovesTheDecalByTheRegionsRules(bool swapAxes, bool invert, float bracket, float screens, float dx, float dy)
    {
        // Sets invertXOffset only when the bracket is 0, so in the 180 degree case the reversal
        // comes from the bracket alone.
        var group = GroupOf(new AttachPoint { swapAxes = swapAxes, invertXOffset = invert && bracket == 0, bracketOffsetRotation = bracket, scaleMinMax = new(0.01f, 1) }, "Letter A");
        group.SetActiveDecalIndex(0);
        var start = group.GetActiveDecalData()!;
        // Copies the offsets before the drag, because start is the live record that TransformDecal
        // changes.
        var (x, y) = (start.offsetX, start.offsetY);

        group.StartDrag();
        handle.LocalPosition = new Vector3(screens * Engine.Screen.Width, 0, 0);
        group.TransformDecal();

        Assert.Equal((x + dx, y + dy), (start.offsetX, start.offsetY), (a, b) => MathF.Abs(a.Item1 - b.Item1) < 1e-5f && MathF.Abs(a.Item2 - b.Item2) < 1e-5f);
    }

    /// <summary>
    /// A lock holds both offset and scale on its axis, and either lock stops turning as well. In
    /// the last case the pinch of 100 goes past the scale limit of 1: the scale stays as it was,
    /// but the decal still moves.
    /// </summary>
    [Theory]
    [InlineData(AxisLock.None, 2f, 30f, true, true, true)]
    [InlineData(AxisLock.X, 2f, 30f, false, true, false)]
    [InlineData(AxisLock.Y, 2f, 30f, true, false, false)]
    [InlineData(AxisLock.None, 100f, 0f, true, true, false)]
    public void LocksAndLimitsHoldWhatTheHandleWouldChange(AxisLock lockMode, float pinch, float twist, bool movesX, bool movesY, bool turns)
    {
        var group = GroupOf(new AttachPoint { scaleMinMax = new(0.01f, 1) }, "Letter A");
        group.SetActiveDecalIndex(0);
        group.SetLockAxis(lockMode);
        var decal = group.GetActiveDecalData()!;
        // The tuple copies the values, so they survive the change made to the same record below.
        var before = (decal.offsetX, decal.offsetY, decal.scaleX, decal.scaleY, decal.rotation);

        group.StartDrag();
        (handle.LocalPosition, handle.LocalScale) = (new Vector3(100, 100, 0), new Vector3(pinch, pinch, 1));
        handle.LocalEulerAngles = new Vector3(0, 0, twist);
        group.TransformDecal();

        Assert.Equal(
            (movesX, movesY, movesX && pinch < 50, movesY && pinch < 50, turns),
            (decal.offsetX != before.offsetX, decal.offsetY != before.offsetY, decal.scaleX != before.scaleX, decal.scaleY != before.scaleY, decal.rotation != before.rotation));
    }

    [Fact]
    public void ADragThatDoesNotTurnTheHandleKeepsTheDecalsTurnThoughNotItsNumber()
    {
        var group = GroupOf(new AttachPoint { scaleMinMax = new(0.01f, 1) }, "Letter A");
        group.SetActiveDecalIndex(0);
        group.GetActiveDecalData()!.rotation = 0.25f;

        group.StartDrag();
        handle.LocalPosition = new Vector3(10, 0, 0);
        group.TransformDecal();

        // Rotation counts full turns, so 0.25 and -0.75 are the same angle, one turn apart. Code
        // that compares stored rotations must allow for this.
        Assert.Equal(-0.75f, group.GetActiveDecalData()!.rotation, 5);
    }

    [Fact]
    public void WhatCannotBeFlippedOrTintedIsStillDrawnAgain()
    {
        var group = GroupOf("Number 1");
        group.SetActiveDecalIndex(0);
        var decal = group.GetActiveDecalData()!;
        var (scaleX, scaleY) = (decal.scaleX, decal.scaleY);
        // Cleared after loading, so that finding it true at the end shows that the flips set it.
        group.needsUpdate = false;

        group.FlipActiveDecal(axisY: false);
        // Flips the other axis, not the same one twice, so that a flip that did take effect could
        // not cancel itself out.
        group.FlipActiveDecal(axisY: true);

        Assert.Equal((scaleX, scaleY, true), (decal.scaleX, decal.scaleY, group.needsUpdate));
    }

    private DecalGroup GroupOf(params string[] designs) => GroupOf(new AttachPoint { scaleMinMax = new(0.01f, 1) }, designs);

    /// <summary>
    /// Adds the designs from bottom to top, so the last name is layer 0. Placement by the region's
    /// rules comes before loading, and the same rules object stays attached to the group.
    /// </summary>
    private DecalGroup GroupOf(AttachPoint rules, params string[] designs)
    {
        var group = Root.CreateChild("Group").Add(new DecalGroup
        {
            liveryAttachPointPart = LiveryAttachPointPart.LiveryAttachPointPart_SideL,
            attachPointMeta = rules,
            decalTintState = new DecalTintState(),
            TransformDragHandle = handle,
        });
        // Single throws if a name is missing from the catalogue or occurs twice, so a changed
        // catalogue fails here and not in a later check.
        foreach (var meta in designs.Select(name => catalogue.decalsList.Single(meta => meta.instanceId == name)))
        {
            var decal = new DecalData { swatchHash = meta.swatchHash, meta = meta };
            rules.PlaceByDefault(decal);
            group.Add(decal);
        }

        group.StartTask(group.LoadDecals());
        // LoadDecals runs as a task over several frames; the group is returned only after it has
        // had a second to create the sprites.
        RunFor(1);
        return group;
    }

    /// <summary>
    /// Uses the last character of each design name, so "Letter A" gives A. Each decal must have its
    /// meta.
    /// </summary>
    private static string Letters(IEnumerable<DecalData> decals) => string.Concat(decals.Select(decal => decal.meta!.instanceId[^1]));
}
