/*
 * Drives the app through scoring actions and checks the points kept on the device, and what of
 * them reaches the backend's progress document. The first and last tests run tables of steps on
 * one app: Points is read before a step, the step is done, and the difference must equal the worth
 * that the score settings give it. The steps run in table order and build on the state left by
 * earlier ones, so they cannot be reordered freely. The second test counts requests at the
 * SharedBackend proxy instead, to show which actions send or fetch nothing.
 */
using Quor.Backend;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

public sealed class ScoreJourneys : IDisposable
{
    private readonly SharedBackend backend = new();

    public void Dispose() => backend.Dispose();

    /// <summary>The actions of the view itself; the studio's earn theirs in its own journeys.</summary>
    [Fact]
    public void Each_action_earns_its_points_and_a_new_user_reaches_the_first_goal_in_minutes()
    {
        using var app = backend.NewDevice().WithCollection();
        var score = app.Scene.Backend.Progress.Score;
        // Worth is a function here, so it is read in the assertions, after the action has run.
        // Painting makes two strokes yet must earn ScoreForPaint once. The part and stance steps
        // navigate inside the workshop that painting opened.
        var steps = new (string Action, Func<int> Worth, Action Do)[]
        {
            ("opening a drop", () => score.OpeningCarDrop, () => app.Send("OPEN_DROP", app.Item(Kompakt).CardropId).Wait(2)),
            ("downloading a car", () => score.DownloadCar, () => app.Download(Kompakt)),
            ("painting", () => score.ScoreForPaint, () => app.OpenInWorkshop(Kompakt, "PAINT").Paint(0.2f).Paint(0.4f)),
            ("changing a part", () => score.ScoreForPartChange, () => app.Navigate("WORKSHOP", "PARTS").Send("WORKSHOP_PART_SELECT", Extra(app)).Wait(0.1)),
            ("changing the stance", () => score.ScoreForStanceChanged, () => app.Navigate("WORKSHOP", "VEHICLE").Send("STANCE_HEIGHT", new { value = 0.3 }).Wait(0.1)),
            ("placing a decal", () => score.ScoreForWrapperPlaced, () => app.EnterWrap().AddDecal(app.Decals.decalListHolder.decalsList[0].instanceId).ConfirmDecals()),
            ("unlocking a secret car", () => score.UnlockSecretCar, () => app.Send("UNLOCK_CAR", Kompakt.Id).Wait(0.1)),
            ("signing in", () => score.ScoreConnectToZorp, () => app.SignIn(outbox: backend.Outbox)),
        };

        foreach (var (action, worth, act) in steps)
        {
            var before = Points(app);
            act();
            // A worth of zero would let the next assertion pass for an action that earns nothing.
            Assert.True(worth() > 0, $"{action} is worth nothing");
            Assert.True(Points(app) - before == worth(), $"{action} earned {Points(app) - before}, not {worth()}");
        }

        var reached = app.Last("SCORE_UPDATED")["score"]!.ToObject<Score>();
        Assert.True(reached.numberOfAchievements >= 1, $"{reached.score} points did not reach {reached.goal}");

        // A signed-in user's score is backed up at the next goal, or when the workshop changes its mode.
        app.Navigate("WORKSHOP", "PAINT").Wait(2);
        // Assert.Single also requires that there is one progress document in the whole store.
        Assert.Equal(Points(app), (int)Json.ParseObject(Assert.Single(backend.Stored("progress")))["currentScore"]!);
    }

    [Fact]
    public void A_sign_in_an_unlock_and_a_look_at_the_saved_cars_send_nothing_of_their_own()
    {
        using var app = backend.NewDevice().WithCollection().Send("OPEN_DROP", 0).Wait(1).SignIn(outbox: backend.Outbox);
        // Without points there would be nothing to back up, and the zero count below would prove
        // nothing.
        Assert.True(Points(app) > 0);
        Assert.Equal(0, backend.Count("PUT /user/progress"));

        // The points of the unlock reach the first goal, which backs the progress up; nothing else is sent or fetched.
        app.Send("UNLOCK_CAR", Kompakt.Id).Wait(10);
        Assert.Equal(1, backend.Count("PUT /user/progress"));
        Assert.False(app.Item(Kompakt).Downloaded);

        // A saved design is synced when its car is downloaded or its drop opened, not when the host lists the saved cars.
        app.OpenInWorkshop(Shipped, "PAINT").Paint(0.3f).Save().Wait(5);
        // Counted after the save has had five seconds to settle, so only requests caused by
        // listing the saved cars could raise it.
        var designs = backend.Count("GET /user/customizations");
        app.Navigate("CARS", "SAVED").Wait(5);
        Assert.Equal(designs, backend.Count("GET /user/customizations"));
    }

    [Fact]
    public void Photos_videos_and_shares_earn_their_points()
    {
        using var app = new Journey();
        var score = app.Scene.Backend.Progress.Score;
        // The last announcement holds the whole list, so its length is the number of assets;
        // before any announcement it is 0. The photo step waits for 1 and the video step for 2,
        // which ties them to this order.
        int Assets() => app.Heard.All("RECORDED_ASSETS_UPDATED") is [.., var last] ? last["list"]!.Count() : 0;
        app.ShowFavorites(Shipped).Navigate("STUDIO", "SNAPSHOT").Wait(1.5);
        var steps = new (string Action, int Worth, Action Do)[]
        {
            ("taking a photo", score.TakingPhoto, () => app.Send("TAKE_SNAPSHOT").Until(() => Assets() == 1)),
            ("recording a video", score.CreatingVideo, () => app.Navigate("STUDIO", "VIDEO").Wait(0.5)
                .Send("START_RECORDING").Wait(1).Send("STOP_RECORDING").Until(() => Assets() == 2, 60)),
            ("sharing", score.Sharing, () => app.Send("SHARE_RECORDED_ASSET", Json.Compact(app.Last("RECORDED_ASSETS_UPDATED")["list"]![0]!)).Wait(0.1)),
        };

        foreach (var (action, worth, act) in steps)
        {
            var before = Points(app);
            act();
            Assert.True(worth > 0, $"{action} is worth nothing");
            Assert.True(Points(app) - before == worth, $"{action} earned {Points(app) - before}, not {worth}");
        }
    }

    private static int Points(Journey app) => app.Scene.Backend.Progress.Score.ScoreSaveState.LoadedData.score;

    /// <summary>
    /// Picks the first hood that is not stock, so that selecting it is a real change; First throws
    /// if the car has none. The step calls it only when it runs, once the car is open.
    /// </summary>
    private static string Extra(Journey app) =>
        app.Car.Parts.First(part => part.Type == "Hood" && !part.isStock).Id!;
}
