/*
 * Edits a car through the messages that the interface sends, or calls the recipe parser directly,
 * and then compares the car in memory with its record on disk and with the log. A restart between
 * saving and reading shows that a value came from the disk and not from memory. Tests of damaged
 * input write the record's text themselves and check both what the car falls back to and what
 * becomes of the file. The helpers at the end write records and reduce parts and decals to values
 * that are simple to compare.
 */
using Quor.Car;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

/// <summary>Saving, restoring and discarding designs, and what they do with records that are damaged or unusual.</summary>
public sealed class DesignJourneys : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no journey, with its data
    /// folder and log, is shared between cases.
    /// </summary>
    private readonly Journey app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AStoredPaintComesBackInEveryOneOfItsBitsAndANewOneIsTruncated()
    {
        app.OpenInWorkshop(Kompakt);
        var car = app.Car;
        var parser = app.Scene.Workshop.RecipeParser;
        // The three channels take neighbouring values, so steps of 3 cover each byte value from 0
        // to 255: first 0, 1, 2, then 3, 4, 5. The last pass starts at 255, where Math.Min keeps
        // the other two from wrapping round to 0.
        for (var first = 0; first < 256; first += 3)
        {
            var stored = new Color32((byte)first, (byte)Math.Min(first + 1, 255), (byte)Math.Min(first + 2, 255), 255);
            WriteRecord(Kompakt, new CarWrap { versionNumber = CarWrap.CurrentVersion, useBasePaintAndMaterial = true, basePaint = stored });
            parser.LoadConfig(car);
            // Loaded a second time onto a car that already wears the paint, so that a conversion
            // that loses a bit on each load would show.
            parser.LoadConfig(car);
            Assert.Equal(stored, car.CarWrap.basePaint);
            Assert.Equal(stored, Json.Parse<CarWrap>(parser.GetWrapJSON()).basePaint);
        }

        // A grey of value 0.5 is 0.214 in linear light: 54.6 of 255.
        app.Paint(0, saturation: 0, value: 0.5f);
        // Truncation makes 54 of the 54.6, where rounding would make 55.
        Assert.Equal(new Color32(54, 54, 54, 255), car.CarWrap.basePaint);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void DecalsStayWhenWrapEditingIsLeftBeforeTheyHaveLoaded()
    {
        app.OpenInWorkshop(Kompakt).EnterWrap();
        var design = app.Decals.decalListHolder.decalsList[0];
        // Gives the test a stored decal to lose: the hash read back here is what the later saves
        // must still hold.
        app.AddDecal(design.instanceId).ConfirmDecals().Navigate("WORKSHOP").Wait(0.5).Save();
        Assert.Equal([design.swatchHash], StoredDecals(Kompakt));

        // After the restart the decal is known only from the record, so a save that took the car's
        // unloaded wrap for an empty one would erase it.
        app.Restart().OpenInWorkshop(Kompakt, "PAINT").Paint(0.3f);
        // The wrap editor is opened and left again between the request to save and the message
        // that the save is complete.
        app.Send("CUSTOMIZATION_SAVE").Navigate("WORKSHOP", "WRAP").Wait(0.5).Navigate("WORKSHOP", "PAINT").Next("CUSTOMIZATION_SAVE_COMPLETE");
        Assert.Equal([design.swatchHash], StoredDecals(Kompakt));

        // Marked as the editor marks a wrap it has drawn, though it had no time to load the decals.
        app.Navigate("WORKSHOP", "WRAP").Wait(0.3).Navigate("WORKSHOP", "PAINT").Paint(0.6f);
        app.Car.configNeedsSaveWrap = true;
        app.Save();
        Assert.Equal([design.swatchHash], StoredDecals(Kompakt));
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void DiscardForgetsEditedDecalsAndOnACarWithNoRecordTheStanceAndPlate()
    {
        app.OpenInWorkshop(Kompakt).Wait(1);
        var car = app.Car;
        // Taken before any edit, as plain values, so that the later comparison shows whether the
        // nodes themselves went back and not just the numbers that describe the stance.
        var stock = (car.ChassiTransform!.Transform.LocalPosition, car.WheelsContainers["leftFrontWheelGroup"].Children[0].Transform.LocalRotation);
        app.Navigate("WORKSHOP", "VEHICLE").Send("STANCE_HEIGHT", new { value = 0 }).Send("STANCE_CAMBER_REAR", new { value = 1 })
            .Send("SET_LICENSEPLATE_TEXT", new { text = "GONE" }).EnterWrap();
        app.AddDecal(app.Decals.decalListHolder.decalsList[0].instanceId).ConfirmDecals().Navigate("WORKSHOP").Wait(0.5);
        // Makes sure that there is something to discard. Without an unsaved wrap and a working
        // copy, the checks after the discard would pass even if it did nothing.
        Assert.True(car.configNeedsSaveWrap);
        Assert.NotEqual("", car.TemporaryWorkingCopyWrap);

        app.Send("CUSTOMIZATION_DISCARD").Wait(0.5);
        Assert.False(car.configNeedsSaveWrap);
        Assert.Equal("", car.TemporaryWorkingCopyWrap);
        // With no record to return to, the car takes the defaults: full ride height, no camber and
        // the stock plate text.
        Assert.Equal((1f, 0f, 0f, "PLOV"), (car.RideHeight, car.CamberFront, car.CamberRear, car.LicensePlateText));
        Assert.Equal(stock, (car.ChassiTransform!.Transform.LocalPosition, car.WheelsContainers["leftFrontWheelGroup"].Children[0].Transform.LocalRotation));

        // A save writes whatever the car still holds, so an edit that survived the discard out of
        // sight would turn up in the record.
        app.Save();
        Assert.Empty(StoredDecals(Kompakt));
        Assert.Equal("PLOV", (string?)app.Record(Kompakt)!["customization"]!["licensePlateText"]);
        app.Log.AssertNoErrors();
    }

    /// <summary>A reset of the car on screen shows it as it came, and a save after it stores that, not the design it had.</summary>
    [Fact]
    public void AResetCarShowsAndStoresTheFactoryState()
    {
        app.OpenInWorkshop(Kompakt).Wait(1);
        var car = app.Car;
        // The first element comes from a method call and so gets no name of its own: it is read as
        // Item1 below, the others as basePaint and Pixels.
        var stock = (Parts(car), car.CarWrap.basePaint, app.Screenshot().Pixels);
        // A part with a mesh that is neither fitted by default nor a wheel part, so that selecting
        // it makes the car differ from stock.
        var extra = car.Parts.First(part => part.MeshBlueprintPermutations.Count > 0 && !car.Car.DefaultPartIds.Contains(part.Id)
            && !CarWorkshopUtils.isWheelPart(part));
        app.EnterWrap().AddDecal(app.Decals.decalListHolder.decalsList[0].instanceId).ConfirmDecals().Navigate("WORKSHOP", "PAINT").Wait(0.5);
        app.Paint(0.3f).Send("WORKSHOP_PART_SELECT", extra.Id).Send("SET_LICENSEPLATE_TEXT", new { text = "GONE" }).Wait(0.2).Save();
        // Proves that a design was really stored, or the empty list after the reset would mean
        // nothing.
        Assert.NotEmpty(StoredDecals(Kompakt));

        // Goes back to the view in which the stock screenshot was taken, and waits, because the
        // two pictures are compared pixel by pixel.
        app.Send("RESET_CUSTOMIZATION", Kompakt.Id).Navigate("WORKSHOP").Wait(2);
        Assert.Equal(stock.Item1, Parts(car));
        Assert.Equal(stock.basePaint, car.CarWrap.basePaint);
        Assert.Equal("PLOV", car.LicensePlateText);
        Assert.True(stock.Pixels.AsSpan().SequenceEqual(app.Screenshot("workshop-reset").Pixels), "The reset car looks different from a stock one");

        app.Save();
        Assert.Empty(StoredDecals(Kompakt));
        Assert.Equal(stock.basePaint, app.StoredWrap(Kompakt).basePaint);
        Assert.DoesNotContain(extra.Id, app.Record(Kompakt)!["customization"]!["customParts"]!.Select(entry => (string?)entry["guid"]));
        app.Log.AssertNoErrors();
    }

    /// <summary>
    /// A name given before the first save is the record's, also when the car was saved only after a restart; until then the car
    /// on screen has the name that the collection gives it.
    /// </summary>
    [Fact]
    public void ANameGivenBeforeTheFirstSaveIsKept()
    {
        // The request is answered with CURRENT_ACTIVE_CAR, which carries the name that the
        // interface shows.
        app.OpenInWorkshop(Kompakt).Send("SET_CUSTOM_NAME", "Night Owl").Send("REQUEST_SELECTED_CAR").Wait(0.1);
        Assert.Equal("Night Owl", (string?)app.Last("CURRENT_ACTIVE_CAR")["customName"]);
        app.Save();
        Assert.Equal("Night Owl", (string?)app.Record(Kompakt)!["name"]);
        app.Restart().OpenInWorkshop(Kompakt).Send("REQUEST_SELECTED_CAR").Wait(0.1);
        Assert.Equal("Night Owl", (string?)app.Last("CURRENT_ACTIVE_CAR")["customName"]);

        app.OpenInWorkshop(Aurelle).Send("SET_CUSTOM_NAME", "Day Lark").Wait(0.1);
        // Here the restart comes before any save, so the name must have been kept outside the
        // running app without a record of the design being asked for.
        app.Restart().OpenInWorkshop(Aurelle).Send("REQUEST_SELECTED_CAR").Wait(0.1);
        Assert.Equal("Day Lark", (string?)app.Last("CURRENT_ACTIVE_CAR")["customName"]);
        app.Save();
        Assert.Equal("Day Lark", (string?)app.Record(Aurelle)!["name"]);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void ALowMemorySaveStoresThePaintAndDecalsButTakesNoPictures()
    {
        app.OpenInWorkshop(Kompakt).EnterWrap();
        var design = app.Decals.decalListHolder.decalsList[0];
        app.AddDecal(design.instanceId).ConfirmDecals().Navigate("WORKSHOP", "PAINT").Wait(0.5);
        // Set on the loaded settings just before the save, so the wrap above was still edited
        // without it.
        app.Scene.Core.Settings.LoadedData.LowMemory = true;
        app.Paint(0.75f, value: 0.6f).Save();

        Assert.Equal([design.swatchHash], StoredDecals(Kompakt));
        Assert.Equal(app.Car.CarWrap.basePaint, app.StoredWrap(Kompakt).basePaint);
        // The folder of baked pictures is not even created, while the paint and decals checked
        // above are in the record.
        Assert.False(Directory.Exists(app.DataPath($"baked/{Kompakt.Id}")));

        app.Restart().OpenInWorkshop(Kompakt);
        Assert.Equal(app.StoredWrap(Kompakt).basePaint, app.Car.CarWrap.basePaint);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void ASaveThatChangesNothingKeepsThePreviewsOfTheOneBefore()
    {
        app.OpenInWorkshop(Kompakt, "PAINT").Paint(0.1f).Save();
        // Kept as text, so that the comparison after the second save covers the previews down to
        // the last character.
        var previews = app.Record(Kompakt)!["previews"]!.ToString();
        Assert.Contains("data:image/jpeg;base64,", previews);

        // The ride height does change and must be stored. What stays the same is the paint, and
        // with it the pictures.
        app.Send("STANCE_HEIGHT", new { value = 0.4 }).Save();
        Assert.Equal(previews, app.Record(Kompakt)!["previews"]!.ToString());
        Assert.Equal(0.4f, (float)app.Record(Kompakt)!["customization"]!["rideHeight"]!);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void ASaveIsOfTheCarShownWhenItWasAskedForAndOnlyAWrittenOneIsReported()
    {
        app.OpenInWorkshop(Kompakt, "PAINT").Paint(0.9f);
        var painted = app.Car.CarWrap.basePaint;
        // Another car is opened right after the request, while the save may still be running. The
        // paint must land in the first car's record, and the second car must get none.
        app.Send("CUSTOMIZATION_SAVE").OpenInWorkshop(Aurelle).Until(() => app.Heard.Names.Contains("CUSTOMIZATION_SAVE_COMPLETE"));
        Assert.Equal(painted, app.StoredWrap(Kompakt).basePaint);
        Assert.Null(app.Record(Aurelle));

        // From here on, disk access fails for paths that contain this name, the file that holds a
        // car's design.
        app.Disk.Fails = path => path.Contains("slot0.json");
        app.Navigate("WORKSHOP", "PAINT").Paint(0.2f).Send("CUSTOMIZATION_SAVE").Wait(6);
        // Both saves are counted together: the single message belongs to the first, and the wait
        // gives the failing one time to send a second.
        Assert.Single(app.Heard.All("CUSTOMIZATION_SAVE_COMPLETE"));
        Assert.Contains(app.Log.Errors, error => error.Contains($"Cannot save the design of {Aurelle.Id}"));
        Assert.Equal(painted, app.StoredWrap(Kompakt).basePaint);
    }

    /// <summary>
    /// The cases include JSON that breaks off in the middle of a string, and numbers that are not
    /// finite, once directly in the customization and once inside an entry of its parts.
    /// </summary>
    [Theory]
    [InlineData("{\"name\": \"half a rec")]
    [InlineData("{\"wrap\": \"data:application/zlib;base64,bm90IHpsaWI=\"}")]
    [InlineData("{\"customization\": {\"rideHeight\": NaN}}")]
    [InlineData("{\"customization\": {\"customParts\": [{\"type\": \"Rims\", \"rimSize\": Infinity, \"guid\": \"x\"}]}}")]
    public void ARecordThatCannotBeUsedIsSetAsideAndTheCarLoadsStock(string record)
    {
        app.OpenInWorkshop(Kompakt);
        var car = app.Car;
        var stock = (Parts(car), car.CarWrap.basePaint);
        var extra = car.Parts.First(part => part.MeshBlueprintPermutations.Count > 0 && !car.Car.DefaultPartIds.Contains(part.Id)
            && !CarWorkshopUtils.isWheelPart(part));
        // The car must differ from stock before the load, or a load that left it untouched would
        // pass as well.
        app.Paint(0.5f).Send("WORKSHOP_PART_SELECT", extra.Id).Wait(0.1);
        Assert.NotEqual(stock, (Parts(car), car.CarWrap.basePaint));
        WriteRecord(Kompakt, record);

        app.Scene.Workshop.RecipeParser.LoadConfig(car);
        Assert.Equal(stock, (Parts(car), car.CarWrap.basePaint));
        Assert.Equal(record, File.ReadAllText(app.RecordPath(Kompakt) + ".unreadable-1"));
        // The bad file is moved and not copied, so the next load does not meet it again.
        Assert.False(File.Exists(app.RecordPath(Kompakt)));
        Assert.Contains(app.Log.Errors, error => error.Contains("it is set aside as slot0.json.unreadable-1"));

        // A later save starts a new record in the usual place and leaves the set-aside text as it
        // was.
        app.Save();
        Assert.Equal(record, File.ReadAllText(app.RecordPath(Kompakt) + ".unreadable-1"));
        Assert.NotNull(app.Record(Kompakt));
    }

    [Fact]
    public void ValuesThatAreNoFiniteNumbersChangeNothing()
    {
        app.OpenInWorkshop(Kompakt, "PAINT").Wait(0.5);
        var car = app.Car;
        var wheels = app.Scene.Workshop.Wheels;
        // A snapshot as text of the values that the messages below try to set, so that one string
        // comparison covers them together.
        string Look() => Json.Compact(new
        {
            car.CarWrap.basePaint,
            car.CurrentCarSlot!.customization!.windowTint,
            car.RideHeight,
            car.CamberFront,
            car.CamberRear,
            front = wheels.FrontRims,
            rear = wheels.RearRims,
            chassis = car.ChassiTransform!.Transform.LocalPosition.ToString(),
        });
        var before = Look();

        foreach (var number in new[] { "NaN", "Infinity", "-Infinity" })
        {
            // Sent as hand-written JSON, so that the bare words NaN and Infinity reach the app as
            // they stand.
            app.Send("SET_COLOR", $"{{\"context\": \"carPaint\", \"h\": {number}, \"s\": 1, \"v\": 1}}")
                .Send("SET_COLOR", $"{{\"context\": \"rimsFrontPrimary\", \"h\": 0.5, \"s\": 1, \"v\": {number}}}")
                .Send("SET_WINDOW_TINT", number)
                .Send("SET_RIM_SIZE", $"{{\"isFront\": true, \"value\": {number}}}")
                .Send("STANCE_HEIGHT", $"{{\"value\": {number}}}")
                .Send("STANCE_CAMBER_FRONT", $"{{\"value\": {number}}}")
                .Wait(0.2);
        }

        Assert.Equal(before, Look());
    }

    [Fact]
    public void ACarIdThatIsNoPlainFileNameIsRefused()
    {
        app.OpenInWorkshop(Kompakt);
        var parser = app.Scene.Workshop.RecipeParser;
        // Paths that climb out of the folder, one that leads into a subfolder, the parent folder
        // itself, a blank, and a path with a drive and a backslash.
        string[] ids = ["../escaped", "../../escaped", "a/b", "..", " ", "c:\\escaped"];
        foreach (var id in ids)
        {
            parser.SaveConfigFromServer(new StringTuple(id, "{}"));
            parser.SetCustomName(id, "name");
            parser.ReplaceConfigWithEmpty(id);
            parser.DeleteConfig(id);
            app.Scene.Workshop.SavePreview.DeleteFile(id);
            app.Scene.Workshop.CarWorkshop.LoadCar(id);
            app.Wait(0.2);
            // The count is exact, so a call that begins or ceases to report this message breaks
            // the test. The quotes around the id keep "../escaped" from also matching the message
            // about "../../escaped".
            Assert.Equal(5, app.Log.Errors.Count(error => error.Contains($"The car id \"{id}\" is not a plain file name")));
        }

        // The trailing slash has to go first: with it, GetDirectoryName would return the data
        // folder itself and not its parent, and a file written one level up would be missed.
        var root = Path.GetDirectoryName(app.DataPath("")!.TrimEnd('/'))!;
        Assert.Empty(Directory.EnumerateFileSystemEntries(root, "*escaped*", SearchOption.AllDirectories));
        Assert.False(Directory.Exists(app.DataPath("customizations")));
    }

    /// <summary>
    /// Sorted, so that two cars with the same parts give the same text in whatever order the parts
    /// were fitted.
    /// </summary>
    private static string Parts(QuorCar car) => string.Join(",", car.ActiveParts.Select(part => part.Id).Order());

    private void WriteRecord(CatalogueCar car, CarWrap wrap) =>
        WriteRecord(car, Json.Compact(new CarSlot { name = "", customization = new(), wrap = CarWrap.Pack(Json.Compact(wrap)) }));

    /// <summary>
    /// Takes any text, valid or not, which lets a test store a damaged record. The folder is
    /// created first, since a car that was never saved may have none.
    /// </summary>
    private void WriteRecord(CatalogueCar car, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(app.RecordPath(car))!);
        File.WriteAllText(app.RecordPath(car), text);
    }

    /// <summary>
    /// Missing groups or decals count as none, so a wrap without decals gives an empty list instead
    /// of an exception.
    /// </summary>
    private List<uint> StoredDecals(CatalogueCar car) =>
        [.. (app.StoredWrap(car).groups ?? []).SelectMany(group => group.decals ?? []).Select(decal => decal.swatchHash)];
}
