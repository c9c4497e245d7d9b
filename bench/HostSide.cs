using System.Diagnostics;
using Quor.App;
using Quor.Scenes;

namespace Quor.Bench;

/// <summary>
/// Plays the host to one run of the app, headless, through the same message texts that a host writes. On the real clock every frame
/// is drawn and finished, so that a frame's time includes all the drawing that it asked for.
/// </summary>
internal sealed partial class HostSide : IDisposable
{
    private const string Prefix = "@UnityMessage@";
    /// <summary>How many of each message arrived. Only counts: a long session would otherwise keep every message it was sent.</summary>
    private readonly Dictionary<string, int> heard = [];

    /// <summary>With <paramref name="panels"/> the app is its own host and shows its panels, as a user starts it on the desktop.</summary>
    public HostSide(string dataFolder, bool stepped, bool panels = false)
    {
        App = new StudioApp(new AppOptions { DataFolder = dataFolder, HasOutsideHost = !panels, IsHeadless = true, IsStepped = stepped });
        App.Engine.Host.SentToHost += Receive;

        // The first frame loads the scene and sends the start-up reports, as it does for any host.
        Frame();
    }

    public StudioApp App { get; }

    public Engine Engine => App.Engine;

    public MainScene Scene => App.Scenes.Main!;

    private bool IsStepped => App.Options.IsStepped;

    public HostSide Send(string name, object? data = null)
    {
        Engine.Host.SendToView(Prefix + Json.Compact(new
        {
            id = 1,
            seq = "",
            name,
            data = data is null or string || data.GetType().IsPrimitive ? data : Json.Compact(data),
        }));
        return this;
    }

    public HostSide Navigate(string section, string subsection = "") => Send("NAVIGATE_TO", new { section, subsection });

    public int Count(string name) => heard.GetValueOrDefault(name);

    /// <summary>One frame, drawn unless on the stepped clock; returns its time in milliseconds.</summary>
    public double Frame()
    {
        var start = Stopwatch.GetTimestamp();
        if (IsStepped)
        {
            App.RunFrame();
        }
        else
        {
            Engine.RunFrame(App.Draw);
            Engine.Graphics.Finish();
        }

        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Lets that much time pass on the app's clock, and returns the time of each frame.</summary>
    public List<double> Wait(double seconds, Action? beforeEachFrame = null)
    {
        var times = new List<double>();
        var end = Engine.Time.Seconds + seconds;
        do
        {
            beforeEachFrame?.Invoke();
            times.Add(Frame());
        }
        while (Engine.Time.Seconds < end);

        return times;
    }

    /// <summary>Runs frames until the condition holds, and returns their times.</summary>
    public List<double> Until(Func<bool> condition, double seconds = 60, string what = "")
    {
        var times = new List<double>();
        var end = Engine.Time.Seconds + seconds;
        while (!condition())
        {
            if (Engine.Time.Seconds > end)
            {
                throw new TimeoutException($"Waited {seconds} s for {what}");
            }

            times.Add(Frame());
        }

        return times;
    }

    /// <summary>Runs frames until one more message of that name arrives.</summary>
    public List<double> Next(string name, double seconds = 60)
    {
        var known = Count(name);
        return Until(() => Count(name) > known, seconds, name);
    }

    public void Dispose() => App.Dispose();

    private void Receive(string text)
    {
        if (text.StartsWith(Prefix, StringComparison.Ordinal) && Json.ParseObject(text[Prefix.Length..]) is { } message)
        {
            var name = (string?)message["name"] ?? "";
            heard[name] = Count(name) + 1;
        }
    }
}
