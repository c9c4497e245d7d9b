using System.Collections;

namespace Quor.Car;

/// <summary>Reads cars from their bundles to order, and owns each with its bundle until it is destroyed.</summary>
public sealed class CarFactory : Component
{
    private readonly Dictionary<string, QuorCar> _completedCars = [];
    private readonly Dictionary<string, ContentBundle> _loadedAssetBundles = [];

    /// <summary>Two orders for one car share its bundle, which stays open for the last of them.</summary>
    private readonly Dictionary<string, ContentBundle> bundlesByOrder = [];

    /// <summary>With the order's id.</summary>
    public event Action<string>? OnCarReady;

    /// <summary>With the car's id, when its bundle is missing or holds no car that can be read.</summary>
    public GameEventString BundleUnusableEvent { get; } = new();

    /// <returns>The order's id. The car is never ready before the next frame.</returns>
    public string OrderCar(string carId)
    {
        var order = Guid.NewGuid().ToString();
        StartTask(Load(carId, order));
        return order;
    }

    /// <summary>False once the car is ready, and when the order has failed.</summary>
    public bool IsInProgress(string order) => bundlesByOrder.ContainsKey(order) && !_completedCars.ContainsKey(order);

    public QuorCar? PickupCar(string orderRecipeId)
    {
        if (!_completedCars.TryGetValue(orderRecipeId, out var car))
        {
            Log.Info("Sorry, no car with id " + orderRecipeId + "available");
        }

        return car;
    }

    public void DestroyCar(QuorCar? car)
    {
        if (car?.orderRecipeId is not { } order || !_completedCars.Remove(order))
        {
            return;
        }

        ReleaseBundleOf(order);
        CarWorkshopUtils.ReleaseWrapTextures(car);
        car.IsDestroyed = true;
        car.CurrentCarSlot?.wrap = null;
        car.CurrentCarSlot = null;
        car.SharedPartsLibrary = null;
        car.ActiveParts.Clear();
        car.DecalMaterialCache.Clear();
        car.CarShaderMaterials.Clear();
        car.LicensePlateMaterials.Clear();
        car.TextureCache.Clear();
    }

    protected override void OnDestroy() => bundlesByOrder.Keys.ToList().ForEach(ReleaseBundleOf);

    private IEnumerator Load(string carId, string order)
    {
        if (!CarFiles.Accepts(carId))
        {
            Log.Info("Failed to load car!");
            yield break;
        }

        if (OpenBundle(CarFiles.Bundle(carId)) is not { } bundle)
        {
            Log.Info("Failed to load car!");
            BundleUnusableEvent.Raise(carId);
            yield break;
        }

        bundlesByOrder[order] = bundle;
        var reading = Engine.Work.Run(() => CarContent.ReadCar(bundle, carId));
        yield return reading;
        if (reading is not { IsCompletedSuccessfully: true, Result: { } car })
        {
            ReleaseBundleOf(order);
            reading.GetAwaiter().GetResult();
            BundleUnusableEvent.Raise(carId);
            yield break;
        }

        car.Init();
        car.bundle = bundle;
        car.orderRecipeId = order;
        car.CarId = carId;
        car.TemporaryWorkingCopyWrap = "";
        _completedCars[order] = car;
        OnCarReady?.Invoke(order);
    }

    private ContentBundle? OpenBundle(string path) =>
        (_loadedAssetBundles.GetValueOrDefault(path) ?? ContentBundle.Open(path)) is { } bundle
            ? _loadedAssetBundles[path] = bundle
            : null;

    private void ReleaseBundleOf(string order)
    {
        if (bundlesByOrder.Remove(order, out var bundle) && !bundlesByOrder.ContainsValue(bundle))
        {
            _loadedAssetBundles.Remove(bundle.Path);
            bundle.Dispose();
        }
    }
}
