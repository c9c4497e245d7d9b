namespace Quor.Platform;

public enum ClearMode
{
    ColorAndDepth,
    Color,
    Depth,
    Nothing,
}

/// <summary>Looks along its object's +z. A running camera is drawn with the view; any camera can be rendered on request.</summary>
public sealed class Camera : Component
{
    /// <summary>Before anything is culled or the target is read.</summary>
    public event Action? BeforeRender;

    public event Action? AfterRender;

    /// <summary>Vertical, in degrees, on a picture at least <see cref="NarrowestAspect"/> wide.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>
    /// The narrowest shape of picture, width over height, that the views are composed for. On a narrower screen or photo the
    /// camera keeps the sides that it has at this shape and sees taller instead. Null keeps the field of view on any shape; a
    /// parallel projection ignores it.
    /// </summary>
    public float? NarrowestAspect { get; set; }

    /// <summary>Half the height of the view in metres; with it set, the projection is parallel.</summary>
    public float? OrthographicSize { get; set; }

    public float NearClip { get; set; } = 0.1f;

    public float FarClip { get; set; } = 100;

    /// <summary>
    /// The part of the screen that the interface leaves free, in fractions of it. The on-screen view, and no photo, is shifted and
    /// shrunk so that what the lens frames appears there; the rest of the screen shows what lies around it.
    /// </summary>
    public Rect Framing { get; set; } = new(0, 0, 1, 1);

    public Layer VisibleLayers { get; set; } = Layer.World;

    /// <summary>When set, only this object and what is below it is drawn.</summary>
    public SceneObject? Subject { get; set; }

    public ClearMode Clear { get; set; }

    /// <summary>Written to the target as it is.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>Null is the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>When set, only these pixels of the target are cleared and drawn. Not for a camera that makes pictures.</summary>
    public Rect? Scissor { get; set; }

    /// <summary>Running cameras are drawn from the lowest order up.</summary>
    public int Order { get; init; }

    /// <summary>For a camera that makes pictures for people rather than data: smooths edges and allows post-processing.</summary>
    public bool MakesPictures { get; set; }

    /// <summary>
    /// Draws every material whose render type this shader replaces, with the material's values, and leaves out all others.
    /// </summary>
    public string? ReplacementShader { get; set; }

    /// <summary>Takes the place of view times projection in deciding what is out of sight.</summary>
    public Matrix4x4? CullingMatrix { get; set; }

    /// <summary>World to camera space; the object's scale has no effect.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    private Matrix4x4 WorldToScreenClip => View * Projection((float)Engine.Screen.Width / Engine.Screen.Height, framed: true);

    /// <summary>
    /// What the tangent of half the field of view is multiplied by for a picture of this shape: 1, unless the picture is
    /// narrower than <see cref="NarrowestAspect"/>.
    /// </summary>
    public float HeightFactor(float aspect) => NarrowestAspect is { } narrowest ? MathF.Max(narrowest / aspect, 1) : 1;

    /// <summary>Camera space to clip space, where x, y and z each run from -1 to 1.</summary>
    public Matrix4x4 Projection(float aspect, bool framed = false)
    {
        var lens = OrthographicSize is { } size
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * aspect, 2 * size, NearClip, FarClip)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                2 * MathF.Atan(MathF.Tan(FieldOfView * Scalar.DegreesToRadians / 2) * HeightFactor(aspect)), aspect, NearClip, FarClip);
        var frame = framed ? Framing : new Rect(0, 0, 1, 1);
        var zoom = MathF.Min(frame.Width, frame.Height);

        // The library's projections give a depth of 0..1.
        var fit = Matrix4x4.CreateScale(zoom, zoom, 2);
        fit.Translation = new Vector3(frame.Center * 2 - Vector2.One, -1);
        return lens * fit;
    }

    /// <summary>Draws once, now, into the given target or else the camera's own, also when the camera is not running.</summary>
    /// <param name="bestQuality">For a photo: smoother, and several times as dear as a frame.</param>
    public void Render(RenderTarget? into = null, bool bestQuality = false) =>
        Engine.Rendering.Render(this, into, isView: false, bestQuality);

    /// <summary>x and y in screen pixels; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, WorldToScreenClip);
        return new Vector3((clip.AsVector2() / clip.W + Vector2.One) / 2 * Engine.Screen.Size, Vector3.Transform(point, View).Z);
    }

    /// <summary>From the near plane through a screen pixel.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        Matrix4x4.Invert(WorldToScreenClip, out var toWorld);
        var onScreen = pixel / Engine.Screen.Size * 2 - Vector2.One;
        var near = Unproject(-1);
        return new Ray(near, Vector3.Normalize(Unproject(0.9f) - near));

        Vector3 Unproject(float depth)
        {
            var point = Vector4.Transform(new Vector3(onScreen, depth), toWorld);
            return point.AsVector3() / point.W;
        }
    }

    internal void RaiseBeforeRender() => Guard(static camera => ((Camera)camera).BeforeRender?.Invoke());

    internal void RaiseAfterRender() => Guard(static camera => ((Camera)camera).AfterRender?.Invoke());

    protected override void OnEnable()
    {
        var cameras = Owner.Scene.Cameras;
        cameras.Insert(cameras.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisable() => Owner.Scene.Cameras.Remove(this);
}
