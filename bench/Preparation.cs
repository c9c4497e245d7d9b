using Quor.Car;
using Quor.Wrap;
using static Quor.Car.CarCatalogue;

namespace Quor.Bench;

/// <summary>
/// Brings a data folder to where the figures are taken, on the stepped clock, where waiting costs nothing: five cars downloaded and
/// made favourites, a wrapped car, and a car whose left side carries one decal short of the most that a region takes.
/// </summary>
internal static class Preparation
{
    public static readonly CatalogueCar WrappedCar = Aurelle;
    public static readonly CatalogueCar CrowdedCar = Saetta;
    public static readonly CatalogueCar[] Favorites = [Aurelle, Saetta, R6, Shiden, Marauder];
    public const string Design = "Pill";

    public static void Run(string dataFolder)
    {
        using var host = new HostSide(dataFolder, stepped: true);
        host.Download(Favorites);
        Array.ForEach(Favorites, car => host.Send("ADD_TO_FAVORITE", car.Id));

        host.OpenInWorkshop(WrappedCar);
        host.Wait(HostSide.CameraSeconds);
        host.EnterWrap();
        foreach (var (panel, hue) in new[] { (InteractionPointLocation.WrapPanelLeft, 0.3f), (InteractionPointLocation.WrapPanelRight, 0.6f) })
        {
            host.LookAtPanel(panel).AddDecal(Design);
            host.Send("SET_COLOR", new { context = "decal", h = hue, s = 1, v = 1, alpha = 1, metalness = 0, roughness = 0 }).Wait(0.1);
            host.Send("DECAL_EDIT_CONFIRM").Wait(0.1);
        }

        host.Navigate("WORKSHOP").Wait(1.6);
        host.Save();

        host.OpenInWorkshop(CrowdedCar);
        host.Wait(HostSide.CameraSeconds);
        host.EnterWrap();
        while (host.DecalsInRegion < DecalGroupRenderer.DECALS_PER_GROUP_MAX - 1)
        {
            host.AddDecal(Design).Send("DECAL_EDIT_CONFIRM").Wait(0.1);
        }

        host.Navigate("WORKSHOP").Wait(1.6);
        host.Save();
        Console.Error.WriteLine($"Prepared: {WrappedCar.Id} wrapped, {CrowdedCar.Id} with {host.DecalsInRegion} decals on one side.");
    }
}
