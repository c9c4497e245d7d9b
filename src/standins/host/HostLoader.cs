using Newtonsoft.Json.Linq;

namespace Quor.StandIns.Host;

/// <summary>The host's loader: a small pill with pulsing dots in the middle of the screen, while the view asks for it.</summary>
public sealed class HostLoader : Component
{
    /// <summary>The view hides its loader itself; this only keeps a forgotten one from staying for good.</summary>
    private const double LongestSeconds = 20;

    private Widget pill = null!;
    private double shownAt;

    public required WidgetLayer Layer { get; init; }

    public bool IsShown => pill.Visible;

    public void OnViewMessage(string name, JToken? data)
    {
        if (name == "GLOBAL_LOADER_SHOW")
        {
            (pill.Visible, shownAt) = (true, Engine.Time.Seconds);
        }
        else if (name == "GLOBAL_LOADER_HIDE")
        {
            pill.Visible = false;
        }
    }

    protected override void OnCreate()
    {
        pill = Layer.Row(10).Aligned(Align.Center, Align.Center).Padded(new Insets(18, 12)).AsSurface();
        pill.Radius = 22;
        for (var i = 0; i < 3; i++)
        {
            var phase = i / 3.0;
            var dot = pill.Stack().Sized(8, 8).Filled(Theme.Accent, 4);
            dot.Watch(() => Pulse(phase), alpha => dot.Background = Theme.Accent with { A = alpha });
        }

        pill.Label("Loading…", Theme.Strong);

        pill.Visible = false;
    }

    protected override void OnUpdate()
    {
        if (pill.Visible && Engine.Time.Seconds - shownAt > LongestSeconds)
        {
            pill.Visible = false;
        }
    }

    /// <summary>Each dot brightens in turn, in steps, so that the picture changes only a few times a second.</summary>
    private float Pulse(double phase) =>
        MathF.Round((0.35f + 0.65f * (0.5f + 0.5f * MathF.Sin((float)((Engine.Time.Seconds / 0.9 - phase) * Math.Tau)))) * 8) / 8;
}
