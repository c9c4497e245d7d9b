/*
 * Checks how stored paint numbers become shader parameters and how a trim's vertex colour picks
 * its swatch and finish. Trim materials are told apart by their name, which ends in the swatch
 * number, and by their smoothness.
 */
using Quor.Car;

namespace Quor.Tests.Car;

public sealed class MaterialTests : EngineTest
{
    [Theory]
    [InlineData(5, 0, 0.55f, 1, 1, 0, 220, 1, 1f, 1f)]
    [InlineData(3, 2, 0.64f, 0, 1, 1, 45, 0, 0f, 0f)]
    [InlineData(1, 1, 0.93f, 0, 1, 0, 1, 0, 0.7f, 1f)]
    [InlineData(20, -1, 0.6f, 0, 0, 0, 50, 0, 1f, 1f)]
    public void APresetAndAClearcoatBecomeTheParametersOfThePaintShader(
        int effect, int clearcoat, float smoothness, int smoothnessMask, int metallic, int metalMask, float tiling, int colorMask,
        float coatSmoothness, float coverage)
    {
        // Clearcoat 0 and -1 both give a full coat of 1 and 1, 1 gives a softer one of 0.7 and 1,
        // and 2 gives none. The tiling is the same along both axes.
        var preset = ShaderPresets.GetShaderParameters(effect, clearcoat);
        Assert.Equal(
            (smoothness, smoothnessMask, metallic, metalMask, new Vector2(tiling), colorMask, coatSmoothness, coverage),
            (preset.baseSmoothness, preset.smoothnessMask, preset.metallic, preset.metalMask, preset.normalMapTiling, preset.colorMask,
                preset.clearcoatSmoothness, preset.clearcoatCoverage));
    }

    /// <summary>The red of a sub-mesh's first vertex picks its swatch; two swatches stand in for their neighbours.</summary>
    [Theory]
    [InlineData(76, "M_CarPaint_Trim_76", 0.65f)]
    [InlineData(79, "M_CarPaint_Trim_81", 0.55f)]
    [InlineData(190, "M_CarPaint_Trim_192", 0.6f)]
    [InlineData(209, "M_CarPaint_Trim_209", 0.6f)]
    public void ATrimTakesTheSwatchAndFinishThatItsVertexColourNames(byte red, string name, float smoothness)
    {
        var material = CarTrimUtils.CreateNewTrimMaterial(Quad(new Color32(red, 0, 0)), 0);

        Assert.Equal((name, smoothness), (material.Name, material.GetFloat("_Smoothness")));
        // With sixteen swatches to a row, 208 is the first of row 13, so 209 warns while 190,
        // shown as 192 in row 12, does not.
        Assert.Equal(red >= 208, Logged.Warnings.Any(line => line.StartsWith("Material index is greater than 12 from trim")));
    }

    [Fact]
    public void ATrimWhoseColoursCannotBeReadBecomesSwatchFifteen()
    {
        // Colors is left unset, which must end in an error and a fallback swatch, not an
        // exception.
        var mesh = new Mesh { Name = "blind", Positions = new Vector3[3], Indices = [0, 1, 2] };

        Assert.Equal("M_CarPaint_Trim_15", CarTrimUtils.CreateNewTrimMaterial(mesh, 0).Name);
        Assert.Contains(Logged.Errors, line => line.StartsWith("Cannot access mesh vertex colors on: blind!"));
        // 76 is row 4, column 12 of a 16 by 16 grid, and the point is the cell's centre: (12 +
        // 0.5) / 16 = 0.78125 and 1 - (4 + 0.5) / 16 = 0.71875.
        Assert.Equal(new Vector2(0.78125f, 0.71875f), CarTrimUtils.IndexToUV(76));
    }

    private static Mesh Quad(Color32 color) =>
        new() { Name = "trim", Positions = new Vector3[3], Indices = [0, 1, 2], Colors = [color, color, color] };
}
