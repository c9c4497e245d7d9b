/*
 * Runs a real server for each test and gives the derived classes short helpers to call it. The
 * constructor starts the server through Restart, which tests call again to imitate a new process
 * on the same folders and clock. Each request goes through Call, which returns the status and text
 * as an Answer, and the sign-in helpers chain from Register over MailedCode and LogIn to
 * AccessCode.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Quor.StandIns.Server;

namespace Quor.Tests.Server;

/// <summary>The real server on a store and a content folder of its own, called over HTTP.</summary>
public abstract class ServerTest : IDisposable
{
    /// <summary>
    /// Bypasses any system proxy, so that requests go straight to the test's own server.
    /// </summary>
    private readonly HttpClient client = new(new SocketsHttpHandler { UseProxy = false });
    private BackendServer? server;

    /// <summary>
    /// The property initialisers have run by now, so Restart finds the folders, the clock and the
    /// report queue ready.
    /// </summary>
    protected ServerTest() => Restart();

    protected TempFolder Folder { get; } = new();

    protected ManualTime Time { get; } = new();

    /// <summary>What the server reported: failures and files set aside.</summary>
    protected ConcurrentQueue<string> Reported { get; } = [];

    public void Dispose()
    {
        // The server stops first, so that it no longer uses the folders when they are disposed.
        server?.Dispose();
        client.Dispose();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Restart(string? mockAccessCode = null)
    {
        // Stops the old server before the new one opens the same store. Reports carry over, but
        // the mock code does not: it has to be passed at each restart.
        server?.Dispose();
        server = BackendServer.Start(new()
        {
            StoreFolder = Folder["store"],
            ContentFolder = Folder["content"],
            Time = Time,
            MockAccessCode = mockAccessCode,
            ReportError = Reported.Enqueue,
        });
    }

    /// <param name="line">The verb and the path. A body that is not a text is sent as JSON.</param>
    protected Answer Call(string line, string? authorization = null, object? body = null, (string, string)? header = null)
    {
        var (verb, path) = (line.Split(' ')[0], line.Split(' ')[1]);
        using var request = new HttpRequestMessage(new HttpMethod(verb), server!.Url + path);
        request.Content = body == null ? null : new StringContent(body as string ?? Json.Compact(body), Encoding.UTF8);
        request.Headers.TryAddWithoutValidation("Authorization", authorization);
        // This pattern does not match null, so without a header nothing is added.
        if (header is var (name, value))
        {
            request.Headers.Add(name, value);
        }

        using var response = client.Send(request);
        return new Answer((int)response.StatusCode, new StreamReader(response.Content.ReadAsStream()).ReadToEnd());
    }

    protected Answer Register(string email, string dob = "1990-1-31") => Call("POST /account/register", body: new { email, dob });

    protected Answer LogIn(string email, string code) => Call("POST /account/login", body: new { email, code });

    /// <summary>
    /// Takes the first run of six digits, so it relies on the newest code being the first or only
    /// one in the file. The address must be given in the lower-case form that names the file.
    /// </summary>
    protected string MailedCode(string email) =>
        Regex.Match(File.ReadAllText(Path.Join(server!.OutboxFolder, email + ".txt")), @"\b\d{6}\b").Value;

    protected string OpenSession(string email)
    {
        Register(email);
        return LogIn(email, MailedCode(email))["sessionToken"];
    }

    protected string AccessCode(string session) =>
        Call("POST /account/auth-code", session, new { serverClientId = "PNEQ_WZR97_KSWD_EDFHIG" })["authCode"];

    protected sealed record Answer(int Status, string Text)
    {
        public JObject Body => Json.ParseObject(Text);

        /// <summary>
        /// Numbers come back as text, such as "60". A missing key and a JSON null both throw, with
        /// the whole answer in the message.
        /// </summary>
        public string this[string key] => (string?)Body[key] ?? throw new KeyNotFoundException($"No {key} in {Status} {Text}");
    }
}
