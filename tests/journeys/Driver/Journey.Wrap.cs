using Quor.Car;
using Quor.Wrap;

namespace Quor.Journeys;

public sealed partial class Journey
{
    public DecalGroupRenderer Decals => Scene.Wrap.Renderer;

    public DecalData ActiveDecal => Decals.ActiveGroup!.GetActiveDecalData() ?? throw new InvalidOperationException("No decal is active");

    /// <summary>The catalogue's design of that name, as the picker shows it.</summary>
    public DecalMeta Design(string name) => Decals.decalListHolder.decalsList.Single(meta => meta.instanceId == name);

    /// <summary>Enters wrap editing with the active car, and waits until its decals can be edited.</summary>
    public Journey EnterWrap() => Navigate("WORKSHOP", "WRAP").Wait(1.6).Until(() => Decals.IsEditable && Decals.ActiveGroup!.IsLoaded).Wait(1.2);

    /// <summary>Back to the workshop's overview, and long enough for the editor to have gone to sleep.</summary>
    public Journey LeaveWrap() => Navigate("WORKSHOP").Wait(1.6);

    /// <summary>Lays a design on the active region and waits for the close-up. It is not confirmed yet.</summary>
    public Journey AddDecal(string name) => Send("SELECT_DECAL_FROM_LIST", $"{Design(name).swatchHash}").Wait(CameraSeconds);

    public Journey DecalMenu(string id) => Send("DECAL_EDIT_MENU_TAPPED", id).Wait(0.1);

    public Journey TintDecal(float hue, float saturation = 1, float value = 1, float alpha = 1, float metalness = 0, float roughness = 0) =>
        Send("SET_COLOR", new { context = "decal", h = hue, s = saturation, v = value, alpha, metalness, roughness }).Wait(0.1);

    public Journey ConfirmDecals() => Send("DECAL_EDIT_CONFIRM").Wait(0.1);

    public Journey CancelDecals() => Send("DECAL_EDIT_CANCEL").Wait(0.5);

    /// <summary>The decals of the car's record by region, bottom first, as their designs' names.</summary>
    public Dictionary<LiveryAttachPointPart, string[]> RecordedDecals(string carId)
    {
        var slot = Json.Parse<CarSlot>(File.ReadAllText(DataPath($"customizations/{carId}/slot0.json")));
        var wrap = slot.wrap == null ? new CarWrap() : Json.Parse<CarWrap>(CarWrap.Unpack(slot.wrap));
        return (wrap.groups ?? []).Where(group => group.decals is { Count: > 0 }).ToDictionary(
            group => (LiveryAttachPointPart)group.liveryAttachPointPart,
            group => group.decals!.Select(decal => Decals.decalListHolder.Find(decal.swatchHash)?.instanceId ?? $"{decal.swatchHash}").ToArray());
    }

    /// <summary>The baked colour texture of a car, as the file holds it.</summary>
    public Bitmap BakedColor(string carId) => Engine.Images.Decode(File.ReadAllBytes(DataPath($"baked/{carId}/bake-texture-color.png")));
}
