using Newtonsoft.Json;

namespace Quor.Car;

/// <summary>A record that has been read, decoded and found sound. Its wrap is null when it has none.</summary>
internal sealed record SavedDesign(CarSlot Slot, CarWrap? Wrap)
{
    /// <summary>Null when there is no such file. One that cannot be used is set aside, so that no save overwrites it.</summary>
    public static SavedDesign? Read(string path)
    {
        var files = Engine.Current.Files;
        try
        {
            return files.Exists(path) ? Parse(files.ReadText(path)) : null;
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidDataException || FileStore.IsFailure(failure))
        {
            files.SetAside(path, failure);
            return null;
        }
    }

    public static SavedDesign Parse(string text)
    {
        var slot = Json.Parse<CarSlot>(text);
        slot.wrap = slot.wrap == "" ? null : slot.wrap;
        var wrap = slot.wrap == null ? null : Json.Parse<CarWrap>(CarWrap.Unpack(slot.wrap));
        return IsSound(slot.customization) && (wrap?.groups ?? []).TrueForAll(IsSound)
            ? new SavedDesign(slot, wrap)
            : throw new InvalidDataException("The record holds a value that is missing or is no finite number");
    }

    private static bool IsSound(CarCustomization? car) =>
        car == null || (AreFinite(car.windowTint, car.rideHeight, car.camberFront, car.camberRear)
            && car.customParts.OfType<RimsCustomPart>().All(IsSound));

    private static bool IsSound(RimsCustomPart rim) =>
        AreFinite(rim.rimSize) && new[] { rim.primaryPaint, rim.primaryMaterial, rim.secondaryPaint, rim.secondaryMaterial }
            .All(channels => channels is { Length: >= 3 } && AreFinite(channels));

    private static bool IsSound(Group? group) => group != null && (group.decals ?? []).TrueForAll(decal => decal != null
        && AreFinite(decal.offsetX, decal.offsetY, decal.scaleX, decal.scaleY, decal.rotation, decal.metalness, decal.roughness));

    private static bool AreFinite(params float[] numbers) => numbers.All(float.IsFinite);
}
