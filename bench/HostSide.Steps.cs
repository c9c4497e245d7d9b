using Quor.Backend;
using Quor.Car;
using Quor.Wrap;

namespace Quor.Bench;

/// <summary>What a user does, as the host tells it to the view.</summary>
internal sealed partial class HostSide
{
    /// <summary>Long enough for the camera to arrive.</summary>
    public const double CameraSeconds = 1.5;

    public DecalGroupRenderer Decals => Scene.Wrap.Renderer;

    public QuorCar? ActiveCar => Scene.Workshop.ActiveCar.car;

    public int DecalsInRegion => Decals.ActiveGroup?.GetAllDecalData().Count ?? 0;

    public bool IsDownloaded(CatalogueCar car) => Scene.Collection.Cars.Find(car.Id) is { Downloaded: true };

    public HostSide Download(params CatalogueCar[] cars)
    {
        Until(() => Scene.Collection.Cars.Loaded, what: "the collection");
        foreach (var car in cars.Where(car => !IsDownloaded(car)))
        {
            Send("DOWNLOAD_CAR", car.Id).Until(() => IsDownloaded(car), what: $"the download of {car.Id}");
        }

        return this;
    }

    /// <summary>From the cars section, through the overview, as a user opens a car. Returns the frames until it stands there.</summary>
    public List<double> OpenInWorkshop(CatalogueCar car)
    {
        Navigate("CARS", "DETAIL").Send("SELECT_COLLECTION_ITEM", car.Id).Navigate("WORKSHOP");
        return Until(() => ActiveCar is { CarId: var id, IsDestroyed: false } && id == car.Id, what: $"{car.Id} in the workshop");
    }

    public HostSide EnterWrap()
    {
        Navigate("WORKSHOP", "WRAP").Wait(1.6);
        Until(() => Decals.IsEditable && Decals.ActiveGroup is { IsLoaded: true }, what: "the wrap editor");
        Wait(1.2);
        return this;
    }

    public HostSide LookAtPanel(InteractionPointLocation location)
    {
        Send("WRAP_CAMERA_SELECT", location.ToString()).Wait(CameraSeconds);
        return this;
    }

    /// <summary>Lays a design on the active region and waits for the close-up. It is not confirmed yet.</summary>
    public HostSide AddDecal(string name)
    {
        var design = Decals.decalListHolder.decalsList.Single(meta => meta.instanceId == name);
        Send("SELECT_DECAL_FROM_LIST", $"{design.swatchHash}").Wait(CameraSeconds);
        return this;
    }

    public HostSide Save()
    {
        Send("CUSTOMIZATION_SAVE").Next("CUSTOMIZATION_SAVE_COMPLETE");
        return this;
    }
}
