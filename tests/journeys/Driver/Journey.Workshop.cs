using Newtonsoft.Json.Linq;
using Quor.Car;

namespace Quor.Journeys;

public sealed partial class Journey
{
    /// <summary>Asks for a save and waits until the host hears that it is done.</summary>
    public Journey Save() => Send("CUSTOMIZATION_SAVE").Then(() => Next("CUSTOMIZATION_SAVE_COMPLETE"));

    /// <summary>The car's record as it lies on the device, or null.</summary>
    public JObject? Record(CatalogueCar car) =>
        File.Exists(RecordPath(car)) ? Json.ParseObject(File.ReadAllText(RecordPath(car))) : null;

    /// <summary>The wrap inside the car's record.</summary>
    public CarWrap StoredWrap(CatalogueCar car) => Json.Parse<CarWrap>(CarWrap.Unpack((string)Record(car)!["wrap"]!));

    public string RecordPath(CatalogueCar car) => DataPath($"customizations/{car.Id}/slot0.json");

    public Journey Paint(float hue, float saturation = 1, float value = 1, int material = 0, int effect = 0, int clearcoat = 0) =>
        Send("SET_COLOR", new GenericColorData
        {
            context = GenericColorData.CarPaintContext,
            h = hue,
            s = saturation,
            v = value,
            materialIndex = material,
            paintEffectIndex = effect,
            clearCoatIndex = clearcoat,
        }).Wait(0.1);

    private Journey Then(Action next)
    {
        next();
        return this;
    }
}
