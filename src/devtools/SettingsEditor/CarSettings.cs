using Quor.Car;
namespace Quor.DevTools;

/// <summary>
/// The chassis values a developer changed on one car, as its overrides file holds them. A value of -1 means "keep the car's own".
/// The members are in the order of the file's keys.
/// </summary>
public sealed class CarSettings
{
    public const float Unset = -1;

    public string Name = "";
    public float TrackWidthFront;
    public float TrackWidthRear;
    public float RideHeightMin = Unset;
    public float RideHeightMax = Unset;
    public float WheelPivotOffsetXRear = Unset;
    public float WheelPivotOffsetXFront = Unset;
    public float OverrideChassiRotationX;
    public List<PartSettingsItem> Parts = [];

    /// <summary>Forgets every value, for the next car: a car's file holds only what was changed on that car.</summary>
    public void Reset()
    {
        (TrackWidthFront, TrackWidthRear, WheelPivotOffsetXFront, WheelPivotOffsetXRear) = (Unset, Unset, Unset, Unset);
        (RideHeightMin, RideHeightMax, OverrideChassiRotationX) = (Unset, Unset, 0);
        Parts.Clear();
    }

    /// <summary>Appends a setting to the part's item, which is made when the part has none yet.</summary>
    public void AddToSettingsList(CarPart part, string propName, float value)
    {
        if (!Parts.Exists(item => item.Id == part.Id))
        {
            Parts.Add(new PartSettingsItem { Id = part.Id, Name = part.Name });
        }

        Parts.First(item => item.Id == part.Id).Settings.Add(new CustomValueInfo { PropName = propName, Value = value, OriginalValue = value });
    }

    /// <summary>The first setting of that name of the part, or null.</summary>
    public CustomValueInfo? Setting(string partId, string propName) =>
        Parts.FirstOrDefault(item => item.Id == partId)?.Settings.FirstOrDefault(setting => setting.PropName == propName);

    /// <summary>A deep copy without the part settings that were left as they were, nor the parts left without settings.</summary>
    public CarSettings Changes()
    {
        var copy = Json.Clone(this);
        foreach (var item in copy.Parts)
        {
            item.Settings.RemoveAll(setting => setting.Value == setting.OriginalValue);
        }

        copy.Parts.RemoveAll(item => item.Settings.Count == 0);
        return copy;
    }
}

public sealed class PartSettingsItem
{
    public string Id = "";
    public string Name = "";
    public List<CustomValueInfo> Settings = [];
}

/// <summary>One edited value of a part: "maxBodyYOffset" or "rimWidth".</summary>
public sealed class CustomValueInfo
{
    public string PropName = "";
    public float Value;
    public float OriginalValue;
}
