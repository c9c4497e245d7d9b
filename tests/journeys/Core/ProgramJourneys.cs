/*
 * Runs the built program as a process of its own and judges it by exit status, output, errors and,
 * for the window, a captured picture. Host feeds lines to the program's standard input and parses
 * the replies. Its calls within one journey share the temporary data folder, which is how the
 * second run can find the first one's setting.
 */
using Quor.Desktop;

namespace Quor.Journeys;

public sealed class ProgramJourneys : IDisposable
{
    private readonly TempFolder folder = new();

    [Fact]
    public void A_host_on_stdio_navigates_and_finds_its_setting_after_a_restart_under_a_German_locale()
    {
        // The first line comes after a byte order mark, as some hosts write.
        var (first, errors) = Host(
            "\uFEFF" + HostInbox.Envelope("SET_VOLUME_MUSIC_DEFAULT", "0.25"),
            "dance",
            "@UnityMessage@{",
            HostInbox.Envelope("NAVIGATE_TO", new { section = "QUOR" }),
            "wait 0.5");
        // The history lists the newest section first, so the start section comes last.
        Assert.Equal(["QUOR", "SHOWROOM"], first.Last("NAVIGATE_TO")["history"]!.Select(entry => (string?)entry["section"]));
        // The two errors belong to "dance" and to the envelope that breaks off after its brace;
        // neither ends the run.
        Assert.Equal(2, errors.Split('\n').Count(line => line.StartsWith("[error]")));

        // German writes a decimal comma, so 0.25 survives the restart only if the number is
        // written and read independently of the locale.
        var (second, _) = Host("wait 0");
        Assert.Equal(0.25f, (float)second.Last("SETTINGS_UPDATED")["volumeMusic"]!);
    }

    [Fact]
    public void The_window_opens_follows_a_resize_and_shows_a_lit_scene()
    {
        // Bash takes the program as $0 and the folder as $1. The loop captures the window every
        // half second, up to 60 times, until the PNG exceeds 100000 bytes, since a flat picture
        // compresses to far less. The last wait makes the app's exit status the script's own.
        const string Script = """
            "$0" --data "$1/data" --size 1024x640 & app=$!
            window=$(timeout 60 xdotool search --sync --name 'Plov Studio')
            xdotool windowsize --sync "$window" 1100 700
            for attempt in $(seq 60); do
                sleep 0.5
                ffmpeg -v error -y -f x11grab -window_id "$window" -i "$DISPLAY" -frames:v 1 "$1/window.png"
                [ "$(stat -c %s "$1/window.png")" -gt 100000 ] && break
            done
            kill $app; wait $app
            """;
        var (status, _, errors) = AppProcess.Run(["xvfb-run", "-a", "-s", "-screen 0 1280x800x24", "bash", "-c", Script, AppProcess.Program, folder.Path]);

        Assert.True(status == 0 && !errors.Contains("[error]"), errors);
        var picture = new SkiaImageCodec().Decode(File.ReadAllBytes(folder["window.png"]));
        Assert.Equal((1100, 700), (picture.Width, picture.Height));
        Assert.True(picture.Pixels.Distinct().Count() > 1000, "The picture is flat");
    }

    [Theory]
    [InlineData("--size 12", "--size needs")]
    [InlineData("--step", "--step needs --host stdio")]
    [InlineData("--mock-login --backend https://backend.invalid", "--mock-login signs in to the embedded backend only")]
    [InlineData("--colour red", "--colour")]
    [InlineData("--headless --data /proc/nowhere", "Choose another with --data")]
    [InlineData("", "--headless")]
    public void What_cannot_start_says_why_in_one_line(string arguments, string hint)
    {
        // A case that names its own data folder must not get a second --data.
        string[] data = arguments.Contains("--data") ? [] : ["--data", folder.Path];
        var (status, output, errors) = AppProcess.Run([AppProcess.Program, .. data, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);

        Assert.NotEqual(0, status);
        Assert.Empty(output);
        Assert.Contains(hint, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    public void Dispose() => folder.Dispose();

    private (HostInbox Heard, string Errors) Host(params string[] lines)
    {
        var (status, output, errors) = AppProcess.Run(
            [AppProcess.Program, "--host", "stdio", "--step", "--headless", "--data", folder.Path], string.Join('\n', lines), "de_DE.UTF-8");
        Assert.True(status == 0, errors);
        Assert.EndsWith("done\n\n", output);

        var heard = new HostInbox();
        // A blank line separates the messages, so each piece between two of them is handed over as
        // one message.
        Array.ForEach(output.Split("\n\n"), heard.Receive);
        return (heard, errors);
    }
}
