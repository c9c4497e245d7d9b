namespace Quor.Car;

/// <summary>A place in the scene that holds one car.</summary>
public sealed class ParkingLot : Component
{
    public required CarWorkshop CarWorkshop { get; init; }

    public required SceneObject SpawnPoint { get; set; }

    /// <summary>Empty for an empty lot.</summary>
    public string CarId { get; set; } = "";

    public QuorCar? QuorCar { get; set; }

    public bool AutoLoad { get; init; }

    /// <summary>Shown only while the lot has a car id.</summary>
    public SceneObject? extraContent { get; init; }

    public void Load()
    {
        if (CarId == "")
        {
            Log.Info("Don't a valid id to load");
            return;
        }

        CarWorkshop.OnCarLoaded -= OnCarLoaded;
        CarWorkshop.OnCarLoaded += OnCarLoaded;
        StartTask(CarWorkshop.LoadCar(CarId, SpawnPoint));
    }

    protected override void OnEnable() => extraContent?.SetActive(CarId != "");

    protected override void OnStart()
    {
        if (AutoLoad)
        {
            Load();
        }
    }

    private void OnCarLoaded(QuorCar car)
    {
        // Several lots may be loading at once.
        if (car.SpawnPointTransform == SpawnPoint)
        {
            CarWorkshop.OnCarLoaded -= OnCarLoaded;
            QuorCar = car;
        }
    }
}
