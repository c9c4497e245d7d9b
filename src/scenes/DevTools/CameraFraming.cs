using Quor.DevTools;

namespace Quor.Scenes;

/// <summary>
/// Frames the car in the room between the section bar and the side panel, not on the whole screen, so that the panel does not
/// cover it. The view is shifted to that room's middle and shrunk to its width; photos and videos stay framed whole.
/// </summary>
public static class CameraFraming
{
    /// <summary>
    /// How much of the room's narrowing the car follows. Less would keep the car larger on a small window, but its nose or tail
    /// then goes under a bar, since the showroom's camera fills the width with it.
    /// </summary>
    private const float Shrink = 1;

    public static void Bind(PanelShell shell, Camera camera) =>
        shell.Middle.Watch(() => (shell.Middle.Bounds.X, shell.Middle.Bounds.Right, shell.Layer.Bounds.Width), room =>
            camera.Framing = Frame(room.X, room.Right, room.Width));

    /// <summary>The framing for a free room from <paramref name="left"/> to <paramref name="right"/> on a screen so wide.</summary>
    public static Rect Frame(float left, float right, float width)
    {
        if (width <= 0 || right <= left)
        {
            return new Rect(0, 0, 1, 1);
        }

        var middle = (left + right) / 2 / width;
        var zoom = 1 - (1 - (right - left) / width) * Shrink;
        return new Rect(middle - zoom / 2, (1 - zoom) / 2, zoom, zoom);
    }
}
