/*
 * Bakes a car's shadow around a single camera render. Before the render, the camera is given the
 * car as its subject and a depth target from the pool. Afterwards the object switches itself off,
 * and the depth is turned into a one-channel image, blurred, and set as the texture of the mesh
 * renderers on this object and its ancestors. The car must be set before the render; without one,
 * no image is made.
 */
namespace Quor.Car;

/// <summary>Turns what the camera on its object sees of a car's underside into the image of the car's shadow.</summary>
public sealed class CarShadowCamera : Component
{
    /// <summary>
    /// CarShadow shapes its patch by this ratio: a half length of 4 gives a half width of 4 * 512 /
    /// 1024 = 2.
    /// </summary>
    public const int TEX_WIDTH = 512;
    public const int TEX_HEIGHT = 1024;

    private Camera camera = null!;

    public QuorCar? car { get; set; }

    /// <summary>What is lower than this, in metres, casts the dark, tight part of the shadow.</summary>
    public float contactCutoff { get; init; } = 0.5f;

    public float intensity { get; init; } = 1;

    /// <summary>The strength of the wide, soft part, which all of the car casts.</summary>
    public float intensityHigh { get; init; } = 0.5f;

    public int blurIterations { get; init; } = 1;

    public required string shadowBakeShader { get; init; }

    private RenderTargetPool Targets => Engine.Rendering.Targets;

    protected override void OnCreate()
    {
        // The camera has to be on the object already, which is why CarShadow adds it before this
        // component.
        camera = Owner.Get<Camera>()!;
        camera.BeforeRender += PrepareDepthTarget;
        camera.AfterRender += FinishBake;
    }

    private void PrepareDepthTarget()
    {
        camera.Subject = car?.SpawnPointTransform;
        camera.Target = Targets.Rent(TEX_WIDTH, TEX_HEIGHT, TextureFormat.Depth, depth: true);
    }

    private void FinishBake()
    {
        Owner.SetActive(false);
        if (camera.Target is not { } depth)
        {
            return;
        }

        // Detached here so that the camera does not hold on to a target that goes back to the
        // pool, which happens with or without a car.
        camera.Target = null;
        if (car is { ChassiTransform: { } chassis, SpawnPointTransform: { } ground })
        {
            Show(Bake(depth, chassis.Transform.Position.Y, ground.Transform.Position.Y));
        }

        Targets.Return(depth);
    }

    private ImageTexture Bake(RenderTarget depth, float chassisHeight, float groundHeight)
    {
        var material = new Material(shadowBakeShader);
        material.SetFloat("_ContactCutoff", contactCutoff);
        material.SetFloat("_RideHeight", chassisHeight);
        material.SetFloat("_WheelCenter", groundHeight);
        material.SetFloat("_Intensity", intensity);
        material.SetFloat("_IntensityHigh", intensityHigh);

        var graphics = Engine.Graphics;
        var shadow = Targets.Rent(TEX_WIDTH, TEX_HEIGHT, TextureFormat.R8);
        var halfBlurred = Targets.Rent(TEX_WIDTH, TEX_HEIGHT, TextureFormat.R8);
        graphics.Blit(depth, shadow, material, pass: 0);
        // Each round goes to the second target and back, so the result ends up in shadow. With 0
        // iterations it stays unblurred.
        for (var i = 0; i < blurIterations; i++)
        {
            graphics.Blit(shadow, halfBlurred, material, pass: 1);
            graphics.Blit(halfBlurred, shadow, material, pass: 2);
        }

        // The pixels must be read before the target is returned, as the pool may then rent it out
        // again.
        var image = new ImageTexture(graphics.Read(shadow)) { Name = "ShadowTexture", Format = TextureFormat.R8 };
        Targets.Return(halfBlurred);
        Targets.Return(shadow);
        return image;
    }

    private void Show(ImageTexture image)
    {
        for (var node = Owner; node != null; node = node.Parent)
        {
            if (node.Get<MeshRenderer>()?.Material is { } material)
            {
                CarWorkshopUtils.SetDynamicTexture(material, CarShadow.TextureProperty, image);
            }
        }
    }
}
