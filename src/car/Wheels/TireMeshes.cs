/*
 * Puts a tyre mesh from the shared parts library on one wheel and hands it to the car's
 * WheelConfigurator, which destroys the tyre that held that corner. Fit serves a single corner, so
 * a whole axle takes two calls. The tyre's texture overrides go onto copies of the mesh's
 * materials. When the mesh or its model cannot be found, the wheel keeps what it had and the part
 * is listed in MissingModels.
 */
namespace Quor.Car;

/// <summary>Puts one of a tyre's meshes on a wheel.</summary>
internal static class TireMeshes
{
    private const float MetresPerUnit = 0.01f;

    public static void Fit(QuorCar car, string meshId, CarPart part, bool isLeft, int meshInfoIndex)
    {
        var library = car.SharedPartsLibrary;
        if (library?.CarMeshesById.GetValueOrDefault(meshId) is not { } mesh || library.GetModel(mesh.FilePath) is not { } model)
        {
            Log.Error("can't find mesh: " + meshId);
            car.MissingModels.Add(part.Name);
            return;
        }

        var isFront = part.IsFront;
        var instance = model.Instantiate(car.WheelNode(isFront, isLeft));
        instance.Name = CarNodes.Instance(part.Id, meshId);
        instance.Children.FirstOrDefault()?.Name = part.Name;
        instance.Transform.LocalPosition = Vector3.Zero;
        instance.Transform.LocalRotation = Quaternion.Identity;
        instance.Transform.LocalScale = new Vector3(MetresPerUnit);
        car.ActiveMeshes.Add((meshId, instance));

        // meshInfoIndex is used unchecked, so it must be a valid index into this tyre's
        // TireMeshInfos. Find gives null when that entry has no overrides for the mesh, and the
        // materials then pass through unchanged.
        var overrides = part.Tires.TireMeshInfos[meshInfoIndex].MeshShaderOverrides.Find(mapping => mapping.MeshId == meshId);
        CarMaterialUtils.SetMaterials(car, mesh.Materials.ConvertAll(material => WithOverrides(material, overrides)), instance);
        Remember(car, meshId, isFront, isLeft);
        // Until this call the old and the new tyre both exist; it also clears the axle's
        // remembered tyre selection.
        car.WheelConfigurator.EquipItem(part, instance, isLeft);
    }

    /// <summary>Tyres may share a mesh and differ in their textures, so the mesh's own record is left as it is.</summary>
    private static MaterialData WithOverrides(MaterialData material, MeshShaderOverrideMapping? overrides)
    {
        if (overrides == null || !material.SourceMaterialNames.Contains("M_Tire_Max"))
        {
            return material;
        }

        var copy = Json.Clone(material);
        // The overrides are appended after the material's own textures, none of which is removed.
        copy.textureParameters.AddRange(overrides.ShaderParameterOverrides.Select(texture =>
            new TextureItem { Name = texture.ShaderParameter, Value = texture.Texture, FilePath = texture.TextureFilePath }));
        return copy;
    }

    private static void Remember(QuorCar car, string meshId, bool isFront, bool isLeft) => _ = (isFront, isLeft) switch
    {
        (true, true) => car.currentTireMeshIdFrontLeft = meshId,
        (true, false) => car.currentTireMeshIdFrontRight = meshId,
        (false, true) => car.currentTireMeshIdRearLeft = meshId,
        (false, false) => car.currentTireMeshIdRearRight = meshId,
    };
}
