namespace Quor.Car;

/// <summary>At the root of a car's shadow: has it baked again whenever the car has changed.</summary>
public sealed class CarShadowRenderer : Component
{
    public bool needsShadowBake { get; set; } = true;

    public void BakeShadowIfNeeded()
    {
        if (needsShadowBake)
        {
            needsShadowBake = false;
            Owner.FindBelow<Camera>()?.Render();
        }
    }

    protected override void OnStart() => BakeShadowIfNeeded();

    protected override void OnUpdate() => BakeShadowIfNeeded();

    protected override void OnDestroy() => Owner.Get<MeshRenderer>()?.Material?.GetTexture(CarShadow.TextureProperty)?.Destroy();
}
