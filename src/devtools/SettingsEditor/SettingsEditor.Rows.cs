using Quor.Car;
namespace Quor.DevTools;

// The rows: what each one shows, and what an edit or its switch does to the car and to the record.
public sealed partial class SettingsEditor
{
    private const string FendersType = nameof(PartType.Fenders);

    /// <summary>Builds every row anew from the parked car, and starts the record afresh for it.</summary>
    public void ReadFromActiveCar()
    {
        DebugStanceEditor.Show();
        foreach (var row in rows)
        {
            row.Destroy();
        }

        rows.Clear();
        if (Parked is not { } car)
        {
            return;
        }

        carSettings.Reset();
        CreateChassisSettings(car);
        CreateRideHeightSettings(car);
        if (car.CarPartsByType.GetValueOrDefault(FendersType) is { Count: > 0 } fenders)
        {
            foreach (var part in fenders.OrderBy(part => part.Name, StringComparer.Ordinal))
            {
                CreateBodyHeightSettingsPair(car, part);
                carSettings.AddToSettingsList(part, "maxBodyYOffset", part.Fenders.maxBodyYOffset);
                CreateForceWidthSettingsPair(car, part);
                carSettings.AddToSettingsList(part, "rimWidth", part.Fenders.rimWidth);
            }
        }
    }

    /// <summary>The row's title for a fender: its name's last segment from "fender" on.</summary>
    public static string FenderLabel(string partName)
    {
        var segment = partName.Split('/')[^1];
        var start = segment.ToLowerInvariant().IndexOf("fender", StringComparison.Ordinal);
        return start < 0 ? segment : segment[start..];
    }

    private void CreateChassisSettings(QuorCar car)
    {
        var positioning = car.Car.ChassisConfig.WheelPositioning ??= new WheelPositioning();
        var (front, rear) = (positioning.TrackWidthFront, positioning.TrackWidthRear);
        var pivotFront = Wheel(car, CarNodes.LeftFrontWheel).Translation.X;
        var pivotRear = Wheel(car, CarNodes.LeftRearWheel).Translation.X;
        var chassis = SettingsListChassisContainer;

        AddItem(chassis, "TrackWidthFront", front, v => (positioning.TrackWidthFront, carSettings.TrackWidthFront) = (v, v), moves: true,
            on: () => (positioning.TrackWidthFront, carSettings.TrackWidthFront) = (front, front),
            off: () => carSettings.TrackWidthFront = CarSettings.Unset);
        AddItem(chassis, "TrackWidthRear", rear, v => (positioning.TrackWidthRear, carSettings.TrackWidthRear) = (v, v), moves: true,
            on: () => (positioning.TrackWidthRear, carSettings.TrackWidthRear) = (rear, rear),
            off: () => carSettings.TrackWidthRear = CarSettings.Unset);
        AddItem(chassis, "WheelPivotOffsetXFront", pivotFront, v => SetPivot(car, isFront: true, v), moves: true,
            on: () => SetPivot(car, isFront: true, pivotFront), off: () => carSettings.WheelPivotOffsetXFront = CarSettings.Unset);
        AddItem(chassis, "WheelPivotOffsetXRear", pivotRear, v => SetPivot(car, isFront: false, v), moves: true,
            on: () => SetPivot(car, isFront: false, pivotRear), off: () => carSettings.WheelPivotOffsetXRear = CarSettings.Unset);

        // Nothing is remembered for the rotation: switching it off only leaves the record's value out of the file.
        var rotation = car.Car.ChassisConfig.OverrideChassiRotationX;
        AddItem(chassis, "ChassiRotationX", rotation, v =>
        {
            carSettings.OverrideChassiRotationX = car.Car.ChassisConfig.OverrideChassiRotationX = v;
            CarWorkshop.updateCarPosition(car);
        }, moves: false, on: () => { }, off: () => carSettings.OverrideChassiRotationX = 0);

        (carSettings.TrackWidthFront, carSettings.TrackWidthRear) = (CarSettings.Unset, CarSettings.Unset);
        (carSettings.WheelPivotOffsetXFront, carSettings.WheelPivotOffsetXRear) = (CarSettings.Unset, CarSettings.Unset);
    }

    /// <summary>
    /// Moves an axle's wheel pivots in the car's data, the left one to x and the right one to -x, so that they stay where they are
    /// whenever the containers are put back where the data have them.
    /// </summary>
    private void SetPivot(QuorCar car, bool isFront, float x)
    {
        if (isFront)
        {
            carSettings.WheelPivotOffsetXFront = x;
        }
        else
        {
            carSettings.WheelPivotOffsetXRear = x;
        }

        SetX(Wheel(car, isFront ? CarNodes.LeftFrontWheel : CarNodes.LeftRearWheel), x);
        SetX(Wheel(car, isFront ? CarNodes.RightFrontWheel : CarNodes.RightRearWheel), -x);

        static void SetX(QuorTransform wheel, float x) => wheel.Translation = wheel.Translation with { X = x };
    }

    /// <summary>The placement of a wheel in the car's data, which the wheel's container follows.</summary>
    private static QuorTransform Wheel(QuorCar car, string id) => car.Car.Wheels.First(wheel => wheel.Id == id).Transform;

    private void CreateRideHeightSettings(QuorCar car)
    {
        var property = car.Parts.FirstOrDefault(part => part.Type == StanceSettingsManager.TuningPartType)?.ControlArmTuning.TuningEntries
            .FirstOrDefault(entry => entry.LabelId == StanceSettingsManager.RideHeightLabel)?.TuningProperties
            .FirstOrDefault(property => property.AttributeToModify == (uint)RaceVehicleAttributeToModify.ATM_ZeltBodyYOffset);
        if (property == null)
        {
            return;
        }

        var (min, max) = (property.ModificationMin, property.ModificationMax);
        var stance = CarWorkshop.StanceSettingsManager;
        AddItem(SettingsListChassisContainer, "RideHeightMin", min, v =>
        {
            carSettings.RideHeightMin = property.ModificationMin = v;
            stance.UpdateStance();
        }, moves: false, on: () => carSettings.RideHeightMin = min, off: () => carSettings.RideHeightMin = CarSettings.Unset);
        AddItem(SettingsListChassisContainer, "RideHeightMax", max, v =>
        {
            carSettings.RideHeightMax = property.ModificationMax = v;
            stance.UpdateStance();
        }, moves: false, on: () => carSettings.RideHeightMax = max, off: () => carSettings.RideHeightMax = CarSettings.Unset);
    }

    private void CreateBodyHeightSettingsPair(QuorCar car, CarPart part) =>
        AddFenderRow(SettingsListMaxBodyHeightContainer, part, "maxBodyYOffset", part.Fenders.maxBodyYOffset, v =>
        {
            part.Fenders.maxBodyYOffset = v;
            CarWorkshop.StanceSettingsManager.UpdateStance();
        });

    private void CreateForceWidthSettingsPair(QuorCar car, CarPart part) =>
        AddFenderRow(SettingsListForceWidthContainer, part, "rimWidth", part.Fenders.rimWidth, v =>
        {
            part.Fenders.rimWidth = v;

            // A fitted fender hands its width to the wheels only here; without it the edit would show at the next refit.
            CarWorkshop.RimsSettingsManager.UpdateRimsOverride(car);
            CarWorkshop.RimsSettingsManager.UpdateWheelConfig(car);
            MoveWheels(car);
        });

    private void AddFenderRow(Widget container, CarPart part, string propName, float value, Action<float> apply)
    {
        var row = AddRow(container, FenderLabel(part.Name), value, v =>
        {
            apply(v);
            carSettings.Setting(part.Id, propName)?.Value = v;
        });
        row.Label.Hint = part.Name;
        row.EquipButton.Visible = true;
        row.EquipButton.Clicked += () => CarWorkshop.ActivatePart(part.Id);
    }

    /// <summary>A chassis row. Its switch makes the value editable; switched off, the value goes back to the car's own.</summary>
    private void AddItem(Widget container, string label, float value, Action<float> edit, bool moves, Action on, Action off)
    {
        var row = AddRow(container, label, value, v =>
        {
            edit(v);
            if (moves && loadedCar is { } car)
            {
                CarWorkshop.UpdateWheelContainerPosition(car);
                MoveWheels(car);
            }
        });
        var initial = row.ValueField.Text;
        row.Toggle.Changed += isOn =>
        {
            if (isOn)
            {
                on();
                return;
            }

            // Putting the text back runs the edit, which restores the car but writes the value into the record; only then is
            // the record's value forgotten, so that a row switched off stays out of the file.
            row.ValueField.Text = initial;
            off();
            if (loadedCar is { } car)
            {
                CarWorkshop.UpdateWheelContainerPosition(car);
                MoveWheels(car);
            }
        };
    }

    /// <summary>
    /// A row whose typed value applies as it is typed. A text that is no finite number changes nothing: once the user is done
    /// with it, the row takes back the value in use before the edit, so that the field never shows what the car does not use
    /// (typing "1e999" passes through 1e9 on its way, which would otherwise stay on the car).
    /// </summary>
    private SettingsPair AddRow(Widget container, string label, float value, Action<float> apply)
    {
        var row = SettingsPair.AddTo(container);
        row.Label.Text = label;
        row.ValueField.Show(Show(value));
        row.ValueField.ReadOnly = true;
        row.EquipButton.Visible = false;
        row.Toggle.Visible = true;
        var kept = value;
        row.ValueField.Changed += text =>
        {
            if (Parse(text) is { } v)
            {
                apply(v);
            }
        };
        row.ValueField.Committed += text =>
        {
            if (Parse(text) is { } v)
            {
                kept = v;
            }
            else
            {
                row.ValueField.Text = Show(kept);
            }
        };

        // The value can be typed while the switch is on, starting from the one it shows.
        row.Toggle.Changed += isOn =>
        {
            row.ValueField.ReadOnly = !isOn;
            kept = isOn ? Parse(row.ValueField.Text) ?? kept : kept;
        };
        rows.Add(row);
        return row;
    }
}
