namespace Quor.Scenes;

/// <summary>The main camera, the key light, and the picture quality of each graphics tier.</summary>
public sealed class StageSetup
{
    private static readonly TierSettings[] Tiers =
    [
        new(usePixelLights: false, maxAdditionalLights: 0, usePostProcessing: false, usePixelPaintEffect: false),
        new(usePixelLights: true, maxAdditionalLights: 1, usePostProcessing: true, usePixelPaintEffect: false),
        new(usePixelLights: true, maxAdditionalLights: 2, usePostProcessing: true, usePixelPaintEffect: true),
    ];

    /// <summary>The views are composed for screens down to 16:10; on a narrower one the camera keeps their sides and sees taller.</summary>
    private const float NarrowestScreen = 16 / 10f;

    public StageSetup(Scene scene, CoreSetup core)
    {
        var eye = scene.CreateRoot("Main camera");
        eye.Transform.Position = new Vector3(4.6f, 1.4f, 5.6f);
        eye.Transform.LookAt(new Vector3(0, 0.55f, 0));
        Camera = scene.MainCamera = eye.Add(new Camera
        {
            FieldOfView = 24,
            NarrowestAspect = NarrowestScreen,
            VisibleLayers = Layer.World | Layer.Markers,
            Background = scene.Lighting.Fog.Color with { A = 0 },
            MakesPictures = true,
        });
        PostProcessLayer = eye.Add(new PostProcessLayer());

        var lighting = scene.CreateRoot("Lighting");
        KeyLight = lighting.Add(new Light());
        lighting.Add(new PostProcessVolume());
        Tier = lighting.Add(new TierSwitcher { tierSettings = Tiers, AppSettingsSaveState = core.Settings });

        // The router switches the fog with the section, but not for the showroom that the app starts in.
        scene.Lighting.Fog.IsEnabled = true;
    }

    public Camera Camera { get; }

    public PostProcessLayer PostProcessLayer { get; }

    public Light KeyLight { get; }

    public TierSwitcher Tier { get; }
}
