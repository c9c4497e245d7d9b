using Quor.Backend;
using Quor.Car;

namespace Quor.DevTools;

/// <summary>
/// Brings the bundles of the cars a developer scene needs onto the device, as a user would get them: once the collection has
/// arrived it asks for each missing car through the loopback, and the app's own download queue fetches, checks and installs it.
/// </summary>
public sealed class CatalogueInstaller : Component
{
    private readonly HashSet<string> asked = [];

    public required CarsSaveState CarsSaveState { get; init; }

    public required IReadOnlyList<string> CarIds { get; init; }

    /// <summary>True once every car's bundle is on the device.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Raised once, when the last bundle is on the device.</summary>
    public event Action? Installed;

    public IEnumerable<string> Missing => CarIds.Where(id => CarsSaveState.Find(id) is not { Downloaded: true });

    protected override void OnUpdate()
    {
        if (IsDone || !CarsSaveState.Loaded)
        {
            return;
        }

        foreach (var id in Missing.Where(asked.Add))
        {
            UnityMessageManager.Instance.MockRNMessage("DOWNLOAD_CAR", id);
        }

        if (!Missing.Any())
        {
            IsDone = true;
            Log.Info($"The bundles of {CarIds.Count} cars are on the device");
            Installed?.Invoke();
        }
    }
}
