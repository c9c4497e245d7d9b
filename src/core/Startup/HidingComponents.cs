/*
 * Deactivates the owner object by platform, by authoring state or simply on start. The two
 * conditional components check again whenever they are enabled, so reactivating their object hides
 * it again; HideOnStart acts only in OnStart.
 */
namespace Quor.Core;

public sealed class HideIfIOS : Component
{
    protected override void OnEnable()
    {
        if (Engine.Services.Device.Platform == DevicePlatform.IOS)
        {
            Owner.SetActive(false);
        }
    }
}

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

public sealed class HideOnStart : Component
{
    protected override void OnStart() => Owner.SetActive(false);
}
