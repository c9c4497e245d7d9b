namespace Quor.Car;

/// <summary>The soft shadow on the floor under a car.</summary>
public static class CarShadow
{
    /// <summary>A patch of floor that darkens what is under it, and the camera below it that bakes its image.</summary>
    public static readonly Template Template = new("CarShadow", root =>
    {
        root.Add(new MeshRenderer { Mesh = Engine.Current.Shared(static _ => new Patch()).Mesh, Material = new("Quor/CarShadow") });
        root.Add(new CarShadowRenderer());

        // The bake shader knows these measures.
        var eye = root.CreateChild("ShadowCamera");
        eye.Transform.LocalPosition = new Vector3(0, -0.2f, 0);
        eye.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        eye.Add(new Camera { Enabled = false, OrthographicSize = HalfLength, NearClip = 0.1f, FarClip = 2.1f });
        eye.Add(new CarShadowCamera { shadowBakeShader = "Quor/CarShadowBake", intensity = 0.96f, intensityHigh = 0.85f });
    });

    internal const string TextureProperty = "_MainTex";

    private const float HalfLength = 4;
    private const float HalfWidth = HalfLength * CarShadowCamera.TEX_WIDTH / CarShadowCamera.TEX_HEIGHT;

    /// <summary>Seen from below, the car's tail is at the top of the image.</summary>
    private sealed class Patch
    {
        public Mesh Mesh { get; } = new()
        {
            Name = "CarShadow",
            Positions =
            [
                new(-HalfWidth, 0, -HalfLength),
                new(-HalfWidth, 0, HalfLength),
                new(HalfWidth, 0, HalfLength),
                new(HalfWidth, 0, -HalfLength),
            ],
            Uvs = [[new(0, 1), new(0, 0), new(1, 0), new(1, 1)]],
            Indices = [0, 1, 2, 0, 2, 3],
        };
    }
}
