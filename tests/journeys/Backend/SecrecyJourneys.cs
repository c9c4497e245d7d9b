using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using static Quor.Car.CarCatalogue;

namespace Quor.Journeys;

/// <summary>What a user's secrets may never reach: a log of the app, of the SDK, or of the backend.</summary>
public sealed partial class SecrecyJourneys : IDisposable
{
    private const string Ada = "ada@example.com";

    private static readonly string[] SecretKeys = ["authCode", "sessionToken", "accessToken", "changeToken", "code"];

    private readonly SharedBackend backend = new();

    public void Dispose() => backend.Dispose();

    [Fact]
    public void No_access_code_sign_in_code_or_change_token_reaches_a_log()
    {
        using var other = backend.NewDevice().SignIn(Ada, backend.Outbox);
        using var app = backend.NewDevice(withHost: true).SignIn(Ada, backend.Outbox);

        // Uploads of every document, each of them after the other device has moved its token on.
        app.OpenInWorkshop(Shipped, "PAINT").Paint(0.4f).Save().Until(() => app.Item(Shipped).LastVersionOnServer, seconds: 15);
        other.Send("UNLOCK_CAR", Regent.Id).BackUpProgress().Send("ADD_TO_FAVORITE", Shipped.Id).Wait(2);
        app.Send("UNLOCK_CAR", Vipra.Id).BackUpProgress().Send("ADD_TO_FAVORITE", Shipped.Id).Wait(4);
        Assert.Contains("Because of conflict", app.Log.Warnings);

        // A renewal, a delete under its token, a restart and a sign-out.
        backend.Time.Now += TimeSpan.FromHours(2);
        app.Send("UNLOCK_CAR", Saetta.Id).BackUpProgress().Wait(20).Send("RESET_CUSTOMIZATION", Shipped.Id).Wait(3);
        app.Restart().Send("ON_CHECK_LOGIN_STATUS").Next("CHECK_LOGIN_STATUS_RESPONSE");
        app.Wait(6).Send("ON_LOGGING_OUT").Wait(1);
        Assert.True(backend.Count("DELETE /user/customizations") > 0);

        var secrets = Secrets();
        Assert.Contains(secrets, secret => SignInCode().IsMatch(secret));
        Assert.True(secrets.Count > 10, string.Join(", ", secrets.Select(secret => secret.Length)));
        var logs = new[] { app, other }.SelectMany(device => device.Log.Lines.Concat(SdkLogLines(device))).ToList();
        Assert.NotEmpty(logs);
        foreach (var secret in secrets)
        {
            Assert.DoesNotContain(logs, line => Regex.IsMatch(line, $@"(?<![0-9A-Za-z]){Regex.Escape(secret)}(?![0-9A-Za-z])"));
        }
    }

    /// <summary>Every code and token that went over the wire, in a header or a body.</summary>
    private HashSet<string> Secrets()
    {
        var inHeaders = backend.Seen.SelectMany(request => request.Headers)
            .Where(header => header.Key is "authorization" or "x-quor-change-token")
            .Select(header => header.Value);
        var inBodies = backend.Bodies.Where(body => body.StartsWith('{')).Select(JObject.Parse)
            .SelectMany(body => body.Descendants().OfType<JProperty>())
            .Where(member => SecretKeys.Contains(member.Name) && member.Value.Type == JTokenType.String)
            .Select(member => (string)member.Value!);
        return [.. inHeaders.Concat(inBodies).Where(secret => secret.Length >= 6)];
    }

    private static IEnumerable<string> SdkLogLines(Journey device) =>
        Directory.GetFiles(device.DataPath("sdk"), "*.log", SearchOption.AllDirectories).SelectMany(File.ReadAllLines);

    [GeneratedRegex(@"\A\d{6}\z")]
    private static partial Regex SignInCode();
}
