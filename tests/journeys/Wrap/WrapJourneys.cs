/*
 * Plays through the editing of a car's wrap, from entering the editor to the baked textures seen
 * in the showroom. Each test drives one Journey with chained commands, then compares what came of
 * them: messages to the host, decal data, the recorded design, or pixels. Pixels are read from
 * three places: screenshots, where GreenShape finds a green decal; the live wrap texture through
 * Painted; and the baked file through BakedColor. The wrap texture holds one rectangle for each
 * region, which Cell cuts out and Covered counts. Commands take effect over several frames, so the
 * waits before a reading matter.
 */
using Quor.Car;
using Quor.Wrap;
using static Quor.Car.InteractionPointLocation;
using static Quor.Car.LiveryAttachPointPart;

namespace Quor.Journeys;

public sealed class WrapJourneys : IDisposable
{
    private static readonly CatalogueCar Car = CarCatalogue.Shipped;

    /// <summary>For each region, a drag that keeps a small decal on its visible paint or glass.</summary>
    private static readonly Vector2[] Drags =
        [new(15, 10), new(-60, 15), new(70, 35), new(70, -25), new(-70, -25), new(60, 8), new(70, 35), new(-60, 8), new(70, 35)];

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has a Journey of its own.
    /// </summary>
    private readonly Journey app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void EnteringWrapEditingEndsOnTheLeftSideInTheWrapCamera()
    {
        // The wait is kept short to catch the moment when the camera state is already set but the
        // decals cannot be edited yet.
        app.OpenInWorkshop(Car).Navigate("WORKSHOP", "WRAP").Wait(0.1);
        var state = app.Scene.Workshop.CameraState;
        Assert.Equal(("WrapAuto", WrapPanelLeft), (state.Id, state.InteractionPointLocation));
        Assert.Equal(("WrapPanelLeft", false), ((string)app.Last("ACTIVE_CAMERA_ELEMENT")["label"]!, app.Decals.IsEditable));

        // Forgets the messages so far, so that the loader's show and hide must both come after
        // this point.
        app.Heard.Clear();
        app.Wait(1.6).Until(() => app.Decals.IsEditable).Wait(0.5);
        var loader = app.Heard.Names.Where(name => name.StartsWith("GLOBAL_LOADER")).ToList();
        // The last loader message must be the hide, and a show must have come before it, so the
        // loader appeared and did not stay.
        Assert.Equal(("GLOBAL_LOADER_HIDE", true), (loader[^1], loader.Contains("GLOBAL_LOADER_SHOW")));
        Assert.Equal(((int)WrapRegion.Left, 0), (app.Decals.ActiveGroupIndex, app.Last("DECAL_STACK_UPDATE")["decals"]!.Count()));
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// The side's decals end at the foot of the window above them, or of the nearest one ahead or behind: a large one laid there
    /// runs up no pillar and along no rail above the window, whichever part brings them. Where a window's foot rises towards
    /// the tail, they rise with it.
    /// </summary>
    [Fact]
    public void TheSidesDecalsEndBelowTheWindow()
    {
        app.OpenInWorkshop(Car).EnterWrap().LookAtPanel(WrapPanelLeft).AddDecal("Inferno").TurnWheel(14).Wait(0.3).ConfirmDecals();
        // The picture is for the eye only. The assertions below read the car's mesh data and do
        // not depend on the decal.
        app.LeaveWrap().Save().Send("WORKSHOP_CAMERA_SELECT", "Left").Wait(2).Screenshot("wrap-large-flames");

        // Every model of a car is made in the same space, in centimetres with the nose towards +z, whatever its place.
        var corners = app.Car.SpawnPointTransform!.FindAllBelow<MeshRenderer>().Where(renderer => renderer.Mesh?.Uv(3) != null)
            .SelectMany(renderer => renderer.Mesh!.Indices.Select(index => (
                Region: (WrapRegion)(int)(renderer.Mesh.Uv(3)![index].X + 0.5f),
                Span: (int)MathF.Floor(-renderer.Mesh.Positions[index].Z / 5),
                Height: renderer.Mesh.Positions[index].Y / 100)))
            .ToLookup(corner => corner.Region);
        // The lowest window corner in each 5 cm slice of the car's length. The nose points to +z
        // and Span negates z, so spans grow towards the tail: z = 12 gives floor(-2.4) = -3, z =
        // -12 gives 2. Heights are in metres.
        var feet = corners[WrapRegion.WindowLeft].GroupBy(corner => corner.Span)
            .ToDictionary(span => span.Key, span => span.Min(corner => corner.Height));
        // Corners ahead of the first window or behind the last are clamped to the nearest span
        // with glass. Foot then takes the lowest of that span and its two neighbours; three spans
        // in a row without glass would make Min throw.
        var (first, last) = (feet.Keys.Min(), feet.Keys.Max());
        // Corners assigned to the left side that lie more than 1 cm above the window's foot.
        var above = corners[WrapRegion.Left].Select(corner => (corner.Height, Foot: Foot(Math.Clamp(corner.Span, first, last))))
            .Where(corner => corner.Height > corner.Foot + 0.01f);
        // DistinctBy only shortens the failure message to one corner for each foot height; it
        // cannot empty a list that has entries.
        Assert.Empty(above.DistinctBy(corner => corner.Foot));
        app.Log.AssertNoErrors();

        // A pillar between two windows leaves a span of the car's length without glass.
        float Foot(int span) => Enumerable.Range(span - 1, 3).Where(feet.ContainsKey).Min(near => feet[near]);
    }

    /// <summary>The region being edited flashes lighter in its own colours: a red door shows no hue that the car does not have.</summary>
    [Fact]
    public void OnlyTheRegionBeingEditedFlashes()
    {
        app.OpenInWorkshop(Car).EnterWrap();
        // A point on the left door, projected after the wrap camera has taken its place, since the
        // pixel holds only for that view.
        var door = app.Engine.Scene.MainCamera!.WorldToScreen(new Vector3(-0.9f, 0.6f, 0));
        // Strength 0 gives the door's resting colour, against which the others are measured.
        var still = DoorWhileFlashing(0, WrapRegion.Left);

        var flashing = DoorWhileFlashing(1, WrapRegion.Left);
        Assert.True(flashing.ToHsv().Value > still.ToHsv().Value + 0.1f, "the left door, in the region being edited, does not flash");
        Assert.InRange(MathF.Abs(flashing.ToHsv().Hue - still.ToHsv().Hue), 0, 0.02f);
        Assert.InRange(flashing.ToHsv().Saturation, still.ToHsv().Saturation - 0.1f, 1);
        // With the right side as the edited region, even a full pulse must leave the left door's
        // pixel exactly as it was.
        Assert.Equal(still, DoorWhileFlashing(1, WrapRegion.Right));

        Color DoorWhileFlashing(float strength, WrapRegion region)
        {
            // Sets the shader's globals directly, so the picture shows a known strength and region
            // and not whatever moment a running pulse has reached.
            app.Engine.Rendering.Globals.SetFloat("_WrapGroupPulse", strength);
            app.Engine.Rendering.Globals.SetColor("GroupMaskColor", WrapRegions.Colors[(int)region]);
            return app.Screenshot()[(int)door.X, (int)door.Y].ToColor();
        }
    }

    [Fact]
    public void ADecalMovesTurnsAndScalesAsThePointerDoesOnEveryRegion()
    {
        // Misses are gathered and reported together, so one failing region does not hide the
        // results of the others.
        var misses = new List<string>();
        app.OpenInWorkshop(Car).EnterWrap();

        // Zip pairs by position and stops at the shorter list, so a further location is only
        // tested once Drags has an entry at the same index.
        foreach (var (location, by) in WrapRegions.Locations.Zip(Drags))
        {
            // The tint is pure green because GreenShape finds the decal by that colour.
            app.LookAtPanel(location).AddDecal("Pill").TintDecal(hue: 1 / 3f);
            var size = new Vector2(app.ActiveDecal.scaleX, app.ActiveDecal.scaleY);
            app.TurnWheel(-12).Wait(0.3);
            var shrunk = new Vector2(app.ActiveDecal.scaleX, app.ActiveDecal.scaleY) / size;
            // Both axes must shrink to between 0.2 and 0.4 of their size, and by the same factor,
            // or the decal would be distorted.
            if (shrunk.X is not (> 0.2f and < 0.4f) || MathF.Abs(shrunk.X - shrunk.Y) > 0.001f)
            {
                misses.Add($"{location}: a pinch scaled the decal by {shrunk}");
            }

            var before = GreenShape(app.Screenshot($"wrap-before-{location}"));
            // The drag starts at the decal's centre as seen on screen, so that the pointer takes
            // hold of it wherever the region's camera shows it.
            app.Drag(before.Centre, by, frames: 14).Wait(0.2);
            var moved = GreenShape(app.Screenshot());
            // The tolerance is a tenth of the drag but at least 4 pixels: a drag of (70, 35) is
            // about 78 long and allows 7.8, while (15, 10) is about 18 long and allows 4.
            if (Vector2.Distance(moved.Centre - before.Centre, by) > MathF.Max(4, by.Length() / 10))
            {
                misses.Add($"{location}: the decal moved by {moved.Centre - before.Centre}, the pointer by {by}");
            }

            app.Screenshot($"wrap-moved-{location}");
            app.Twist(moved.Centre, 50).Wait(0.2);
            var turned = GreenShape(app.Screenshot($"wrap-turned-{location}"));
            // An axis looks the same after half a turn, so the difference is brought into -90 to
            // 90. Angles of -80 and 80 differ by 160: (160 + 270) % 180 - 90 = -20.
            var turn = (turned.Angle - moved.Angle + 270) % 180 - 90;
            if (MathF.Abs(turn + 20) > 4)
            {
                misses.Add($"{location}: the decal turned by {turn} degrees, the fingers by -20");
            }

            // The decal has to go before the next region, or its green pixels could be counted
            // with those of the next one.
            app.DecalMenu("DELETE").ConfirmDecals();
        }

        Assert.True(misses.Count == 0, string.Join("\n", misses));
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void EveryEditOnEveryRegionReachesTheRecord()
    {
        app.OpenInWorkshop(Car).EnterWrap();
        foreach (var location in WrapRegions.Locations)
        {
            app.LookAtPanel(location).AddDecal("Letter R").TintDecal(hue: 0.6f, saturation: 0.8f, metalness: 0.5f).ConfirmDecals();
            // Hue 0.6 and saturation 0.8 at full brightness give 0.2, 0.52 and 1. Scaled to 255
            // and cut to whole numbers this is 50, 132 and 255, as red comes out just below 51.
            Assert.Equal((new Color32(50, 132, 255, 255), 0.5f), (app.ActiveDecal.tintColor, app.ActiveDecal.metalness));
            var buttons = Json.Parse<DecalMenuButtonStateData[]>((string)app.Last("DECAL_BUTTONS_STATUS")["list"]!);
            // COPY_SIDE is expected to be on only where the active group names a region to mirror
            // to.
            Assert.Equal(
                [new("FLIP_X", false), new("FLIP_Y", false), new("COPY_SIDE", app.Decals.ActiveGroup!.attachPointMeta.mirroring.region != ""), new("TINT", true)],
                buttons);
            var tint = Json.Parse<GenericColorData>((string)app.Send("REQUEST_PAINT_SETTINGS", "decal").Wait(0.1).Last("PAINT_SETTINGS")["message"]!);
            // Red is compared loosely because it has been through a byte: 50 / 255 is 0.196, not
            // 0.2.
            Assert.Equal(("decal", 0.2f, 0.5f), (tint.context, tint.r, tint.metalness), (a, b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 0.01f && a.Item3 == b.Item3);
            var letter = app.ActiveDecal.scaleX;
            app.DecalMenu("FLIP_X");
            // Flipping a letter must leave its scale unchanged, unlike the arrow below.
            Assert.Equal(letter, app.ActiveDecal.scaleX);

            app.AddDecal("Arrow").DecalMenu("FLIP_X").DecalMenu("FLIP_Y").DecalMenu("DUPLICATE").Wait(0.2);
            // The horizontal flip is judged against the group's default scale, whose sign can
            // differ between regions, while the vertical one simply ends up negative. The
            // duplicate must carry both.
            Assert.True(app.ActiveDecal is { scaleX: var x, scaleY: < 0 } && MathF.Sign(x) != MathF.Sign(app.Decals.ActiveGroup!.attachPointMeta.defaultScale.X));
            // The stack runs from the top, so this moves the active duplicate from above the first
            // arrow to below the letter.
            app.Send("DECAL_REORDER_LAYER", new { fromIndex = 0, toIndex = 2 }).Wait(0.1);
            Assert.Equal(app.ActiveDecal.uniqueId, (string)app.Last("DECAL_STACK_UPDATE")["decals"]![2]!["uniqueId"]!);
            app.DecalMenu("COPY_SIDE").DecalMenu("DELETE").ConfirmDecals();
            // Deleting the duplicate leaves the arrow above the letter. Only two layers are
            // compared, since a region visited after its opposite also holds the arrow copied from
            // there.
            Assert.Equal(["Arrow", "Letter R"], Stack().Take(2));
        }

        app.LeaveWrap().Save();
        var mirrored = new[] { LiveryAttachPointPart_SideL, LiveryAttachPointPart_SideR, LiveryAttachPointPart_WindowL, LiveryAttachPointPart_WindowR };
        // The record runs from the bottom up. Regions 3 and 5 are edited before their opposites,
        // so the arrow copied back to them lands on top; the opposites received theirs before
        // their own decals, so it lies at the bottom. Regions without a mirror hold just their own
        // two.
        Assert.All(
            WrapRegions.Parts.Index(),
            region => Assert.Equal(
                mirrored.Contains(region.Item)
                    ? region.Index is 3 or 5 ? ["Letter R", "Arrow", "Arrow"] : ["Arrow", "Letter R", "Arrow"]
                    : ["Letter R", "Arrow"],
                app.RecordedDecals(Car.Id)[region.Item]));
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void CopiesLandMirroredReadableAndDrawnAndLeaveTheirRegionsAloneAfterwards()
    {
        app.OpenInWorkshop(Car).EnterWrap().AddDecal("Letter R").DecalMenu("COPY_SIDE").ConfirmDecals();
        // EnterWrap ends on the left side, so this is the left side's letter, kept for comparison
        // with its copy.
        var source = app.ActiveDecal;
        Assert.Equal("editor_msg_copied", (string)app.Last("GLOBAL_NOTIFICATION")["copyCode"]!);
        app.LookAtPanel(WrapPanelWindowLeft).AddDecal("Hot rod flames").DecalMenu("COPY_SIDE").ConfirmDecals().LeaveWrap();

        // Both copies are drawn when editing ends, not only the last.
        var painted = Painted();
        Assert.All([WrapRegion.Right, WrapRegion.WindowRight], region => Assert.True(Covered(painted, region) > 1000, $"{region} is bare"));

        // A copied letter is turned back to read, a copied flame points rearwards on both sides.
        var copies = app.Decals.GetAllGroups().Select(group => group.GetAllSavedDecalData().SingleOrDefault()).ToArray();
        // Index 4 is the right side. The letter keeps its place and height but has its horizontal
        // scale negated. SingleOrDefault yields null for empty groups and throws on two decals, so
        // a copy made twice fails as well.
        Assert.Equal((source.offsetX, -source.scaleX, source.scaleY), (copies[4]!.offsetX, copies[4]!.scaleX, copies[4]!.scaleY));
        // Indices 5 and 7 are the two windows; the flames keep the same horizontal scale on both.
        Assert.Equal(copies[5]!.scaleX, copies[7]!.scaleX);
        app.EnterWrap().LookAtPanel(WrapPanelRight).Wait(0.6).Screenshot("wrap-copied-right");

        // The next visit draws the left side's decals on the left side only.
        app.LookAtPanel(WrapPanelLeft).AddDecal("Star").ConfirmDecals().LeaveWrap();
        var later = Painted();
        Assert.True(Covered(later, WrapRegion.Left) > Covered(painted, WrapRegion.Left));
        // Each of the other eight regions must match pixel for pixel, so neither a repeated copy
        // nor a redraw may touch them.
        Assert.All(Enumerable.Range(0, 9).Where(index => index != (int)WrapRegion.Left), index => Assert.Equal(Cell(painted, index), Cell(later, index)));
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void ACancelledEditLeavesNoTrace()
    {
        app.OpenInWorkshop(Car).EnterWrap().AddDecal("Letter R").ConfirmDecals().Wait(0.5);
        var confirmed = Cell(Painted(), (int)WrapRegion.Left);
        app.AddDecal("Star").TintDecal(hue: 0.1f).DecalMenu("DUPLICATE").Wait(0.3);
        // Makes sure that the edit really reached the texture; otherwise the equality after the
        // cancel would prove nothing.
        Assert.NotEqual(confirmed, Cell(Painted(), (int)WrapRegion.Left));

        // One cancel has to take back both the tinted star and its duplicate, which were never
        // confirmed.
        app.CancelDecals().Wait(0.5);
        Assert.Equal(["Letter R"], Stack());
        Assert.Equal(confirmed, Cell(Painted(), (int)WrapRegion.Left));
        Assert.Equal("WRAP_MODE_VIEW", app.Scene.Wrap.State.currentMode.Value);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void ABakeShowsJustTheRecordAndARecordFromElsewhereIsBakedWhenItArrives()
    {
        app.OpenInWorkshop(Car).EnterWrap().AddDecal("Letter R").DecalMenu("COPY_SIDE").ConfirmDecals();
        // The skull is never confirmed: layer 1, the star beneath it, is selected and the design
        // saved, so the record below must hold the star alone.
        app.LookAtPanel(WrapPanelTop).AddDecal("Star").ConfirmDecals().AddDecal("Skull").Send("DECAL_SELECT_LAYER", "1").Save();
        Assert.Equal(
            new Dictionary<LiveryAttachPointPart, string[]>
            {
                [LiveryAttachPointPart_Top] = ["Star"],
                [LiveryAttachPointPart_SideL] = ["Letter R"],
                [LiveryAttachPointPart_SideR] = ["Letter R"],
            },
            app.RecordedDecals(Car.Id));
        var baked = app.BakedColor(Car.Id);
        // Checks both ways: the three decorated regions must be covered, and the others must not
        // exceed the threshold.
        Assert.All(
            Enum.GetValues<WrapRegion>(),
            region => Assert.Equal(region is WrapRegion.Top or WrapRegion.Left or WrapRegion.Right, Covered(baked, region) > 1000));

        // As if the record had been written on another device: no baked files, and the collection's mark.
        app.LeaveWrap().Restart(() => Directory.Delete(app.DataPath($"baked/{Car.Id}"), recursive: true));
        app.WithCollection();
        var cars = app.Scene.Collection.Cars;
        // Replaces the car's entry with a copy that carries the mark; Save is needed for the
        // change to be stored.
        CarCollectionList.Update(CarCollectionList.Get(Car.Id, cars.Load().list) with { HasBeenUpdatedFromServer = true }, cars.Load().list);
        cars.Save();
        app.ShowFavorites(Car).Until(() => File.Exists(app.DataPath($"baked/{Car.Id}/bake-texture-color.png"))).Wait(1);
        var again = app.BakedColor(Car.Id);
        // Counts pixels in which some channel is off by more than 2, which lets small rounding
        // differences between two bakes pass.
        var differing = baked.Pixels.Zip(again.Pixels).Count(pair => Difference(pair.First, pair.Second) > 2);
        Assert.True(differing < 200, $"{differing} pixels differ");
        app.Screenshot("wrap-baked-in-showroom");
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void TheDesignSurvivesARestartTheShowroomAndOtherParts()
    {
        app.OpenInWorkshop(Car).EnterWrap().AddDecal("Square").TintDecal(hue: 1 / 3f).Wait(0.3);
        app.Drag(GreenShape(app.Screenshot()).Centre, new Vector2(-270, 5)).ConfirmDecals();
        // The decal's data as text, compared with that of the left side after the restart and the
        // change of parts.
        var placed = Json.Compact(app.Decals.ActiveGroup!.GetAllSavedDecalData());
        app.LeaveWrap().Save().Restart().OpenInWorkshop(Car).Wait(1);

        // The reference is taken after the restart, so that both pictures compared come from the
        // same workshop visit and only the parts differ.
        var stock = GreenShape(app.Screenshot("wrap-after-restart"));
        var parts = app.Car.Parts.Where(part => part.Id is "frontfenders-wide" or "frontbumper-race").ToList();
        // Guards against a part that is missing from the car, which would leave the test comparing
        // unchanged bodywork.
        Assert.Equal(2, parts.Count);
        parts.ForEach(part => app.Scene.Workshop.CarWorkshop.ActivatePart(part.Id));
        var fitted = GreenShape(app.Wait(1).Screenshot("wrap-on-wide-fenders"));
        // The decal may shift by less than 12 pixels and must keep more than half of its visible
        // area on the new parts.
        Assert.True(Vector2.Distance(stock.Centre, fitted.Centre) < 12 && fitted.Count > stock.Count / 2, $"{stock} became {fitted}");

        app.EnterWrap();
        Assert.Equal(placed, Json.Compact(app.Decals.GetAllGroups()[(int)WrapRegion.Left].GetAllDecalData()));
        app.LeaveWrap().Save().ShowFavorites(Car).Wait(1);
        Assert.True(GreenShape(app.Screenshot("wrap-in-showroom")).Count > 500);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void EveryCommandReachesTheWrapAtOnce()
    {
        app.OpenInWorkshop(Car).EnterWrap().LookAtPanel(WrapPanelRight).AddDecal("Arrow").Wait(0.5);
        var right = (int)WrapRegion.Right;
        // The order matters, as each command works on what the last one left: reordering needs the
        // second layer from the duplicate, and shows only because the drag and tint made the two
        // layers differ.
        var commands = new (string Name, Action Run)[]
        {
            ("flip", () => app.DecalMenu("FLIP_X")),
            ("duplicate", () => app.DecalMenu("DUPLICATE")),
            ("drag and tint", () => app.Drag(new Vector2(640, 360), new Vector2(60, 0)).TintDecal(hue: 0.6f)),
            ("reorder", () => app.Send("DECAL_REORDER_LAYER", new { fromIndex = 0, toIndex = 1 })),
            ("reset", () => app.DecalMenu("RESET")),
            ("delete", () => app.DecalMenu("DELETE")),
        };

        var before = Cell(Painted(), right);
        foreach (var (name, run) in commands)
        {
            run();
            app.Wait(0.5);
            var after = Cell(Painted(), right);
            Assert.False(before.SequenceEqual(after), $"The {name} left the right side as it was");
            // Each command is measured against the picture left by the one before, not against the
            // starting one.
            before = after;
        }

        app.Log.AssertNoErrors();
    }

    [Fact]
    public void ADecalsTintIsKeptAsASwatch()
    {
        app.OpenInWorkshop(Car).EnterWrap().AddDecal("Star").TintDecal(hue: 0.6f, saturation: 0.8f, metalness: 0.5f, roughness: 0.25f);
        app.Send("ADD_COLOR_SWATCH", new { type = "decal" }).Wait(0.1);
        var swatch = Assert.Single(app.Last("COLOR_SWATCHES")["list"]!);
        Assert.Equal("decal", (string?)app.Last("COLOR_SWATCHES")["type"]);
        // The three colour channels may be off by less than 0.01 in total, while metalness and
        // roughness must match exactly.
        Assert.Equal(
            (50 / 255f, 132 / 255f, 1f, 0.5f, 0.25f),
            ((float)swatch["R"]!, (float)swatch["G"]!, (float)swatch["B"]!, (float)swatch["metalness"]!, (float)swatch["roughness"]!),
            (a, b) => Math.Abs(a.Item1 - b.Item1) + Math.Abs(a.Item2 - b.Item2) + Math.Abs(a.Item3 - b.Item3) < 0.01f && (a.Item4, a.Item5) == (b.Item4, b.Item5));

        app.Restart().WithCollection().Send("REQUEST_COLOR_SWATCHES", new { type = "decal" }).Wait(0.1);
        // Comparing the whole entry as text means that no field may change over the restart, and
        // Single that it is not stored twice.
        Assert.Equal(swatch.ToString(), Assert.Single(app.Last("COLOR_SWATCHES")["list"]!).ToString());
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// The largest difference in any one channel, alpha included: (10, 20, 30, 255) and (12, 20,
    /// 27, 255) give 3.
    /// </summary>
    private static int Difference(Color32 one, Color32 other) =>
        Math.Max(Math.Max(Math.Abs(one.R - other.R), Math.Abs(one.G - other.G)), Math.Max(Math.Abs(one.B - other.B), Math.Abs(one.A - other.A)));

    /// <summary>
    /// Counts the region's pixels that are not fully transparent, so even a faint edge counts as
    /// covered.
    /// </summary>
    private static int Covered(Bitmap wrap, WrapRegion region) => Cell(wrap, (int)region).Count(pixel => pixel.A > 0);

    /// <summary>
    /// Copies a region's rectangle row by row into a new array, leaving out the column at Max.X.
    /// Being a copy, it can be kept and compared with a later state of the wrap.
    /// </summary>
    private static Color32[] Cell(Bitmap wrap, int index)
    {
        var area = WrapRegions.AreaOf(index);
        return [.. Enumerable.Range((int)area.Min.Y, (int)area.Size.Y).SelectMany(y => wrap.Row(y)[(int)area.Min.X..(int)area.Max.X].ToArray())];
    }

    /// <summary>
    /// Reads the wrap as it is being edited, confirmed or not, whereas BakedColor gives what was
    /// saved.
    /// </summary>
    private Bitmap Painted() => app.Engine.Graphics.Read(app.Decals.ColorRenderTexture);

    /// <summary>The active region's layers as the host was last told, top first.</summary>
    private IEnumerable<string> Stack() =>
        app.Last("DECAL_STACK_UPDATE")["decals"]!.Select(layer => app.Decals.decalListHolder.Find((uint)layer["swatchHash"]!)!.instanceId);

    /// <summary>Where the green pixels lie, and the angle of their long axis in degrees, anticlockwise from the right.</summary>
    private static (Vector2 Centre, float Angle, int Count) GreenShape(Bitmap picture)
    {
        var points = new List<Vector2>();
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                // Green must exceed 110 and be more than about twice red and blue, which leaves
                // out white and grey: (60, 130, 50) counts, (70, 130, 50) does not, as 130 / 2 is
                // 65.
                if (picture[x, y] is { G: > 110 } pixel && pixel.R < pixel.G / 2 && pixel.B < pixel.G / 2)
                {
                    points.Add(new Vector2(x, y));
                }
            }
        }

        // Fails with a clear message when the decal is missing, and keeps the division below from
        // meeting an empty list.
        Assert.True(points.Count > 30, "No green decal in sight");
        var centre = points.Aggregate(Vector2.Add) / points.Count;
        // Sums of the squared and mixed distances from the centre, which show the direction in
        // which the points spread most.
        var (xx, yy, xy) = (0f, 0f, 0f);
        foreach (var away in points.Select(point => point - centre))
        {
            (xx, yy, xy) = (xx + away.X * away.X, yy + away.Y * away.Y, xy + away.X * away.Y);
        }

        // Half the arctangent gives the long axis, from -90 to 90 degrees: a level shape has xy =
        // 0 and xx > yy, giving 0, an upright one has xx < yy, giving 90. For a round or square
        // shape both arguments are near zero and the angle means little, so a turn is only
        // measured on an elongated decal.
        return (centre, 0.5f * MathF.Atan2(2 * xy, xx - yy) * Scalar.RadiansToDegrees, points.Count);
    }
}
