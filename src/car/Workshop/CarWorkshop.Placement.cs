namespace Quor.Car;

// Where the car, its wheels and its meshes stand.
public sealed partial class CarWorkshop
{
    /// <summary>Models are in centimetres.</summary>
    private const float ModelScale = 0.01f;
    private const float InverseModelScale = 100;

    private static readonly Vector3 HalfTurn = new(0, 180, 0);

    /// <summary>Places an object by car data; additively, it turns and moves the object along its own axes.</summary>
    public static void ApplyTransform(SceneObject node, QuorTransform transform, bool additive)
    {
        var placement = node.Transform;
        if (additive)
        {
            placement.Rotate(transform.GRotation);
            placement.LocalPosition += Vector3.Transform(transform.GTranslation, placement.LocalRotation);
        }
        else
        {
            placement.LocalScale = transform.Scale * ModelScale;
            placement.LocalEulerAngles = transform.GRotation;
            placement.LocalPosition = transform.GTranslation;
        }
    }

    /// <summary>Puts every part's meshes where another part's permutation wants them, or else at their origin.</summary>
    /// <param name="chosenIndices">By part id; a part that is missing shows its first permutation.</param>
    public static void applyPermutationOffsets(QuorCar car, IReadOnlyDictionary<string, int> chosenIndices)
    {
        var shown = car.ActiveParts
            .Where(part => part.MeshBlueprintPermutations.Count > 0)
            .Select(part => (part.Id, Permutation: part.MeshBlueprintPermutations[chosenIndices.GetValueOrDefault(part.Id)]))
            .ToList();
        var offsets = shown
            .SelectMany(part => part.Permutation.meshPermutationOffsets)
            .Where(offset => offset.meshIndex == chosenIndices.GetValueOrDefault(offset.id))
            .IndexBy(offset => offset.id);
        foreach (var (id, permutation) in shown)
        {
            var offset = offsets.GetValueOrDefault(id)?.transform ?? QuorTransform.Identity();
            foreach (var instance in permutation.meshes.SelectMany(meshId => InstancesOf(car, meshId)))
            {
                ApplyTransform(instance, offset, additive: false);
            }
        }
    }

    public static void ApplyMeshCustomizations(QuorCar car)
    {
        // No offset ever resets the body, which would otherwise wander further with every refresh.
        if (car.ChassiTransform?.FindChild(CarNodes.Body)?.Transform is { } body)
        {
            (body.LocalPosition, body.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }

        foreach (var customization in car.Car.MeshCustomizations)
        {
            foreach (var instance in customization.Meshes.SelectMany(meshId => InstancesOf(car, meshId).Take(1)))
            {
                ApplyTransform(instance, customization.Transform, additive: true);
            }
        }
    }

    /// <summary>Odd meshes of a part go to the right wheel, and so does one that the left wheel has already.</summary>
    public static void PlaceWheelPartInContainer(QuorCar car, CarPart part, SceneObject instance, int meshIndex)
    {
        var pivot = instance.Children.ElementAtOrDefault(0);
        if (pivot?.Children is [{ Name: var modelName }, ..] && (modelName.Contains("FR") || modelName.Contains("RR")))
        {
            pivot.Transform.LocalEulerAngles = HalfTurn;
        }

        var isLeft = meshIndex is not (1 or 3) && Hub(isLeft: true).FindChild(instance.Name) == null;
        car.WheelConfigurator.EquipItem(part, instance, isLeft);
        instance.SetParent(Hub(isLeft));
        if (pivot != null && CarWorkshopUtils.isCaliperPart(part))
        {
            // The right wheel is turned round, but its caliper must sit on the same side of the axle.
            var scale = isLeft ? pivot.Transform.LocalScale : new Vector3(1, 1, -1);
            var isInMetres = instance.Transform.LocalScale.X == 1;
            pivot.Transform.LocalScale = isInMetres ? Vector3.CopySign(new Vector3(InverseModelScale), scale) : scale;
        }

        SceneObject Hub(bool isLeft) => car.WheelsContainers[CarNodes.WheelContainer(part.IsFront, isLeft)].Children[0];
    }

    /// <summary>Stands the car on its wheels, and pitches it when the rear ones are of another size.</summary>
    public static void updateCarPosition(QuorCar car)
    {
        var frontRadius = car.Car.WheelCustomization.FrontWheelDiameter / 2;
        var rearRadius = car.Car.WheelCustomization.RearWheelDiameter / 2;
        var hubHeight = car.WheelsContainers[CarNodes.LeftFrontWheel].Transform.LocalPosition.Y;
        var spawnPoint = car.SpawnPointTransform!.Transform;
        spawnPoint.LocalPosition = spawnPoint.LocalPosition with { Y = (frontRadius + rearRadius) / 2 - hubHeight };

        var wheelBase = car.Car.Wheels[0].Transform.Translation.Z - car.Car.Wheels[2].Transform.Translation.Z;
        var pitch = -MathF.Atan2(rearRadius - frontRadius, wheelBase) * Scalar.RadiansToDegrees / 2;
        var forcedPitch = car.Car.ChassisConfig.OverrideChassiRotationX;
        car.ChassiTransform!.Transform.LocalEulerAngles = new Vector3(forcedPitch != 0 ? forcedPitch : pitch, 0, 0);
    }

    /// <summary>Puts the wheel containers where the car's data have them.</summary>
    public static void UpdateWheelContainerPosition(QuorCar car)
    {
        var diameters = car.Car.WheelCustomization;
        foreach (var wheel in car.Car.Wheels)
        {
            var container = FindContainer(car, wheel);
            ApplyTransform(container, wheel.Transform, additive: false);
            container.Transform.LocalScale *= InverseModelScale;
            if (wheel.Id.Contains("right"))
            {
                container.Transform.Rotate(HalfTurn);
            }

            if (wheel.Id.Contains("Rear"))
            {
                container.Transform.Position -= Vector3.UnitY * (diameters.RearWheelDiameter - diameters.FrontWheelDiameter) / 2;
            }
        }
    }

    public static void UpdateCarShadow(QuorCar? car)
    {
        // The shadow of a car that left the spawn point in this frame is still there, and comes first.
        if (car?.SpawnPointTransform?.FindAllBelow<CarShadowRenderer>() is [.., var shadow])
        {
            shadow.needsShadowBake = true;
        }
        else
        {
            Log.Warning("Cannot find shadow renderer to update");
        }
    }

    public void UpdateActiveCarShadow() => UpdateCarShadow(ActiveCar.car);

    public void UpdateWheelOffsets()
    {
        if (ActiveCar.car is { } car)
        {
            RimsSettingsManager.ComputeWheelPositions(car, StanceSettingsManager);
        }
        else
        {
            Log.Warning("Could not UpdateWheelOffsets because ActiveCar.car is null!");
        }
    }

    private static void SetUpWheelContainers(QuorCar car)
    {
        car.Car.Wheels.ForEach(wheel => car.WheelsContainers[wheel.Id] = FindContainer(car, wheel));
        UpdateWheelContainerPosition(car);
    }

    private static SceneObject FindContainer(QuorCar car, Wheel wheel) =>
        car.SpawnPointTransform?.FindChild(wheel.Id) ?? throw new InvalidDataException($"The spawn point has no \"{wheel.Id}\"");

    private static IEnumerable<SceneObject> InstancesOf(QuorCar car, string meshId) =>
        car.ActiveMeshes.Where(mesh => mesh.MeshId == meshId && !mesh.Instance.IsDestroyed).Select(mesh => mesh.Instance);
}
