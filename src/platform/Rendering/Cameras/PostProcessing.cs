namespace Quor.Platform;

/// <summary>The scene's post-processing effects. They apply while it is running, to cameras with a running layer.</summary>
public sealed class PostProcessVolume : Component
{
    public float BloomIntensity { get; set; } = 1;

    /// <summary>How much the corners are darkened, 0..1.</summary>
    public float Vignette { get; set; } = 0.2f;

    protected override void OnEnable() => Owner.Scene.Lighting.PostProcessing = this;

    protected override void OnDisable() => Owner.Scene.Lighting.PostProcessing = null;
}

/// <summary>While running, lets the camera on the same object apply the scene's <see cref="PostProcessVolume"/>.</summary>
public sealed class PostProcessLayer : Component;
