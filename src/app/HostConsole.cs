using System.Collections.Concurrent;
using System.Globalization;
using Quor.Core;

namespace Quor.App;

/// <summary>
/// Lets another process be the host. Each line that it writes is a message text, "wait SECONDS" or "screenshot FILE". It reads each
/// outgoing message text, and "done" for each finished command, followed by an empty line.
/// </summary>
public sealed class HostConsole
{
    private const int IdleMilliseconds = 50;
    private const char ByteOrderMark = '\uFEFF';

    private readonly StudioApp app;
    private readonly Action<string> answer;

    /// <summary>Runs the app's first frame, which sends the start-up reports.</summary>
    public HostConsole(StudioApp app, Action<string> answer)
    {
        (this.app, this.answer) = (app, answer);
        app.Engine.Host.SentToHost += answer;
        app.RunFrame();
    }

    /// <summary>Serves stdin and stdout until stdin ends or the window is closed.</summary>
    public static void Serve(StudioApp app)
    {
        var console = new HostConsole(app, text => Console.Out.Write(text + "\n\n"));
        var lines = ReadInBackground(Console.In);
        while (app.IsOpen && !lines.IsCompleted)
        {
            if (lines.TryTake(out var line, app.Options.IsStepped ? IdleMilliseconds : 0))
            {
                console.Execute(line);
            }
            else if (app.Options.IsStepped)
            {
                app.Idle();
            }
            else
            {
                app.RunFrame();
            }
        }
    }

    public void Execute(string line)
    {
        if (line.StartsWith(UnityMessageManager.MessagePrefix, StringComparison.Ordinal))
        {
            app.Engine.Host.SendToView(line);
            return;
        }

        switch (line.Split(' ', 2, StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            case []:
                break;
            case ["wait", var text] when IsDuration(text, out var seconds):
                app.RunFor(seconds);
                answer("done");
                break;
            case ["screenshot", var path]:
                Screenshot(path);
                break;
            default:
                Log.Error($"Not a message, \"wait SECONDS\" or \"screenshot FILE\": {line}");
                break;
        }
    }

    /// <summary>Hosts write "0.5" whatever their user's locale.</summary>
    private static bool IsDuration(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out seconds) && double.IsFinite(seconds) && seconds >= 0;

    private static BlockingCollection<string> ReadInBackground(TextReader input)
    {
        var lines = new BlockingCollection<string>();
        new Thread(() =>
        {
            // Hosts that write UTF-8 with a byte order mark put it before the first line.
            if (input.ReadLine()?.TrimStart(ByteOrderMark) is { } first)
            {
                lines.Add(first);
            }

            while (input.ReadLine() is { } line)
            {
                lines.Add(line);
            }

            lines.CompleteAdding();
        })
        { IsBackground = true, Name = "Host input" }.Start();
        return lines;
    }

    private void Screenshot(string path)
    {
        try
        {
            app.Screenshot(path);
        }
        catch (Exception failure) when (FileStore.IsFailure(failure) || failure is ArgumentException)
        {
            Log.Error($"Cannot write the screenshot {path}", failure);
        }

        // Also after a failure: the host is waiting.
        answer("done");
    }
}
