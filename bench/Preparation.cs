using Quor.Car;
using Quor.Wrap;
using static Quor.Car.CarCatalogue;

namespace Quor.Bench;

/// <summary>
/// Brings a data folder to where the figures are taken, on the stepped clock, where waiting costs nothing: five cars downloaded and
/// made favourites, and a wrapped car with one decal on its left side and one short of the most that a region takes on its right.
/// </summary>
internal static class Preparation
{
    public static readonly CatalogueCar WrappedCar = Aurelle;
    public const InteractionPointLocation SparseSide = InteractionPointLocation.WrapPanelLeft;
    public const InteractionPointLocation CrowdedSide = InteractionPointLocation.WrapPanelRight;
    public static readonly CatalogueCar[] Favorites = [Aurelle, Saetta, R6, Shiden, Marauder];
    public const string Design = "Pill";

    public static void Run(string dataFolder)
    {
        using var host = new HostSide(dataFolder, stepped: true);
        host.Download(Favorites);
        Array.ForEach(Favorites, car => host.Send("ADD_TO_FAVORITE", car.Id));

        host.OpenInWorkshop(WrappedCar);
        host.Wait(HostSide.CameraSeconds);
        host.EnterWrap().LookAtPanel(SparseSide).AddDecal(Design);
        host.Send("SET_COLOR", new { context = "decal", h = 0.3f, s = 1, v = 1, alpha = 1, metalness = 0, roughness = 0 }).Wait(0.1);
        host.Send("DECAL_EDIT_CONFIRM").Wait(0.1);
        host.LookAtPanel(CrowdedSide);
        while (host.DecalsInRegion < DecalGroupRenderer.DECALS_PER_GROUP_MAX - 1)
        {
            host.AddDecal(Design).Send("DECAL_EDIT_CONFIRM").Wait(0.1);
        }

        var crowded = host.DecalsInRegion;
        host.Navigate("WORKSHOP").Wait(1.6);
        host.Save();
        Console.Error.WriteLine($"Prepared: {WrappedCar.Id} wrapped, with {crowded} decals on its {CrowdedSide}.");
    }
}
