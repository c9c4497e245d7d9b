/*
 * Creates, dresses and removes the scene objects that show a car's fitted parts. refreshCarMeshes
 * drives it: the resolver picks a permutation for the parts in resolve groups, their meshes are
 * activated, other chassis parts are destroyed and rebuilt with their first permutation, and
 * finally the meshes are positioned. Each mesh goes through activatePartMesh, which finds the
 * model, instantiates it under the chassis, sets its materials and moves wheel parts on to their
 * wheel. Instances are recognised by a name built from part id and mesh id, and are also recorded
 * in the car's ActiveMeshes.
 */
namespace Quor.Car;

// Which meshes the fitted parts show.
public sealed partial class CarWorkshop
{
    /// <summary>
    /// The part made here carries just an id and is not added to ActiveParts, so a refresh does not
    /// activate the body again.
    /// </summary>
    public void createBase(QuorCar car) => activatePartMesh(car, car.Car.BaseMesh, new CarPart { Id = CarNodes.Body }, 0);

    /// <summary>Brings the car's objects in line with its fitted parts.</summary>
    /// <exception cref="InvalidDataException">The car's resolve groups contradict each other; no mesh has changed.</exception>
    public void refreshCarMeshes(QuorCar car)
    {
        // Resolving comes before any change, so that an exception leaves the scene as it was.
        var chosen = PermutationResolver.Resolve(car);
        foreach (var node in chosen)
        {
            // The part is taken to be fitted: the resolver must return ids from ActiveParts only.
            ActivateMeshes(car, GetPartByIdFromActive(car, node.PartId)!, node.MeshIndex);
        }

        // This takes the parts that no group resolved too, and they are made anew: their lamp glass may follow another part.
        var resolvedNames = chosen.SelectMany(node => node.MeshIds, (node, mesh) => CarNodes.Instance(node.PartId, mesh)).ToHashSet();
        // When no group resolved anything, nothing is destroyed, and the loop below only adds
        // meshes that are not there yet.
        if (resolvedNames.Count > 0)
        {
            DestroyChassisParts(car, name => !resolvedNames.Contains(name));
        }

        // ToDictionary throws on a repeated key, so the resolver may return a part only once.
        var indices = chosen.ToDictionary(node => node.PartId, node => node.MeshIndex);
        foreach (var part in car.ActiveParts.Where(part => !indices.ContainsKey(part.Id)))
        {
            ActivateMeshes(car, part, permutation: 0);
        }

        foreach (var fenders in car.ActiveParts.Where(CarWorkshopUtils.isFendersPart))
        {
            RimsSettingsManager.UpdateRimsOverrideFromFender(car, fenders);
        }

        // The list still holds instances destroyed above or replaced in a wheel slot.
        car.ActiveMeshes.RemoveAll(mesh => mesh.Instance.IsDestroyed);
        CarMaterialUtils.ForgetUnusedMaterials(car);
        // The offsets set each placement outright and the customizations add to it, so the reverse
        // order would wipe the customizations out.
        applyPermutationOffsets(car, indices);
        ApplyMeshCustomizations(car);
    }

    /// <summary>Instantiates one mesh of a part, unless the chassis has it already.</summary>
    /// <param name="meshIndex">The mesh's position in its permutation; for a wheel part it decides the side.</param>
    public void activatePartMesh(QuorCar car, string meshId, CarPart part, int meshIndex)
    {
        var isPresent = car.ChassiTransform!.FindChild(CarNodes.Instance(part.Id, meshId)) != null;
        // Tyres are also counted by axle: once two instances there carry this part's id, another
        // is refused.
        var isRefused = CarWorkshopUtils.isTirePart(part) && !car.WheelConfigurator.CanAddPart(part.Id, part.IsFront, meshIndex == 0);
        if (meshId == "" || isPresent || isRefused)
        {
            return;
        }

        // Fails both for an unknown mesh id and for a known mesh whose model did not load. Either
        // way the part is noted as missing and nothing is instantiated.
        if (FindMesh(car, meshId) is not (var mesh, { } model))
        {
            car.MissingModels.Add(part.Name);
            return;
        }

        var instance = Instantiate(car, model, meshId, part);
        // Materials must be set before the part is placed: placing a rim equips it, which swaps in
        // the axle's own materials, and setting them afterwards would undo that.
        DressInstance(car, mesh, part, instance);
        if (isWheelPart(part))
        {
            PlaceWheelPartInContainer(car, part, instance, meshIndex);
        }
    }

    private static (CarMesh Mesh, Model? Model)? FindMesh(QuorCar car, string meshId)
    {
        // The shared library wins over the car's own meshes. If its model does not load, the car's
        // mesh of the same id is not tried.
        if (car.SharedPartsLibrary is { } shared && shared.CarMeshesById.TryGetValue(meshId, out var mesh))
        {
            return (mesh, shared.GetModel(mesh.FilePath));
        }

        if (car.CarMeshesById.TryGetValue(meshId, out mesh))
        {
            return (mesh, car.bundle?.LoadModel(BundlePaths.Model(mesh.FilePath)));
        }

        Log.Error("can't find mesh: " + meshId);
        return null;
    }

    private static SceneObject Instantiate(QuorCar car, Model model, string meshId, CarPart part)
    {
        var instance = model.Instantiate(car.ChassiTransform);
        instance.SetLayerOfTree(Layer.Car);
        instance.Transform.LocalPosition = Vector3.Zero;
        instance.Transform.LocalRotation = Quaternion.Identity;
        if (CarWorkshopUtils.isTirePart(part))
        {
            // A tyre 65 model units across becomes 0.65 here. Other fitted parts get this scale
            // when applyPermutationOffsets places them.
            instance.Transform.LocalScale = new Vector3(ModelScale);
        }

        if (car.Car.HiddenMeshes?.Contains(meshId) == true)
        {
            // A hidden mesh is still instantiated and recorded, with its renderer switched off, so
            // it counts as present.
            instance.FindBelow<MeshRenderer>()?.Enabled = false;
        }

        var isBody = part.Id == CarNodes.Body;
        instance.Name = isBody ? CarNodes.Body : CarNodes.Instance(part.Id, meshId);
        if (instance.Children is [var pivot, ..])
        {
            pivot.Name = isBody ? CarNodes.BodyPivot : part.Name;
        }
        else
        {
            Log.Info($"can't find child in: {part.Id}___{meshId}");
        }

        car.ActiveMeshes.Add((meshId, instance));
        return instance;
    }

    /// <summary>The body, and whatever is named like it, always stays.</summary>
    private static void DestroyChassisParts(QuorCar car, Func<string, bool> isUnwanted)
    {
        // The loop runs over a copy of the children, since destroying one would disturb a loop
        // over the live collection.
        foreach (var child in car.ChassiTransform!.Children.Reverse().ToList())
        {
            if (!child.Name.Contains(CarNodes.Body) && isUnwanted(child.Name))
            {
                child.DestroyNow();
            }
        }
    }

    private void ActivateMeshes(QuorCar car, CarPart part, int permutation)
    {
        // A permutation index that the part does not have yields no meshes and no error. For wheel
        // parts the position picks the side: the mesh at position 1 goes to the right wheel.
        foreach (var (position, meshId) in (part.MeshBlueprintPermutations.ElementAtOrDefault(permutation)?.meshes ?? []).Index())
        {
            activatePartMesh(car, meshId, part, position);
        }
    }

    private void DressInstance(QuorCar car, CarMesh mesh, CarPart part, SceneObject instance)
    {
        // SetMaterials may add plate materials to the car. A higher count afterwards shows that
        // this mesh brought one, which then needs the saved plate settings.
        var knownPlates = car.LicensePlateMaterials.Count;
        CarMaterialUtils.SetMaterials(car, mesh.Materials, instance);
        if (car.LicensePlateMaterials.Count > knownPlates)
        {
            LicensePlateManager.ApplySettingsFromCustomization(car);
        }

        if (CarWorkshopUtils.isRimsPart(part))
        {
            foreach (var zone in RimZone.All.Where(zone => zone.IsFront == part.IsFront))
            {
                CarMaterialUtils.ApplyMaterialSettings(car, mesh.Materials, zone.MaterialOf(car));
            }
        }
    }

    /// <summary>A resolve group with the fitted parts that its items stand for.</summary>
    public readonly record struct PartsResolveGroup(string GroupName, List<CarPart> GroupParts, List<CarPart> GroupDependencies);
}
