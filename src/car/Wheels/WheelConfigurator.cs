/*
 * Holds one slot for each part kind and corner and one AxleSetup for each axle, and turns them
 * into shader values for the wheel renderers. EquipItem fills the slots. UpdateConfiguration reads
 * the rims in them, stores sizes on the axles and returns the tyres whose mesh must change.
 * UpdateWheelParams writes the axle numbers as vectors into the material blocks, and
 * UpdateMaterialBlocks copies those blocks to the renderers. A new size therefore shows only after
 * UpdateWheelParams, and a newly equipped instance has no shader values until the blocks are
 * copied again.
 */
namespace Quor.Car;

/// <summary>
/// Keeps the rim, tyre, brake disc and caliper of a car's four corners. Wheel parts are modelled at one size and fit every car
/// because their shaders resize them; this class works out the numbers for that, axle by axle.
/// </summary>
public sealed class WheelConfigurator : IDisposable
{
    public const int Front = 0;
    public const int Rear = 1;

    /// <summary>
    /// The part kinds are the first index of _partSlots and _materialBlocks, so they must run from
    /// 0 to PartCount - 1 and agree with KindOf.
    /// </summary>
    public const int Rim = 0;
    public const int Tire = 1;
    public const int BrakeDisc = 2;
    public const int Caliper = 3;
    public const int PartCount = 4;

    /// <summary>
    /// The corners are the second index of the same arrays. Corner and IsFront depend on these
    /// values, and the loops here run over them up to DirCount.
    /// </summary>
    public const int FL = 0;
    public const int FR = 1;
    public const int RL = 2;
    public const int RR = 3;
    public const int DirCount = 4;

    private readonly QuorCar _quorCar;
    private readonly AxleSetup[] _axles = [new(), new()];
    private readonly Slot?[,] _partSlots = new Slot?[PartCount, DirCount];
    private readonly List<Material> _allMaterials;

    /// <summary>The shader values of each slot, which outlive its instances; empty until the first parameter update.</summary>
    private readonly ShaderValues?[,] _materialBlocks = new ShaderValues?[PartCount, DirCount];

    public WheelConfigurator(QuorCar car)
    {
        _quorCar = car;
        _allMaterials = [_axles[Front].Primary, _axles[Front].Secondary, _axles[Rear].Primary, _axles[Rear].Secondary];
    }

    /// <summary>
    /// Hands out the list itself and not a copy, so a caller that changes it changes it for
    /// everyone. The order is front primary, front secondary, rear primary, rear secondary.
    /// </summary>
    public List<Material> GetAllMaterials() => _allMaterials;

    public Material GetFrontPrimaryMaterial() => _axles[Front].Primary;

    public Material GetFrontSecondaryMaterial() => _axles[Front].Secondary;

    public Material GetRearPrimaryMaterial() => _axles[Rear].Primary;

    public Material GetRearSecondaryMaterial() => _axles[Rear].Secondary;

    /// <summary>Puts an instance into its slot and destroys the one that was there.</summary>
    public void EquipItem(CarPart itemToEquip, SceneObject instance, bool isLeft)
    {
        // This comes first because it throws for anything but a wheel part, before the instance or
        // a slot has been touched.
        var kind = KindOf(itemToEquip);
        var isFront = itemToEquip.IsFront;
        SetLayerRecursively(instance, Layer.Car);
        if (kind == Rim)
        {
            _axles[Front].TireSelection = AxleSetup.NoTireSelection;
            ApplyRimMaterials(instance, isFront);
        }

        if (kind is Rim or Tire)
        {
            // With the selection forgotten, the next UpdateConfiguration compares the tyre index
            // with NoTireSelection and so lists the axle's tyre again, even if the index is the
            // one it had before.
            Axle(isFront).TireSelection = AxleSetup.NoTireSelection;
        }

        // The slot is taken by reference, so the assignment below writes into the array. The
        // instance must not be the one already in the slot, as that one is destroyed first.
        ref var slot = ref _partSlots[kind, Corner(isFront, isLeft)];
        slot?.Instance.DestroyNow();
        slot = new Slot(itemToEquip, instance);
    }

    /// <summary>True while the axle holds fewer than two instances of the part.</summary>
    public bool CanAddPart(string partId, bool isFront, bool isLeft) =>
        Enumerable.Range(0, PartCount).SelectMany(kind => SlotsOfAxle(kind, isFront)).Count(slot => slot.Instance.Name.Contains(partId)) < 2;

    /// <summary>Sizes both axles.</summary>
    /// <returns>The tyres that need another mesh, each with the index of that mesh.</returns>
    public List<(CarPart Tire, int MeshIndex)> UpdateConfiguration()
    {
        // The selection gets a copy by reference, so whatever it does to the list leaves the car's
        // ActiveParts alone.
        List<CarPart> items = [.. _quorCar.ActiveParts];
        var selections = CarWorkshopUtils.getRimAndTireSelection(_quorCar, ref items);
        var changes = new List<(CarPart, int)>();
        for (var corner = 0; corner < DirCount; corner++)
        {
            // A rim that was taken off the car stays in its slot; its axle then keeps the sizes it had.
            if (_partSlots[Rim, corner]?.Part is { Rims: { } rims } rim && selections.brakeDiskScale.TryGetValue(rim.Location, out var scale))
            {
                var isFront = rim.IsFront;
                var stock = CarWorkshopUtils.GetStockRims(_quorCar, rim.Location);
                var size = CarWorkshopUtils.getRimSize(rims, stock, _quorCar.WheelDiameter(isFront));
                // The axle stores the rim's own diameter and the difference to the chosen size: a
                // rim of 0.50 shown at 0.55 gives a change of 0.05. Both corners of an axle write
                // here, so the right one has the last word.
                SetRimProperties(rims.Diameter, size - rims.Diameter, rims.Width, isFront);
                SetBrakeDiscScale(scale, isFront);
                PlaceBrake(corner, rims.BrakeDiscXOffset);
                // The location is looked up without a check, so tireSelection must have an entry
                // wherever brakeDiskScale has one.
                SelectTire(corner, selections.tireSelection[rim.Location], changes);
            }
        }

        // Copies the blocks as they stand. The sizes stored above reach them only through
        // UpdateWheelParams, which the caller has to run.
        UpdateMaterialBlocks();
        return changes;
    }

    public void UpdateWheelParams()
    {
        // Both axles are recomputed before the loop, because the vectors below are read from them.
        _axles[Front].UpdateParams(_quorCar.WheelDiameter(isFront: true));
        _axles[Rear].UpdateParams(_quorCar.WheelDiameter(isFront: false));
        for (var corner = 0; corner < DirCount; corner++)
        {
            var axle = Axle(IsFront(corner));
            // Signs tell the shaders which corner they draw: front left is (1, 1) and rear right
            // is (-1, -1). The brake vector takes the side negated, so rear right gets -1 and 1
            // there.
            var (front, left) = (IsFront(corner) ? 1 : -1, corner is FL or RL ? 1 : -1);
            Block(Rim, corner).SetVector("_facingParam", new Vector4(front, left, 0, 1));
            Block(Rim, corner).SetVector("_wheelCustomizeParam", axle.RimParams);
            Block(Tire, corner).SetVector("_facingParam", new Vector4(front, left, 0, 0));
            Block(Tire, corner).SetVector("_wheelCustomizeParam", axle.TireParams);
            var brake = new Vector4(axle.BrakeDiscScale, front, -left, 0);
            Block(BrakeDisc, corner).SetVector("_brakeAndCaliperCustomizeParam", brake);
            Block(Caliper, corner).SetVector("_brakeAndCaliperCustomizeParam", brake);
        }

        UpdateMaterialBlocks();
    }

    public void UpdateMaterialBlocks()
    {
        for (var kind = 0; kind < PartCount; kind++)
        {
            for (var corner = 0; corner < DirCount; corner++)
            {
                // An empty slot is skipped, and so is an instance without an active renderer. Only
                // the first such renderer of an instance gets the values.
                if (_partSlots[kind, corner] is { } slot && FirstActiveRenderer(slot.Instance) is { } renderer)
                {
                    renderer.IsNeverCulled = true;
                    // Clearing first keeps a value that is missing from the block from lingering
                    // on the renderer. Before the first UpdateWheelParams there is no block, and
                    // the renderer ends up without overrides.
                    renderer.Overrides.Clear();
                    renderer.Overrides.CopyValuesFrom(_materialBlocks[kind, corner] ?? new ShaderValues());
                }
            }
        }
    }

    /// <summary>
    /// Writes the choice to the parts in the axle's rim slots, without checking it against
    /// GetMaxRimSizes. The axle's stored sizes are worked out again in UpdateConfiguration.
    /// </summary>
    public void SetRimSize(int sizeSelection, bool isFront)
    {
        foreach (var slot in SlotsOfAxle(Rim, isFront))
        {
            slot.Part.Rims.RimSelection = sizeSelection;
        }
    }

    /// <summary>The highest size step of the axle's rim.</summary>
    public int GetMaxRimSizes(QuorCar car, bool isFront) =>
        LeftRim(isFront)?.Rims is { } rims ? CarWorkshopUtils.getRimSizes(rims, UnmodifiedDiameter(car, isFront)).Count - 1 : 0;

    public void SetFenderForcedProperties(float width, bool useFenderOverride, bool isFront)
    {
        // An axle without a left rim counts as having a stock one.
        Axle(isFront).ForceWidth(width, hasStockRim: LeftRim(isFront)?.isStock ?? true);
        UpdateWheelParams();
    }

    /// <summary>
    /// Stores the flag only. Unlike SetFenderForcedProperties it does not refresh the shader
    /// values, so they follow at the next UpdateWheelParams.
    /// </summary>
    public void SetAllowFenderForcedWidthOverride(bool value, bool isFront) => Axle(isFront).AllowsForcedWidth = value;

    public void SetRimProperties(float diameter, float diameterChange, float width, bool isFront) =>
        Axle(isFront).SetRim(diameter, diameterChange, width);

    public void SetBrakeDiscScale(float scaleFactor, bool isFront) => Axle(isFront).BrakeDiscScale = scaleFactor;

    public void GetBrakeDiscScale(out float front, out float rear) =>
        (front, rear) = (_axles[Front].BrakeDiscScale, _axles[Rear].BrakeDiscScale);

    /// <summary>
    /// The size difference is twice the third component of the axle's rim parameters: 0.02 there is
    /// returned as 0.04.
    /// </summary>
    public void GetWheelSizes(QuorCar car, bool isFront, out float outDiameter, out float outSizeDiff) =>
        (outDiameter, outSizeDiff) = (UnmodifiedDiameter(car, isFront), 2 * Axle(isFront).RimParams.Z);

    /// <summary>Gives a rim the axle's two materials, so that colouring those colours whatever rim is on the axle.</summary>
    public void ApplyRimMaterials(SceneObject instance, bool isFront)
    {
        // The search goes depth first and skips the whole subtree of an inactive node. If it finds
        // nothing, the instance keeps its materials.
        if (FirstActiveRenderer(instance) is { } renderer)
        {
            renderer.Materials = Array.ConvertAll(renderer.Materials, Axle(isFront).Replace);
        }
    }

    public static void SetLayerRecursively(SceneObject? target, Layer newLayer) => target?.SetLayerOfTree(newLayer);

    /// <summary>Releases nothing: the instances belong to the scene.</summary>
    public void Dispose() { }

    private static int KindOf(CarPart part) => part.Type switch
    {
        nameof(PartType.Rims) => Rim,
        nameof(PartType.Tires) => Tire,
        nameof(PartType.BrakeDiscs) => BrakeDisc,
        nameof(PartType.Calipers) => Caliper,
        _ => throw new ArgumentException($"{part.Id} is no wheel part", nameof(part)),
    };

    private static int Corner(bool isFront, bool isLeft) => isFront ? (isLeft ? FL : FR) : (isLeft ? RL : RR);

    private static bool IsFront(int corner) => corner is FL or FR;

    private static float UnmodifiedDiameter(QuorCar car, bool isFront) =>
        isFront ? car.UnmodifiedFrontTireDiameter : car.UnmodifiedRearTireDiameter;

    /// <summary>Goes by the objects' own switches: a car is also assembled under a spawn point that is hidden.</summary>
    private static MeshRenderer? FirstActiveRenderer(SceneObject node) =>
        node.IsActiveSelf ? node.Get<MeshRenderer>() ?? node.Children.Select(FirstActiveRenderer).FirstOrDefault(r => r != null) : null;

    private AxleSetup Axle(bool isFront) => _axles[isFront ? Front : Rear];

    private ShaderValues Block(int kind, int corner) => _materialBlocks[kind, corner] ??= new ShaderValues();

    private CarPart? LeftRim(bool isFront) => _partSlots[Rim, Corner(isFront, isLeft: true)]?.Part;

    /// <summary>
    /// Yields the left slot before the right one and drops empty slots, so the result has zero to
    /// two entries.
    /// </summary>
    private IEnumerable<Slot> SlotsOfAxle(int kind, bool isFront) =>
        new[] { _partSlots[kind, Corner(isFront, isLeft: true)], _partSlots[kind, Corner(isFront, isLeft: false)] }.OfType<Slot>();

    /// <summary>
    /// Moves the disc sideways only, then gives the caliper the disc's whole position. Without a
    /// disc the caliper stays where it is.
    /// </summary>
    private void PlaceBrake(int corner, float x)
    {
        if (_partSlots[BrakeDisc, corner]?.Instance.Transform is { } disc)
        {
            disc.LocalPosition = disc.LocalPosition with { X = x };
            _partSlots[Caliper, corner]?.Instance.Transform.LocalPosition = disc.LocalPosition;
        }
    }

    private void SelectTire(int corner, int index, List<(CarPart, int)> changes)
    {
        // With no tyre in the corner, or no mesh at this index, the axle keeps its earlier
        // selection and mesh.
        if (_partSlots[Tire, corner]?.Part is not { } tire || tire.Tires.TireMeshInfos.ElementAtOrDefault(index) is not { } mesh)
        {
            return;
        }

        var axle = Axle(IsFront(corner));
        // The left corner comes first and records the index below, so the right corner finds it
        // equal and adds nothing. One entry thus stands for the axle, and both its tyres need the
        // new mesh.
        if (axle.TireSelection != index)
        {
            changes.Add((tire, index));
        }

        (axle.TireSelection, axle.TireMesh) = (index, mesh);
    }

    /// <summary>
    /// Slots are replaced by EquipItem and never emptied, so the part in one may no longer be among
    /// the car's ActiveParts.
    /// </summary>
    private sealed record Slot(CarPart Part, SceneObject Instance);
}
