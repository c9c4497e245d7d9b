/*
 * Runs a signed-in app against a backend that refuses its progress and hands out codes that last
 * 30 seconds. Requests and status messages are counted over two spans of simulated time, to show
 * that the app slows down instead of renewing without end.
 */
using System.Text.RegularExpressions;
using Quor.Car;

namespace Quor.Journeys;

public sealed class AccessCodeJourneys : IDisposable
{
    private readonly SharedBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void A_backend_that_refuses_the_progress_and_gives_codes_of_30_s_is_asked_for_codes_ever_more_seldom()
    {
        backend.Fail("GET /user/progress", SharedBackend.Answer(401));
        backend.Fail("POST /auth", backend.Rewrite(text => Regex.Replace(text, @"""expiresIn""\s*:\s*\d+", @"""expiresIn"":30")));
        using var app = backend.NewDevice().SignIn(outbox: backend.Outbox);
        var (codes, statuses) = (backend.Count("POST /auth"), app.Heard.All("USER_STATUS_UPDATED").Count);

        app.Wait(120);
        var (inTwoMinutes, heardInTwoMinutes) = (backend.Count("POST /auth") - codes, app.Heard.All("USER_STATUS_UPDATED").Count - statuses);
        app.Wait(240);
        var inFourMore = backend.Count("POST /auth") - codes - inTwoMinutes;

        // Renewing every 30 seconds would take about 4 requests in the first span and 8 in the
        // second, which is twice as long. At most 3 there means that the pauses have to grow.
        Assert.InRange(inTwoMinutes, 1, 6);
        Assert.InRange(heardInTwoMinutes, 1, 12);
        Assert.InRange(inFourMore, 1, 3);

        // Meanwhile the app goes on working.
        app.Download(CarCatalogue.R6);
        Assert.Contains(backend.Seen, request => request.Line.StartsWith("GET /user/settings", StringComparison.Ordinal));
    }
}
