namespace Quor.Car;

/// <summary>
/// A model's materials carry only names. This gives each sub-mesh the working material that its name calls for, and files it in
/// the car's lists, through which paint, tint, wrap and plate reach it.
/// </summary>
public static partial class CarMaterialUtils
{
    private const string PaintMaterial = "M_CarPaint_Max";

    /// <summary>Builds the materials of the object and of all below it.</summary>
    public static void SetMaterials(QuorCar car, List<MaterialData> data, SceneObject instance)
    {
        foreach (var renderer in instance.FindAllBelow<MeshRenderer>())
        {
            renderer.Materials = [.. renderer.Materials.Select((named, i) => Build(car, data, renderer, i, named?.Name ?? ""))];
        }
    }

    public static void AddCarPaintMaterial(QuorCar car, Material material)
    {
        if (material.Name.Mentions("carpaint") && !material.Name.Mentions("trim"))
        {
            car.CarShaderMaterials.Add(material);
        }
    }

    /// <summary>Takes out of the car's lists the materials that none of its objects wears any more.</summary>
    internal static void ForgetUnusedMaterials(QuorCar car)
    {
        var worn = car.ActiveMeshes
            .SelectMany(mesh => mesh.Instance.FindAllBelow<MeshRenderer>())
            .SelectMany(renderer => renderer.Materials)
            .ToHashSet();
        foreach (var materials in new[] { car.DecalMaterialCache, car.CarShaderMaterials, car.LicensePlateMaterials })
        {
            materials.RemoveAll(material => !worn.Contains(material));
        }
    }

    /// <summary>The library has one level of detail for all three.</summary>
    internal static Material? FindInLibrary(string name) =>
        Engine.Current.Assets.FindMaterial("Materials/" + name.Replace("_High", "_Max").Replace("_Low", "_Max"));

    private static Material? Build(QuorCar car, List<MaterialData> data, MeshRenderer renderer, int subMesh, string name)
    {
        var isTrim = name.Mentions("trim");
        if (isTrim && !CarTrimUtils.IsSubmeshTrim(renderer.Mesh, subMesh))
        {
            (name, isTrim) = (PaintMaterial, false);
        }

        var material = name switch
        {
            _ when name.Mentions("_light_", "lbucket_", "lightbucket_") => new Material(CarShaders.Light) { Name = name },
            _ when name.Mentions("lightglass", "lglass") => CarLightGlassUtils.CreateNewLightGlassMaterial(car, renderer.Owner, name),
            _ when isTrim => ShowingWrap(car, CarTrimUtils.CreateNewTrimMaterial(renderer.Mesh, subMesh)),
            _ => CopyFromLibrary(car, name),
        };
        if (material != null)
        {
            ApplyMaterialSettings(car, data, material);
        }

        return material;
    }

    private static Material? CopyFromLibrary(QuorCar car, string name)
    {
        var source = FindInLibrary(name);
        if (source == null)
        {
            // One material may stand in for a whole family of sets.
            car.MissingMaterials.Add(name);
            source = name.IndexOf("_Set", StringComparison.Ordinal) is > 0 and var end ? FindInLibrary(name[..end] + "_Max") : null;
        }

        if (source == null)
        {
            Log.Warning("missing material: " + name);
            return null;
        }

        var material = source.Copy();
        material.Name = name;
        File(car, material);
        return material;
    }

    private static void File(QuorCar car, Material material)
    {
        if (material.Name.Mentions("carpaint", "glass_window"))
        {
            ShowingWrap(car, material);
        }
        else if (material.Name.Mentions("license"))
        {
            car.LicensePlateMaterials.Add(material);
            car.licencePlateNeedsUpdate = true;
        }
        else if (material.Name.Mentions("detail"))
        {
            material.SetKeyword("_TEXCOORD1", true);
        }

        AddCarPaintMaterial(car, material);
    }

    /// <summary>A part that is fitted later shows the wrap that the rest of the car shows.</summary>
    private static Material ShowingWrap(QuorCar car, Material material)
    {
        car.DecalMaterialCache.Add(material);
        if (car.ShownWrap is var (color, finish))
        {
            CarWorkshopUtils.ShowWrap(material, color, finish);
        }

        return material;
    }
}
