using Newtonsoft.Json.Linq;

namespace Quor.StandIns.Host;

/// <summary>
/// The host of a run that has no outside one. It speaks to the view only in message texts: it sends the start-up requests,
/// shows the loader and the notices, holds the sign-in dialog and performs the uploads. On the first run in a data folder it
/// sets the app up the way a new user finds it: every drop out, the first one opened, and the shipped car on the turntable.
/// </summary>
public sealed class BuiltInHost : Component
{
    private const string Prefix = "@UnityMessage@";
    /// <summary>A file in the data folder that says the first run has set the app up.</summary>
    public const string FirstRunMark = "HostSetUp.txt";
    private const int LastWeek = 10;

    private bool isFirstRun;
    private bool isFirstDropOpened;

    /// <summary>The car that the app ships with, made a favourite on the first run.</summary>
    public required string ShippedCarId { get; init; }

    /// <summary>Where the embedded account service "mails" its codes; null when the backend is elsewhere.</summary>
    public string? Outbox { get; init; }

    /// <summary>Every message that the view sent: its name and its data.</summary>
    public event Action<string, JToken?>? Heard;

    public HostLoader Loader { get; private set; } = null!;

    public HostNotices Notices { get; private set; } = null!;

    public SignInDialog SignIn { get; private set; } = null!;

    /// <summary>Hands the view a message at the start of the next frame, as a host's arrive.</summary>
    public void SendToView(string name, string? data = null) =>
        Engine.Host.PostToView(Prefix + Json.Compact(new { id = 0, seq = "", name, data }));

    protected override void OnCreate()
    {
        var layer = Owner.Add(new WidgetLayer { Order = 300 });
        Loader = Owner.CreateChild("Loader").Add(new HostLoader { Layer = layer });
        Notices = Owner.CreateChild("Notices").Add(new HostNotices { Layer = layer });
        SignIn = Owner.CreateChild("Sign-in").Add(new SignInDialog { Host = this, Layer = layer, Outbox = Outbox });
        var uploader = Owner.CreateChild("Uploads").Add(new CustomizationUploader { SendToView = SendToView });
        Heard += uploader.OnViewMessage;
        Heard += Loader.OnViewMessage;
        Heard += Notices.OnViewMessage;
        Heard += SignIn.OnViewMessage;
        Heard += SetUpFirstRun;
        Engine.Host.SentToHost += Receive;

        var files = Engine.Files;
        isFirstRun = !files.Exists(files.DataPath(FirstRunMark));
    }

    protected override void OnStart()
    {
        if (isFirstRun)
        {
            SendToView("DEBUG_SET_WEEK", LastWeek.ToString(System.Globalization.CultureInfo.InvariantCulture));
            SendToView("REQUEST_CAR_COLLECTION_REFRESH");
        }

        SendToView("REQUEST_STATE_UPDATE");
        SendToView("ON_CHECK_LOGIN_STATUS");

        // The view starts silent and waits for its host to bring the ambience and the music up.
        SendToView("FADE_IN_AUDIO", "true");
    }

    protected override void OnDestroy() => Engine.Host.SentToHost -= Receive;

    private void Receive(string text)
    {
        if (!text.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return;
        }

        try
        {
            var envelope = JObject.Parse(text[Prefix.Length..]);
            Heard?.Invoke((string?)envelope["name"] ?? "", envelope["data"]);
        }
        catch (Newtonsoft.Json.JsonException failure)
        {
            Log.Error("The host cannot read a message of the view", failure);
        }
    }

    /// <summary>Once the collection has arrived with the drops of every week, opens the first and shows the shipped car.</summary>
    /// <remarks>
    /// The answer to the start-up state request comes before the drops do, and names none. A drop opened then has no cars to
    /// fetch pictures for, and stays opened: its tiles would keep their placeholders until some later refresh. The one that names
    /// them comes after the shipped car's bundle is in place, so the car can be made a favourite at once.
    /// </remarks>
    private void SetUpFirstRun(string name, JToken? data)
    {
        if (!isFirstRun || isFirstDropOpened || name != "CAR_COLLECTION_UPDATED" || !HasDrops(data))
        {
            return;
        }

        isFirstDropOpened = true;
        SendToView("OPEN_DROP", "0");
        SendToView("ADD_TO_FAVORITE", ShippedCarId);
        var files = Engine.Files;
        FileAttemptOnce(() => files.WriteText(files.DataPath(FirstRunMark), "The first run set the app up.\n"));
    }

    private static bool HasDrops(JToken? collection) => collection?["metaData"] is JArray { Count: > 0 };

    private static void FileAttemptOnce(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            Log.Error("The host cannot remember that the first run is over", failure);
        }
    }
}
