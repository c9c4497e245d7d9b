/*
 * Cuts a design's save short and checks that the stored paint is then exactly the previous one or
 * the new one. The first journey makes file operations fail inside a running app, the second kills
 * a separate headless process on a data folder that its runs share. A third plants leftover
 * temporary files and checks which of them a start clears. The first two end each round in
 * AssertWhole, which compares StoredPaint with both candidates, so every round must know its old
 * paint before it saves.
 */
using Quor.Car;

namespace Quor.Journeys;

/// <summary>A save cut off by a full disk at each of its file operations in turn, or by the end of the process.</summary>
public sealed class InterruptedSaveJourneys
{
    private static readonly CatalogueCar Car = CarCatalogue.Shipped;

    [Fact]
    public void A_save_that_fails_at_any_file_operation_leaves_the_old_or_the_new_design_whole_and_the_next_save_succeeds()
    {
        // This undisturbed save gives the first round an old design to fall back on.
        using var app = new Journey().OpenInWorkshop(Car, "PAINT").Paint(0.1f).Save();
        // No upper bound is needed here: the round in which the save meets no failure ends the
        // loop. If a save made seven file operations, rounds 1 to 7 would fail and round 8 would
        // get through.
        for (var nth = 1; ; nth++)
        {
            Assert.True(nth < 60, "The save never got through");
            var old = StoredPaint(app);
            // The hue moves on by 0.013 a round, so the new paint differs from the old one; if
            // they were equal, the check could not tell a kept design from a saved one.
            var wanted = app.Paint(nth * 0.013f % 1).Car.CarWrap.basePaint;
            var failures = app.Disk.Failures;
            app.Disk.FailAt(nth);
            app.Send("CUSTOMIZATION_SAVE").Wait(6);
            // The disk must work again before the checks and the second save, which would
            // otherwise meet failures of their own.
            app.Disk.Fails = _ => false;
            var failed = app.Disk.Failures > failures;
            AssertWhole(app, old, wanted);
            if (!failed)
            {
                Assert.Equal(wanted, StoredPaint(app));
                break;
            }

            // On a disk with room again, the same design is saved whole, and is what the next start finds.
            app.Save().Restart();
            Assert.Equal(wanted, StoredPaint(app));
            app.OpenInWorkshop(Car, "PAINT");
        }
    }

    [Fact]
    public void A_process_killed_while_it_saves_leaves_the_old_or_the_new_design_whole()
    {
        // How many milliseconds after the save's first write the process ends; the first run saves whole.
        int[] delays = [-1, 0, 16, 48, 96, 128, 144, 160, 176, 192, 208, 224, 256, 320, 512];
        var hues = delays.Select((_, index) => 0.05f + index * 0.07f).ToArray();
        Color32[] paints;
        // The expected colours come from a separate app beforehand, because a killed process
        // cannot be asked what it had painted.
        using (var painter = new Journey().OpenInWorkshop(Car, "PAINT"))
        {
            paints = [.. hues.Select(hue => painter.Paint(hue).Car.CarWrap.basePaint)];
        }

        using var folder = new TempFolder();
        var old = default(Color32);
        foreach (var (index, delay) in delays.Index())
        {
            using (var process = AppProcess.StartHeadless(folder.Path))
            {
                process.Send(
                    "wait 3",
                    HostInbox.Envelope("NAVIGATE_TO", new { section = "CARS", subsection = "DETAIL" }),
                    HostInbox.Envelope("SELECT_COLLECTION_ITEM", Car.Id),
                    HostInbox.Envelope("NAVIGATE_TO", new { section = "WORKSHOP", subsection = "PAINT" }),
                    "wait 3",
                    HostInbox.Envelope("SET_COLOR", new GenericColorData { context = GenericColorData.CarPaintContext, h = hues[index], s = 1, v = 1 }),
                    "wait 0.1",
                    HostInbox.Envelope("CUSTOMIZATION_SAVE"));
                if (delay < 0)
                {
                    process.Send("wait 6");
                    process.Quit();
                }
                else
                {
                    process.KillAfterAWrite(folder.Path, delay, "wait 6");
                }
            }

            // Opened only after the process is disposed, so a fresh start reads what was left on
            // disk. That start must also have cleared the temporary files, as the search for *.tmp
            // checks.
            using var app = new Journey(options => options with { DataFolder = folder.Path });
            AssertWhole(app, old, paints[index]);
            Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp", SearchOption.AllDirectories));
            app.Log.AssertNoErrors();
            // Either design may have survived, so the next run's old paint is read back rather
            // than taken from the list.
            old = StoredPaint(app);
        }
    }

    [Fact]
    public void What_interrupted_writes_left_is_cleared_at_the_next_start_in_the_apps_folders_and_the_backends()
    {
        using var folder = new TempFolder();
        string[] left = ["Cars.json", "AssetBundles/downloaded/car.assetbundle", "server/sign-ins/a1b2.json", "server/outbox/ada@example.com.txt"];
        string[] kept = ["notes.tmp", "AssetBundles/plan.draft.tmp", "server/server.json.tmp"];
        // Litter carries 32 hexadecimal digits between the file's name and .tmp, as in
        // Cars.json.<digits>.tmp. The kept names end in .tmp without them, so clearing by
        // extension alone would fail this journey.
        var litter = left.Select(name => $"{name}.{Guid.NewGuid():N}.tmp").ToArray();
        foreach (var name in litter.Concat(kept))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(folder.Path, name))!);
            File.WriteAllText(Path.Join(folder.Path, name), "{\"cut sh");
        }

        using var app = new Journey(options => options with { DataFolder = folder.Path }).Wait(3);
        Assert.All(litter, name => Assert.False(File.Exists(app.DataPath(name)), name));
        Assert.All(kept, name => Assert.True(File.Exists(app.DataPath(name)), name));
        app.Log.AssertNoErrors();
    }

    /// <summary>The record reads, holds one of the two designs, and its baked colour is a picture.</summary>
    private static void AssertWhole(Journey app, Color32 old, Color32 wanted)
    {
        var found = StoredPaint(app);
        Assert.True(found == old || found == wanted, $"{found} is neither {old} nor {wanted}");
        var baked = app.DataPath($"baked/{Car.Id}/bake-texture-color.png");
        // A missing bake is accepted, but one that exists must decode to a picture.
        Assert.True(!File.Exists(baked) || app.BakedColor(Car.Id).Width > 0);
        Assert.True(app.Item(Car).Saved);
    }

    private static Color32 StoredPaint(Journey app) => app.StoredWrap(Car).basePaint;
}
