using Quor.Car;

namespace Quor.Content;

/// <summary>The tyres: each style for both axles, in three heights of sidewall.</summary>
internal static class TyreParts
{
    public const string Material = "M_Tire_Max";

    private const float OuterDiameter = 0.7f;

    /// <summary>The middle of the range of rim sizes that each profile serves; the shader stretches it to the exact one.</summary>
    private static readonly (string Name, float InnerDiameter)[] Profiles = [("low", 0.56f), ("medium", 0.5f), ("tall", 0.445f)];

    /// <summary>The workshop knows a stretched tyre by its name, and moves its wheel out.</summary>
    private static readonly TyreDesign[] Designs =
    [
        new(TyreStyle.Street, "Halden Street", Bulge: 0, Shoulder: 0.012f, "STREET SPORT", Ink: 0x3C3C3E, TyreTextures.Ribs),
        new(TyreStyle.Stretch, "Halden Stretch", Bulge: -0.019f, Shoulder: 0.034f, "STRETCH FIT", Ink: 0x3C3C3E, TyreTextures.Arrows),
        new(TyreStyle.Drag, "Halden Drag", Bulge: 0.006f, Shoulder: 0.008f, "DRAG RADIAL", Ink: 0xE4E0D2, TyreTextures.Slick),
    ];

    public static void AddTo(SharedBundle bundle)
    {
        foreach (var design in Designs)
        {
            var name = $"wheels/tyre-{design.Style}".ToLowerInvariant();
            var tread = bundle.AddTexture(name + "-tread.png", TyreTextures.Tread(design));
            var lettering = bundle.AddTexture(name + "-lettering.png", TyreTextures.Sidewall(design));
            foreach (var axle in PartKinds.Axles)
            {
                var part = PartKinds.Tyres.Create(design.Style, axle, design.Name);
                var width = WheelFitment.Width(axle);
                foreach (var (profile, innerDiameter) in Profiles)
                {
                    var model = TyreModel.Build(design, innerDiameter / 2, OuterDiameter / 2, width);
                    var mesh = bundle.AddMesh($"{part.Id}-{profile}", model, SharedBundle.Textured(Material, tread));
                    var letters = new MeshShaderTextureParameter { ShaderParameter = "Ext_T_Tyrebomb_Material", TextureFilePath = lettering };
                    part.Tires.TireMeshInfos.Add(new TireMeshInfo
                    {
                        InnerDiameter = innerDiameter,
                        OuterDiameter = OuterDiameter,
                        Width = width,
                        Meshes = [mesh, mesh],
                        MeshShaderOverrides = [new MeshShaderOverrideMapping { MeshId = mesh, ShaderParameterOverrides = [letters] }],
                    });
                }

                bundle.AddWheelPart(part, part.Tires.TireMeshInfos[0].Meshes[0]);
            }
        }
    }
}

/// <param name="Bulge">How far the middle of the sidewall stands outside the wheel's width, in metres.</param>
/// <param name="Shoulder">How far the top of the sidewall lies inside it.</param>
/// <param name="Ink">The colour of the lettering, as 0xRRGGBB.</param>
/// <param name="Grooves">Draws one repeat of the tread.</param>
internal sealed record TyreDesign(TyreStyle Style, string Name, float Bulge, float Shoulder, string Label, uint Ink, Action<Sketch> Grooves);
