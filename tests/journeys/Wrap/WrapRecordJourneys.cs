/*
 * Drives the app through the workshop and the wrap editor as a user and a host would, and checks
 * what ends up in the stored customization record. The usual path is to open the car, enter the
 * wrap, add and confirm decals, leave and save, after which the record is compared. Two tests
 * rewrite the stored wrap through StoreLetterRAndThen and then restart, so that the app meets the
 * changed file. Others send raw host messages and compare the decals, the messages heard and the
 * record with their state before.
 */
using Newtonsoft.Json.Linq;
using Quor.Car;
using static Quor.Car.InteractionPointLocation;
using static Quor.Car.LiveryAttachPointPart;

namespace Quor.Journeys;

/// <summary>The wrap as the customization record keeps it, across saves, discards and whatever the host sends.</summary>
public sealed class WrapRecordJourneys : IDisposable
{
    private static readonly CatalogueCar Car = CarCatalogue.Shipped;

    private readonly Journey app = new();

    public void Dispose() => app.Dispose();

    /// <summary>
    /// Asks the journey again on each access and keeps nothing, so read it after the save whose
    /// outcome is to be checked.
    /// </summary>
    private Dictionary<LiveryAttachPointPart, string[]> Recorded => app.RecordedDecals(Car.Id);

    [Fact]
    public void LeavingBeforeTheDecalsAreLoadedKeepsThem()
    {
        app.OpenInWorkshop(Car).EnterWrap().AddDecal("Letter R").ConfirmDecals().LeaveWrap().Save();
        // After the restart the decals have to come from the record again. Half a second in the
        // wrap stands for leaving before they are loaded, and neither that exit nor the save
        // before it may count as an emptied wrap.
        app.Restart().OpenInWorkshop(Car).Save().Navigate("WORKSHOP", "WRAP").Wait(0.5).Navigate("WORKSHOP").Wait(2).EnterWrap();
        Assert.Equal(["Letter R"], app.Decals.ActiveGroup!.GetAllDecalData().Select(decal => decal.meta!.instanceId));

        app.Navigate("WORKSHOP", "WRAP").Wait(0.5).LeaveWrap().Navigate("WORKSHOP", "PAINT").Wait(0.5).Save();
        Assert.Equal(["Letter R"], Recorded[LiveryAttachPointPart_SideL]);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void ADiscardedEditComesBackNeitherInTheEditorNorInTheNextSave()
    {
        app.OpenInWorkshop(Car).EnterWrap().AddDecal("Letter R").ConfirmDecals().LeaveWrap().Save();
        // Star is confirmed but not saved, so the discard has to remove it from the working copy,
        // while Letter R is in the record already.
        app.EnterWrap().AddDecal("Star").ConfirmDecals().LeaveWrap().Send("CUSTOMIZATION_DISCARD").Wait(0.5);

        Assert.Equal((false, ""), (app.Car.configNeedsSaveWrap, app.Car.TemporaryWorkingCopyWrap));
        app.EnterWrap();
        Assert.Equal(["Letter R"], app.Decals.ActiveGroup!.GetAllDecalData().Select(decal => decal.meta!.instanceId));
        app.LeaveWrap().Save();
        Assert.Equal(["Letter R"], Recorded[LiveryAttachPointPart_SideL]);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void ALowMemorySaveKeepsTheDecalsAndEverySaveItsPreviews()
    {
        app.OpenInWorkshop(Car).EnterWrap().AddDecal("Letter R").ConfirmDecals().LeaveWrap().Save();
        Assert.Equal(2, Previews());
        // The second save is asked for 0.1 seconds after the first with no edit between them, and
        // the record must still hold both previews.
        app.Send("CUSTOMIZATION_SAVE").Wait(0.1).Save();
        Assert.Equal(2, Previews());

        app.Scene.Core.Settings.Load().LowMemory = true;
        app.EnterWrap().AddDecal("Star").ConfirmDecals().LeaveWrap().Save();
        Assert.Equal(["Letter R", "Star"], Recorded[LiveryAttachPointPart_SideL]);
        app.Log.AssertNoErrors();

        int Previews() => Json.ParseObject(File.ReadAllText(app.DataPath($"customizations/{Car.Id}/slot0.json")))["previews"]!.Count();
    }

    [Fact]
    public void DecalsOfARegionWithoutAGroupPassThroughASave()
    {
        var spoiler = new JObject { ["liveryAttachPointPart"] = 9, ["decalCount"] = 1 };
        var path = StoreLetterRAndThen(wrap =>
        {
            // Json.NET copies a token that already has a parent when it is added elsewhere, so the
            // offset set next changes the spoiler's decal only and Letter R keeps its own.
            spoiler["decals"] = new JArray(wrap["groups"]![3]!["decals"]![0]!);
            spoiler["decals"]![0]!["offsetX"] = 0.125;
            ((JArray)wrap["groups"]!).Add(spoiler);
        });

        app.Restart().OpenInWorkshop(Car).EnterWrap().AddDecal("Star").ConfirmDecals().LeaveWrap().Save();
        var saved = Json.ParseObject(CarWrap.Unpack((string)Json.ParseObject(File.ReadAllText(path))["wrap"]!));
        // Single fails when the group is dropped as well as when it is doubled, and the compact
        // text compares every field of its decals.
        Assert.Equal(Json.Compact(spoiler["decals"]), Json.Compact(saved["groups"]!.Single(group => (int)group["liveryAttachPointPart"]! == 9)["decals"]));
        Assert.Equal(["Letter R", "Star"], Recorded[LiveryAttachPointPart_SideL]);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void OldKeysAreReadAsTheirDesignsOfTodayAndUnknownDesignsAreLeftOut()
    {
        // An old key, a key that stays as it is, and a design that the catalogue no longer has.
        StoreLetterRAndThen(wrap =>
        {
            var decals = (JArray)wrap["groups"]![3]!["decals"]!;
            foreach (var key in new[] { 2139394077u, 1941304690u, 12345u })
            {
                // Each clone keeps Letter R's other fields, so what becomes of it depends on its
                // key alone.
                var decal = (JObject)decals[0]!.DeepClone();
                decal["swatchHash"] = key;
                decals.Add(decal);
            }
        });

        app.Restart().OpenInWorkshop(Car).EnterWrap();
        // Four decals are stored and three come back, in stored order: 2139394077 as Triangle,
        // 1941304690 as Square and 12345 not at all.
        Assert.Equal(["Letter R", "Triangle", "Square"], app.Decals.ActiveGroup!.GetAllDecalData().Select(decal => decal.meta!.instanceId));
        Assert.Contains("replaced: 2139394077 with 105908985", app.Log.Lines);
        Assert.DoesNotContain(app.Log.Lines, line => line.StartsWith("replaced: 1941304690"));

        app.AddDecal("Star").ConfirmDecals().LeaveWrap().Save();
        Assert.Equal(["Letter R", "Triangle", "Square", "Star"], Recorded[LiveryAttachPointPart_SideL]);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void WhatIsNoLayerNoDesignOrNoMoveChangesNothing()
    {
        // Two decals make 0 and 1 the valid layer indexes, so "2" below is the first one past the
        // end.
        app.OpenInWorkshop(Car).EnterWrap().AddDecal("Letter R").AddDecal("Star").ConfirmDecals();
        var group = app.Decals.ActiveGroup!;
        // The decals are kept as text, because a reference to live data would change along with an
        // unwanted edit and still compare equal.
        var before = (Json.Compact(group.GetAllDecalData()), app.ActiveDecal);
        app.Log.Clear();

        Array.ForEach(["2", "-1", "2147483647", "x", ""], index => app.Send("DECAL_SELECT_LAYER", index));
        // 4294967296 is 2 to the power of 32, one more than an unsigned 32-bit key can hold.
        Array.ForEach(["123", "-5", "4294967296", "abc", ""], hash => app.Send("SELECT_DECAL_FROM_LIST", hash));
        Array.ForEach(
            ["{", "[]", "{\"fromIndex\":0}", "{\"fromIndex\":0,\"toIndex\":2}", "{\"fromIndex\":-1,\"toIndex\":0}", "{\"fromIndex\":0.5,\"toIndex\":1}"],
            move => app.Send("DECAL_REORDER_LAYER", move));
        app.Wait(2);

        Assert.Equal(before, (Json.Compact(group.GetAllDecalData()), app.ActiveDecal));
        Assert.Equal("WRAP_MODE_VIEW", app.Scene.Wrap.State.currentMode.Value);
        app.ConfirmDecals().LeaveWrap().Save();
        Assert.Equal(["Letter R", "Star"], Recorded[LiveryAttachPointPart_SideL]);
    }

    /// <summary>
    /// A reorder while viewing is confirmed at once, as an edit is, so that leaving keeps it. One during an edit waits for Done.
    /// A layer outside the stack keeps the active decal, marked as selected no more, and the host hears the stack and the tint.
    /// </summary>
    [Fact]
    public void AReorderWhileViewingReachesTheRecordAndALayerOutsideTheStackIsReported()
    {
        app.OpenInWorkshop(Car).EnterWrap().AddDecal("Letter R").ConfirmDecals().AddDecal("Star").ConfirmDecals();
        // With two layers a move from 0 to 1 swaps them, whichever end the indexes are counted
        // from.
        app.Send("DECAL_REORDER_LAYER", new { fromIndex = 0, toIndex = 1 }).Wait(0.1);
        Assert.Equal("WRAP_MODE_VIEW", app.Scene.Wrap.State.currentMode.Value);
        app.LeaveWrap().Save();
        Assert.Equal(["Star", "Letter R"], Recorded[LiveryAttachPointPart_SideL]);

        // Selecting a layer starts an edit, so this reorder is still unconfirmed when the cancel
        // comes and the record keeps its order.
        app.EnterWrap().Send("DECAL_SELECT_LAYER", "0").Wait(0.1).Send("DECAL_REORDER_LAYER", new { fromIndex = 0, toIndex = 1 }).CancelDecals();
        app.LeaveWrap().Save();
        Assert.Equal(["Star", "Letter R"], Recorded[LiveryAttachPointPart_SideL]);

        app.EnterWrap().Send("DECAL_SELECT_LAYER", "1").Wait(0.1);
        var active = app.ActiveDecal;
        // Counted just before the message, so that the comparison below proves one stack and one
        // tint for that message alone.
        var (stacks, tints) = (app.Heard.All("DECAL_STACK_UPDATE").Count, app.Heard.All("PAINT_SETTINGS").Count);
        app.Send("DECAL_SELECT_LAYER", "2").Wait(0.1);
        Assert.Equal((stacks + 1, tints + 1), (app.Heard.All("DECAL_STACK_UPDATE").Count, app.Heard.All("PAINT_SETTINGS").Count));
        Assert.All(app.Last("DECAL_STACK_UPDATE")["decals"]!, layer => Assert.False((bool)layer["isSelected"]!));
        Assert.Same(active, app.ActiveDecal);
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// A cancel, and a look at another region, load a region's decals under new names: every layer list the host hears names them
    /// as they are then.
    /// </summary>
    [Fact]
    public void TheHostsLayersNameTheDecalsThatAreThere()
    {
        app.OpenInWorkshop(Car).EnterWrap().AddDecal("Letter R").DecalMenu("COPY_SIDE").ConfirmDecals().AddDecal("Star").ConfirmDecals();
        app.Send("DECAL_SELECT_LAYER", "0").Wait(0.1).CancelDecals().Wait(1);
        AssertLayersNameTheDecals();

        // Cleared so that the next check covers the stacks heard since the look, including those
        // sent while the region was still loading.
        app.Heard.Clear();
        app.LookAtPanel(WrapPanelRight).Wait(1);
        Assert.All(app.Heard.All("DECAL_STACK_UPDATE"), stack => Assert.All(stack["decals"]!, layer => Assert.NotNull((string?)layer["uniqueId"])));
        AssertLayersNameTheDecals();
        app.Log.AssertNoErrors();

        void AssertLayersNameTheDecals()
        {
            // The host's list runs opposite to the group's: Letter R, Star in the group must be
            // heard as Star, Letter R.
            var decals = app.Decals.ActiveGroup!.GetAllDecalData().Select(decal => decal.uniqueId).Reverse().ToList();
            Assert.Equal(decals, app.Last("DECAL_STACK_UPDATE")["decals"]!.Select(layer => (string?)layer["uniqueId"]));
            // Two lists of missing names would also be equal, so the names themselves are checked
            // too.
            Assert.DoesNotContain(null, decals);
        }
    }

    /// <summary>Saves a letter on the left side, then changes the stored wrap as another version of the app might have written it.</summary>
    /// <returns>The record's path.</returns>
    private string StoreLetterRAndThen(Action<JObject> change)
    {
        app.OpenInWorkshop(Car).EnterWrap().AddDecal("Letter R").ConfirmDecals().LeaveWrap().Save();
        var path = app.DataPath($"customizations/{Car.Id}/slot0.json");
        var record = Json.ParseObject(File.ReadAllText(path));
        var wrap = Json.ParseObject(CarWrap.Unpack((string)record["wrap"]!));
        change(wrap);
        // The record holds the wrap as a packed string inside its own JSON, so the tree that the
        // callback edited in place has to be packed again before the record is written.
        record["wrap"] = CarWrap.Pack(Json.Compact(wrap));
        File.WriteAllText(path, Json.Compact(record));
        return path;
    }
}
