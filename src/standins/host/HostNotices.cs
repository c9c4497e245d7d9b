using Newtonsoft.Json.Linq;

namespace Quor.StandIns.Host;

/// <summary>The host's notices, in words: a banner at the top of the screen for each one, a few seconds long.</summary>
public sealed class HostNotices : Component
{
    private const double ShownSeconds = 4;

    private Widget banner = null!;
    private Label words = null!;
    private FrameTask? hiding;

    public required WidgetLayer Layer { get; init; }

    /// <summary>The last notice shown; empty before the first.</summary>
    public string Last => words.Text;

    public bool IsShown => banner.Visible;

    /// <summary>The words for a notice of the view: by its message, or by the key that its data names.</summary>
    public static string? WordsFor(string name, JToken? data) => name switch
    {
        "SERVER_ERROR_NOTIFICATION" => "The server could not be reached. Your changes are kept on this computer.",
        "OFFLINE_NOTIFICATION" => "You are offline. The app goes on with what it has.",
        "ERROR_DOWNLOADING_CAR" => $"{CarName(data?["item"])} could not be downloaded. Try again in a moment.",
        "CAR_UPDATE_ERROR" => "The car could not be updated. It stays as it was.",
        "MAX_NUMBER_OF_FAVORITES_REACHED" => "You have five favourites already. Remove one to add another.",
        "CUSTOMIZATION_SAVE_COMPLETE" => "Your design is saved.",
        "CHOOSE_SERVER_LOCAL_FOR_CAR_NOTIFICATION" => $"{CarName(data?["localItem"])} looks different on the server. Choose which design to keep.",
        "CHOOSE_SERVER_LOCAL_SIMPLE_NOTIFICATION" => "Designs on the server differ from the ones on this computer. Choose which to keep.",
        "PUSH_REMINDER_RESPONSE" => (bool?)data?["accepted"] == true
            ? "We will remind you when the next drop is out."
            : "Reminders are switched off on this computer.",
        "GLOBAL_NOTIFICATION" => CopyText((string?)data?["copyCode"]),
        _ => null,
    };

    public void Show(string text)
    {
        words.Text = text;
        banner.Visible = true;
        hiding?.Stop();
        hiding = After(ShownSeconds, () => banner.Visible = false);
    }

    public void OnViewMessage(string name, JToken? data)
    {
        if (WordsFor(name, data) is { } text)
        {
            Show(text);
        }
    }

    protected override void OnCreate()
    {
        banner = Layer.Row(10).Aligned(Align.Center, Align.Start).Padded(new Insets(16, 10)).AsSurface();
        banner.Owner.Transform.LocalPosition = new Vector3(0, -14, 0);
        banner.Icon(Icons.Info, 18).Inked(Theme.Accent);
        words = banner.Label("", Theme.Strong);
        banner.Visible = false;
    }

    private static string CarName(JToken? item) =>
        (string?)item?["CarDropItem"]?["BrandName"] is { Length: > 0 } brand
            ? $"{brand} {(string?)item?["CarDropItem"]?["Model"]?["ShortName"]}".Trim()
            : "The car";

    private static string CopyText(string? key) => key switch
    {
        "editor_msg_copied" => "Copied.",
        null or "" => "Done.",

        // A key the host has no words for still says something readable.
        _ => char.ToUpperInvariant(key[0]) + key[1..].Replace('_', ' ') + ".",
    };
}
