namespace Quor.Scenes;

/// <summary>
/// A line over the foot of the view, such as an AR hint or the word that decals are loading: light words on a dark pill, centred,
/// above the bottom edge and clear of the bar that the app's own panels put there.
/// </summary>
public static class FootNote
{
    /// <summary>How far a note stands above the bottom of the screen: over the panels' bottom bar, with room to spare.</summary>
    private const float Lift = 72;

    /// <summary>A note, hidden until its object is shown. Under a part of the scene, it never outlasts that part.</summary>
    /// <returns>The object that shows and hides the note, and its words.</returns>
    public static (SceneObject Note, Label Words) Create(SceneObject parent, string name, int order, string text = "")
    {
        var layer = parent.CreateChild(name, active: false).Add(new WidgetLayer { Order = order, Padding = new Insets(0, 0, 0, Lift) });
        var words = layer.Label(text, Theme.Body).Aligned(Align.Center, Align.End).Padded(new Insets(18, 10))
            .Filled(new Color(0.05f, 0.06f, 0.09f, 0.72f), 18).Inked(Theme.Text);
        return (layer.Owner, words);
    }

    /// <summary>Centres the note in the room between the panels at the sides.</summary>
    public static void Frame(SceneObject note, Insets panels)
    {
        var layer = note.Get<WidgetLayer>()!;
        layer.Padding = layer.Padding with { Left = panels.Left, Right = panels.Right };
    }
}
