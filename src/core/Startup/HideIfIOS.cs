/*
 * Deactivates its owner on iOS each time the component is enabled.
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
