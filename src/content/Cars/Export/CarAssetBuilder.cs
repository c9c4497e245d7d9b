/*
 * Turns one car design into the records and models of its bundle. The constructor does all of the
 * work: it derives the body, the wrap projection and the part options, then fills the asset, and
 * ToBundle only writes out the result. MeshOf makes meshes on demand while the records are filled,
 * adding a mesh's record to the asset and its model to Models together. Bumpers and fenders are
 * tied by position, since a bumper's permutations follow the order of the widened fenders at its
 * end of the car.
 */
using Quor.Car;

namespace Quor.Content;

/// <summary>Makes one car: the records that the workshop reads, and a model for each mesh that they name.</summary>
public sealed class CarAssetBuilder
{
    /// <summary>How far the body comes down at the lowest ride height.</summary>
    public const float MaxDrop = 0.05f;

    /// <summary>How far the tyres' faces stand inside the arches' lips.</summary>
    public const float TyreInset = 0.018f;

    private readonly CarBody body;
    private readonly WrapProjection wrap;
    private readonly List<PartOption> options;
    /// <summary>
    /// A shape keeps the id under which it is first asked for. An equal shape asked for later gets
    /// that id back, and no second model.
    /// </summary>
    private readonly Dictionary<PartShape, string> meshIds = [];

    public CarAssetBuilder(CarDesign design)
    {
        body = new CarBody(design);
        wrap = new WrapProjection(body);
        options = PartOptions.For(body);
        // The asset has to exist before the definition and the parts are made, because MeshOf adds
        // to its mesh list meanwhile.
        Asset = new QuorCar { Name = design.Car.FullName, CarId = design.Car.Id };
        Asset.Car = Definition(design);
        Asset.Parts = [.. options.Select(Part)];
        Fitment(design).ApplyTo(Asset);
    }

    public QuorCar Asset { get; }

    /// <summary>By the file paths of the asset's meshes.</summary>
    public Dictionary<string, Model> Models { get; } = [];

    public byte[] ToBundle()
    {
        var bundle = new BundleWriter();
        bundle.AddJson(BundlePaths.CarAsset(Asset.CarId), Asset);
        foreach (var (path, model) in Models)
        {
            bundle.AddModel(BundlePaths.Model(path), model);
        }

        return bundle.ToBytes();
    }

    private Car.Car Definition(CarDesign design) => new()
    {
        Id = design.Car.Id,
        Name = design.Car.FullName,
        DataId = design.Car.DataId.ToString(),
        Enabled = true,
        BaseMesh = MeshOf(body.Fixed, "body"),
        DefaultVisualCustomizationItems = [.. options.Where(option => option.IsStock).Select(option => option.Id)],
        MeshVariationResolveTiers = ResolveTiers(),
        InteractionPoints = CarCameras.For(body, wrap),
        DefaultPaint = design.Livery.Paint,
        Material = new MaterialIndices(design.Livery.PaintPreset, 0, 0).ToVector(),
        WindowTint = CarCustomization.DefaultWindowTint,
    };

    /// <summary>
    /// The axles lie equally far either side of the scene's origin, the front one towards +z, as in
    /// SceneSpace. With axles at x = 0.9 and 3.5 they come to 1.3 and -1.3. A lip 0.95 from the
    /// centre line gives a track of 2 * (0.95 - 0.018) = 1.864.
    /// </summary>
    private WheelFitment Fitment(CarDesign design) => new()
    {
        FrontAxleZ = (body.Shape.Rear.X - body.Shape.Front.X) / 2,
        RearAxleZ = (body.Shape.Front.X - body.Shape.Rear.X) / 2,
        FrontTrack = 2 * (body.Shape.Front.Lip - TyreInset),
        RearTrack = 2 * (body.Shape.Rear.Lip - TyreInset),
        Diameter = 2 * design.Chassis.TyreRadius,
        MaxDrop = MaxDrop,
        Rim = design.Wheels.Rim,
        Disc = design.Wheels.Disc,
        Caliper = design.Wheels.Caliper,
    };

    private string MeshOf(PartShape shape, string id)
    {
        // The file path is made from the id and is a key of Models, so two different shapes under
        // one id would throw.
        if (meshIds.TryAdd(shape, id))
        {
            var mesh = new CarMesh { Id = id, Name = id, FilePath = $"{id}.glb" };
            mesh.Materials = FinishMaterials.DataFor(shape, body.Design.Livery);
            Asset.Meshes.Add(mesh);
            Models.Add(mesh.FilePath, PartModel.Build(id, shape, body.Shape, wrap));
        }

        return meshIds[shape];
    }

    /// <summary>
    /// The index is the option's place in the list and goes into the data id: index 12 of a car
    /// with data id 7 gives 712. Reordering the options renumbers the parts, and an index of 100 or
    /// more would reach into the next car's range.
    /// </summary>
    private CarPart Part(PartOption option, int index)
    {
        var part = new CarPart
        {
            Id = option.Id,
            Name = option.Name,
            DataId = body.Design.Car.DataId * 100 + (uint)index,
            Type = option.Slot.Type.ToString(),
            Location = option.Slot.Location,
            PartRestrictions = [.. options.Where(option.ClashesWith).Select(other => other.Id)],
            MeshBlueprintPermutations = [new() { meshes = [MeshOf(option.Shape, option.Id)] }],
        };

        if (option.Slot.Type == PartType.Bumper)
        {
            // Permutation 0 is the plain bumper, and the flare at index n of Flares gets
            // permutation n + 1. BumpersRuledOutBy relies on this order.
            part.MeshBlueprintPermutations.AddRange(Flares(option).Select(flare => MeetingFlare(option, flare)));
        }
        else if (option.Slot.Type == PartType.Fenders)
        {
            part.Fenders = WheelFitment.Fender(part.Location, option.Widening?.Reach ?? 0);
            // With two flares, the second one's fenders rule out the bumper's permutations 0 and 1
            // and leave 2. Fenders without a widening are not among the flares, so IndexOf gives
            // -1 and the plain permutation 0 is left.
            part.MeshBlueprintPermutations[0].meshPermutationRestrictions = [.. BumpersRuledOutBy(option)];
        }

        return part;
    }

    /// <summary>After its plain permutation, a bumper has one for each flare that ends on it.</summary>
    private MeshBlueprintPermutation MeetingFlare(PartOption bumper, PartOption flare) =>
        new() { meshes = [bumper.Id, MeshOf(flare.Widening!.BumperEnd, $"{flare.Id}-end")] };

    /// <summary>All of the bumpers' permutations but the one that meets these fenders.</summary>
    private IEnumerable<MeshPermutationRestriction> BumpersRuledOutBy(PartOption fenders) =>
        from bumper in At(fenders, PartType.Bumper)
        let flares = Flares(fenders)
        from permutation in Enumerable.Range(0, flares.Count + 1)
        where permutation != flares.IndexOf(fenders) + 1
        select new MeshPermutationRestriction { id = bumper.Id, meshIndex = permutation };

    private List<PartOption> Flares(PartOption end) => At(end, PartType.Fenders).FindAll(fenders => fenders.Widening != null);

    /// <summary>The parts of a type at the same end of the car.</summary>
    private List<PartOption> At(PartOption end, PartType type) =>
        options.FindAll(other => other.Slot.Type == type && other.Slot.Location == end.Slot.Location);

    /// <summary>
    /// Bumpers are chosen after the fenders. Every other slot is listed too, or the workshop would remake it each
    /// time.
    /// </summary>
    private List<MeshVariationResolveTier> ResolveTiers()
    {
        // Distinct leaves one group for each slot, however many options fill it. A lookup gives an
        // empty sequence for a missing key, so without bumpers the second tier is simply empty.
        var isBumper = options.Select(option => option.Slot).Distinct().ToLookup(slot => slot.Type == PartType.Bumper);
        var bumpers = isBumper[true].Select(slot => Group(slot, slot with { Type = PartType.Fenders }));
        return
        [
            new() { TierName = "Body", meshVariationResolveGroups = [.. isBumper[false].Select(slot => Group(slot))] },
            new() { TierName = "Bumpers", meshVariationResolveGroups = [.. bumpers] },
        ];

        static MeshVariationResolveGroup Group(PartSlot slot, params PartSlot[] dependencies) =>
            new() { groupName = slot.Id, groupItems = [Item(slot)], dependencyItems = [.. dependencies.Select(Item)] };

        static GroupItem Item(PartSlot slot) => new(slot.Location, slot.Type.ToString());
    }
}
