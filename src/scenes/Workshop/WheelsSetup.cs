/*
 * Builds a manager and a message handler for each of rims, stance and plate, all on one child
 * object, and joins each pair by events: the handler raises one, and the manager acts on it. The
 * front and rear rim states are shared widely, as the rims pair here, the paint setup and the
 * recipe parser are all given the same two.
 */
using Quor.Car;

namespace Quor.Scenes;

/// <summary>Rims, stance and the licence plate: their managers, their host messages, and what binds the two.</summary>
public sealed class WheelsSetup
{
    public WheelsSetup(SceneObject root, CarHolder activeCar, CameraState cameraState, GameEventString editModeChanged)
    {
        var holder = root.CreateChild("Wheels, stance and plate");

        Rims = holder.Add(new RimsSettingsManager
        {
            ActiveCar = activeCar,
            CameraState = cameraState,
            RimsFrontSettingsState = FrontRims,
            RimsRearSettingsState = RearRims,
        });
        RimMessages = holder.Add(new RimsSettingsMessageHandler { rimsSettingsFront = FrontRims, rimsSettingsRear = RearRims });
        RimMessages.RimsSizeUpdated += Rims.UpdateRimSize;
        // The first listener of this event. PaintSetup adds a second, which updates the rim
        // colours once this one has returned.
        RimMessages.OnApplyToAllWheels += Rims.ApplyToAllWheels;
        RimMessages.OnShowAllWheelsCamera += Rims.ShowAllWheelsCamera;

        Stance = holder.Add(new StanceSettingsManager { ActiveCar = activeCar });
        StanceMessages = holder.Add(new StanceMessageHandler { ActiveCar = activeCar });
        StanceMessages.OnSetRideHeight.Bind(Stance.SetRideHeight);
        StanceMessages.OnSetCamberFront.Bind(Stance.SetCamberFront);
        StanceMessages.OnSetCamberRear.Bind(Stance.SetCamberRear);
        editModeChanged.Bind(StanceMessages.onEditModeChange);

        Plate = holder.Add(new LicensePlateManager { ActiveCar = activeCar });
        PlateMessages = holder.Add(new LicencePlateMessageHandler { ActiveCar = activeCar });
        PlateMessages.OnLicenceTextUpdate += Plate.SetTextOnActiveCar;
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so both rim states exist by the
    /// time the manager and the handler are given them.
    /// </summary>
    public RimsSettingsState FrontRims { get; } = new();

    public RimsSettingsState RearRims { get; } = new();

    public RimsSettingsManager Rims { get; }

    public RimsSettingsMessageHandler RimMessages { get; }

    public StanceSettingsManager Stance { get; }

    public StanceMessageHandler StanceMessages { get; }

    public LicensePlateManager Plate { get; }

    public LicencePlateMessageHandler PlateMessages { get; }
}
