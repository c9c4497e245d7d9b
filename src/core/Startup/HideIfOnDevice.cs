namespace Quor.Core;

/// <summary>Hides an object that is meant only for authoring.</summary>
public sealed class HideIfOnDevice : Component
{
    protected override void OnCreate() => Hide();

    protected override void OnEnable() => Hide();

    private void Hide()
    {
        if (!Engine.Services.Device.IsAuthoring)
        {
            Owner.SetActive(false);
        }
    }
}
