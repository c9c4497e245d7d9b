using Quor.Car;

namespace Quor.Journeys;

/// <summary>A device that takes the backend's copy of a design, ended by a kill at any moment of the writing.</summary>
public sealed class InterruptedAdoptionJourneys : IDisposable
{
    private const string Ada = "ada@example.com";

    private static readonly CatalogueCar Car = CarCatalogue.Shipped;

    private readonly SharedBackend backend = new();
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        backend.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_process_killed_while_it_takes_the_backends_copy_leaves_one_copy_or_the_other_whole_and_can_take_it_again()
    {
        // How many milliseconds after the choice the process ends: in the writing of the record, then of the bake that follows
        // it over the next frames. The moments between two of its file operations are cut off one by one by the sync journeys.
        int[] delays = [0, 10, 30, 60, 100, 160, 250, 400, -1];
        using var first = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);
        first.OpenInWorkshop(Car, "PAINT");
        using (var setUp = backend.DeviceOn(folder.Path, withHost: true))
        {
            setUp.SignIn(Ada, backend.Outbox);
        }

        foreach (var (index, delay) in delays.Index())
        {
            // Each device paints anew; the second, whose token is stale then, is asked which to keep.
            backend.SaveUploaded(first.Paint(0.05f + index * 0.11f), Car);
            var backends = first.StoredWrap(Car).basePaint;
            Color32 devices;
            using (var second = backend.DeviceOn(folder.Path, withHost: true))
            {
                second.OpenInWorkshop(Car, "PAINT").Paint(0.6f + index * 0.05f).Save().Next("CHOOSE_SERVER_LOCAL_FOR_CAR_NOTIFICATION", seconds: 20);
                devices = second.StoredWrap(Car).basePaint;
            }

            using (var process = AppProcess.StartHeadless(folder.Path, "--backend", backend.Url))
            {
                // As a host does at start, it asks who is signed in; the car's download then syncs it and finds the backend's copy.
                process.Send(
                    HostInbox.Envelope("ON_CHECK_LOGIN_STATUS"),
                    "wait 3",
                    HostInbox.Envelope("DOWNLOAD_CAR", Car.Id),
                    "wait 4");
                process.KillAfter(delay, HostInbox.Envelope("SELECT_SERVER_CUSTOMIZATION", Car.Id), "wait 4");
            }

            using var next = backend.DeviceOn(folder.Path, withHost: true);
            var found = next.StoredWrap(Car).basePaint;
            Assert.True(found == devices || found == backends, $"After {delay} ms: {found} is neither {devices} nor {backends}");
            Assert.True(delay >= 0 || found == backends, "Left alone, the adoption did not take the backend's copy");
            Assert.True(next.Item(Car).Saved);
            var baked = next.DataPath($"baked/{Car.Id}/bake-texture-color.png");
            Assert.True(!File.Exists(baked) || next.BakedColor(Car.Id).Width > 0);
            next.Log.AssertNoErrors();
        }
    }
}
