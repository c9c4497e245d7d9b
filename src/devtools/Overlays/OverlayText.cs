namespace Quor.DevTools;

/// <summary>
/// Lines of developer text drawn straight over the view, above every panel, at places given in screen units from the top left.
/// It takes no pointer, so the view under it works as before.
/// </summary>
public sealed class OverlayText
{
    private readonly Widget layer;

    public OverlayText(SceneObject owner, int order = 900)
    {
        layer = owner.CreateChild("Overlay text").Add(new WidgetLayer { Order = order });
    }

    public bool Shown
    {
        set => layer.Owner.SetActive(value);
    }

    /// <summary>Drops every line, for an overlay that builds its text anew on each pass.</summary>
    public void Clear() => layer.Clear();

    /// <summary>A line whose text, colour, size and place the caller sets on every pass.</summary>
    public Label Line() => layer.Add(new Label { AlignX = Align.Start, AlignY = Align.Start, Ink = Color.White });

    /// <summary>Puts a line with its top left corner at a point, with the given width and line height.</summary>
    public static void Place(Label line, float x, float y, float width, float height)
    {
        line.Transform.LocalPosition = new Vector3(x, -y, 0);
        (line.Width, line.Height) = (width, height);
    }
}
