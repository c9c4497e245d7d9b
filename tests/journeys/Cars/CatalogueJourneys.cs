/*
 * Opens the catalogue's cars one by one in a single journey and fits each car's own parts in turn,
 * looking for the mesh of a part among the children of the chassis node. The triangle count is
 * checked before and after the fitting, and the log once after the last car.
 */
using Quor.Car;

namespace Quor.Journeys;

public sealed class CatalogueJourneys
{
    [Fact]
    public void EveryCarTakesEveryOneOfItsOwnParts()
    {
        using var journey = new Journey();
        foreach (var entry in CarCatalogue.All)
        {
            var car = journey.OpenInWorkshop(entry, "PARTS").Car;
            Assert.InRange(Triangles(car), 60_000, 150_000);

            foreach (
                var part in car.Parts.Where(
                    part => part.MeshBlueprintPermutations.Count > 0 && !car.SharedParts.Contains(part.Id)))
            {
                journey.Scene.Workshop.CarWorkshop.ActivatePart(part.Id);
                // A fitted node is named after the part and its mesh, so the first mesh of the
                // first permutation is enough to find it.
                Assert.Contains($"{part.Id}_{part.MeshBlueprintPermutations[0].meshes[0]}", Fitted(car));
            }

            // With wide fenders, the last bumpers fitted carry the ends of their flares.
            journey.Scene.Workshop.CarWorkshop.ActivatePart("frontfenders-wide");
            journey.Scene.Workshop.CarWorkshop.ActivatePart("rearfenders-wide");
            Assert.Equal(
                ["frontbumper-race_frontfenders-wide-end", "rearbumper-race_rearfenders-wide-end"],
                Fitted(car).Where(name => name.EndsWith("-end")).Order());
            Assert.InRange(Triangles(car), 60_000, 150_000);
            Assert.Empty(car.MissingModels.Concat(car.MissingMaterials));
        }

        Assert.Empty(journey.Log.Errors);
    }

    private static IEnumerable<string> Fitted(QuorCar car) => car.ChassiTransform!.Children.Select(child => child.Name);

    /// <summary>
    /// Wheels hang in containers of their own, so they are added to the chassis. Three indices make
    /// a triangle: 180,000 indices count as 60,000.
    /// </summary>
    private static int Triangles(QuorCar car) => car.WheelsContainers.Values.Append(car.ChassiTransform!)
        .SelectMany(node => node.FindAllBelow<MeshRenderer>()).Sum(renderer => renderer.Mesh!.Indices.Length / 3);
}
