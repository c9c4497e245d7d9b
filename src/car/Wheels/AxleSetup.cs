namespace Quor.Car;

/// <summary>The sizes and rim materials that the two wheels of an axle share. Lengths are in metres.</summary>
internal sealed class AxleSetup
{
    /// <summary>No tyre mesh is known to fit, so the next sizing pass has one built.</summary>
    public const int NoTireSelection = -1;

    private float rimDiameter;
    private float diameterChange;
    private float rimWidth;
    private float forcedWidth;
    private float widthChange;
    private bool usesForcedWidth;

    public Material Primary { get; } = CopyOfLibraryMaterial("M_Rim_Primary_Max");

    public Material Secondary { get; } = CopyOfLibraryMaterial("M_Rim_Secondary_Max");

    public bool AllowsForcedWidth { get; set; }

    public float BrakeDiscScale { get; set; }

    public int TireSelection { get; set; } = NoTireSelection;

    /// <summary>The dimensions that the tyre mesh was modelled at.</summary>
    public TireMeshInfo TireMesh { get; set; } = new();

    /// <summary>For the rim shader: z is the growth of the radius, w that of the width.</summary>
    public Vector4 RimParams { get; private set; }

    /// <summary>For the tyre shader: the bead moves out by x + z, the tread by y, and the width grows by w.</summary>
    public Vector4 TireParams { get; private set; }

    public void SetRim(float diameter, float change, float width)
    {
        (rimDiameter, diameterChange, rimWidth) = (diameter, change, width);
        if (usesForcedWidth)
        {
            widthChange = forcedWidth - width;
        }
    }

    /// <summary>A stock rim keeps its own width under any fender.</summary>
    public void ForceWidth(float width, bool hasStockRim)
    {
        (forcedWidth, usesForcedWidth) = (width, !hasStockRim);
        widthChange = hasStockRim ? 0 : width - rimWidth;
    }

    public void UpdateParams(float wheelDiameter)
    {
        var widening = AllowsForcedWidth ? widthChange : 0;
        RimParams = new Vector4(0, 0, diameterChange / 2, widening);
        TireParams = new Vector4(
            (rimDiameter - TireMesh.InnerDiameter) / 2,
            (wheelDiameter - TireMesh.OuterDiameter) / 2,
            diameterChange / 2,
            widening + rimWidth - TireMesh.Width);
    }

    /// <summary>The axle's own material for a rim's colour zone; any other material stays.</summary>
    public Material? Replace(Material? material)
    {
        var own = material?.Name switch
        {
            { } name when IsZone(name, "Main") || IsZone(name, "Primary") => Primary,
            { } name when IsZone(name, "Secondary") => Secondary,
            _ => null,
        };
        own?.Name = material!.Name;
        return own ?? material;
    }

    private static bool IsZone(string name, string zone) => name.Contains("M_Rim_" + zone) || name.Contains("M_RimTurbofan_" + zone);

    private static Material CopyOfLibraryMaterial(string name) =>
        Engine.Current.Assets.FindMaterial("Materials/" + name)?.Copy() ?? new Material(Model.PlaceholderShader) { Name = name };
}
