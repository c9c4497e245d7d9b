/*
 * Plays whole account stories: signing in, restarting, merging two devices, renewing access codes
 * and signing out. Each test steers an app by the messages its host would send and reads the
 * answers from what was heard. Tests with a shared backend can make single requests fail, move its
 * clock and inspect the requests it saw. Progress is uploaded by an explicit backup step, after
 * which the stored record can be checked.
 */
using Quor.App;
using Quor.Car;

namespace Quor.Journeys;

public sealed class AccountJourneys : IDisposable
{
    private const string Ada = "ada@example.com";

    private readonly SharedBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void The_host_hears_why_a_sign_in_failed_and_a_good_one_survives_a_restart()
    {
        using var app = new Journey();
        var sdk = NativeSdk.Of(app.Engine)!;
        // Counted before the first failure, so the later comparison shows whether the two failed
        // attempts left any native error object held.
        var held = sdk.HeldReferences;
        app.Send("SEND_EMAIL_BIRTHDAY", new { email = "ada", birthday = "1990-12-10" });
        Assert.Equal(303, (int)app.Next("EMAIL_BIRTHDAY_RESPONSE")["error"]!);
        app.Send("SEND_EMAIL_BIRTHDAY", new { email = Ada, birthday = "1990-12-10" }).Next("EMAIL_BIRTHDAY_RESPONSE");
        app.Send("SEND_VERIFICATION_CODE", new { code = "wrong" });
        Assert.Equal(103, (int)app.Next("VERIFICATION_CODE_RESPONSE")["error"]!);

        // Each failure's error is released as soon as it has been told, not whenever the collector comes by.
        Assert.Equal(held, sdk.HeldReferences);
        Assert.True((bool)app.Send("SEND_RESEND_CODE").Next("RESENDCODE_RESPONSE")["sent"]!);
        app.Send("SEND_VERIFICATION_CODE", new { code = app.MailedCode(Ada) }).Until(() => IsAuthenticated(app));
        app.Send("SET_DROP_REMINDER").Next("PUSH_REMINDER_RESPONSE");

        Assert.True((bool)app.Restart().Send("ON_CHECK_LOGIN_STATUS").Next("CHECK_LOGIN_STATUS_RESPONSE")["loggedIn"]!);
        app.Until(() => IsAuthenticated(app)).Next("AWARDED_ITEMS_UPDATED");
        Assert.Empty(app.Heard.All("PUSH_REMINDER_RESPONSE"));

        // The account's section shows the awarded items as the backend has them now.
        var awards = app.Heard.All("AWARDED_ITEMS_UPDATED").Count;
        // Waits for one message more than were heard before, as the one that came with the sign-in
        // would satisfy a plain check.
        app.Navigate("QUOR").Until(() => app.Heard.All("AWARDED_ITEMS_UPDATED").Count > awards);

        // The sign-out has to outlast a restart just as the sign-in did, so the status is asked
        // for again from the new run.
        app.Send("ON_LOGGING_OUT").Restart().Send("ON_CHECK_LOGIN_STATUS");
        Assert.False((bool)app.Next("CHECK_LOGIN_STATUS_RESPONSE")["loggedIn"]!);
        app.Log.AssertNoErrors();
    }

    [Fact]
    public void Mock_login_is_accepted_by_the_embedded_backend()
    {
        using var app = new Journey(options => options with { MocksLogin = true });
        // No sign-in message is sent here: with the option on, the app gets as far as its awarded
        // items by itself.
        app.Next("AWARDED_ITEMS_UPDATED");
        Assert.True(IsAuthenticated(app));
    }

    [Fact]
    public void Score_and_unlocks_of_two_devices_merge()
    {
        var (regent, vipra) = (CarCatalogue.Regent.Id, CarCatalogue.Vipra.Id);
        using var first = backend.NewDevice().SignIn(Ada, backend.Outbox);
        using var second = backend.NewDevice().WithCollection().Send("UNLOCK_CAR", vipra);
        // Three opened drops and a car give the first device a score and an unlock that the
        // second, with its own car, does not have yet. The backup stores them before the second
        // device signs in.
        first.Send("OPEN_DROP", 0).Send("OPEN_DROP", 1).Send("OPEN_DROP", 2).Wait(1).Send("UNLOCK_CAR", regent).BackUpProgress();
        var scoreBefore = Score(first);

        second.SignIn(Ada, backend.Outbox);
        // The merge keeps the unlocks of both sides, and the score rises above the first device's,
        // as the second adds its own share.
        Assert.Equal([regent, vipra], second.Last("UNLOCKED_CARS_DATA")["list"]!.Values<string>());
        Assert.True(Score(second) > scoreBefore);
        second.BackUpProgress();

        // The first device's token is stale by now: its upload meets a conflict, merges, and tries again.
        first.Send("UNLOCK_CAR", CarCatalogue.Saetta.Id).BackUpProgress();
        Assert.Contains("Because of conflict", first.Log.Warnings);
        var stored = Json.ParseObject(Assert.Single(backend.Stored("progress")));
        Assert.Equal([regent, vipra, CarCatalogue.Saetta.Id], stored["unlockedCars"]!.Values<string>());
    }

    [Fact]
    public void An_access_code_that_the_backend_refuses_is_renewed_after_the_second_refusal()
    {
        using var app = backend.NewDevice().SignIn(Ada, backend.Outbox);
        // Moves the backend's clock past the life of the code, so the app still takes the code for
        // good and learns otherwise from the refusals.
        backend.Time.Now += TimeSpan.FromHours(2);
        backend.Seen.Clear();

        app.Send("UNLOCK_CAR", "token-car").BackUpProgress().Wait(20);

        // Three uploads and one new code: the first two are refused with the old code, then it is
        // renewed, and the third succeeds. The host is not told of an error, since the app
        // recovers by itself.
        Assert.Equal((3, 1), (backend.Count("PUT /user/progress"), backend.Count("POST /account/auth-code")));
        Assert.Contains("token-car", Assert.Single(backend.Stored("progress")));
        Assert.Empty(app.Heard.All("SERVER_ERROR_NOTIFICATION"));
    }

    [Fact]
    public void An_access_code_that_is_about_to_run_out_is_renewed_before_it_is_used()
    {
        // Shortens the code's life from 3600 to 70 seconds. After the wait of 10 about 60 are
        // left, so the code is still valid when the upload starts, but close enough to its end to
        // be replaced.
        backend.Fail("POST /auth", backend.Rewrite(status => status.Replace("3600", "70")));
        using var app = backend.NewDevice().SignIn(Ada, backend.Outbox).Wait(10);
        var oldCode = backend.Seen.Last(request => request.Line == "POST /auth").Headers["authorization"];

        app.Send("UNLOCK_CAR", "token-car").BackUpProgress().Wait(4);

        // Compares the header of the upload with the one sent before it. A different value shows
        // that the new code was fetched first, not after a refusal.
        Assert.NotEqual(oldCode, backend.Seen.Last(request => request.Line == "PUT /user/progress").Headers["authorization"]);
        Assert.Contains("token-car", Assert.Single(backend.Stored("progress")));
    }

    [Fact]
    public void After_signing_out_nothing_authenticated_is_sent_not_even_a_retry()
    {
        using var app = backend.NewDevice().SignIn(Ada, backend.Outbox);
        // The 503 makes the upload fail, so a retry is still due when the user signs out.
        backend.Fail("PUT /user/progress", SharedBackend.Answer(503));
        app.Send("UNLOCK_CAR", "token-car").Wait(1).Send("ON_LOGGING_OUT").Wait(0.1);
        backend.Seen.Clear();

        // Each of these actions could lead to a request for the account. The wait of 40 seconds
        // also gives the pending retry time to show itself.
        app.Send("OPEN_DROP", 0).Send("UNLOCK_CAR", "another").Send("RESET_CUSTOMIZATION", CarCatalogue.Shipped.Id)
            .Send("TOGGLE_FAVORITE", CarCatalogue.Shipped.Id).Navigate("QUOR").Wait(40);

        Assert.DoesNotContain(backend.Seen, request => request.Headers.ContainsKey("authorization"));
        Assert.False(IsAuthenticated(app));
    }

    /// <summary>
    /// Reads the newest score message, so at least one must have been heard before.
    /// </summary>
    private static int Score(Journey app) => (int)app.Last("SCORE_UPDATED")["score"]!["score"]!;

    /// <summary>
    /// The newest status decides, as older ones may say the opposite. With no status heard yet the
    /// pattern does not match and the answer is false, which lets it serve as a waiting condition.
    /// </summary>
    private static bool IsAuthenticated(Journey app) =>
        app.Heard.All("USER_STATUS_UPDATED") is [.., var last] && (bool)last["authenticated"]!;
}
