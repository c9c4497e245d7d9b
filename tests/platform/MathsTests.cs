/*
 * Pins the conventions of the maths helpers: the order of Euler turns, the HSV and hex
 * conversions, and how a colour becomes bytes. Each test stands alone.
 */
namespace Quor.Tests.Platform;

public class MathsTests
{
    [Theory]
    [InlineData(0, 90, 0, "z", 1, 0, 0)]
    [InlineData(90, 0, 0, "z", 0, -1, 0)]
    [InlineData(90, 0, 90, "x", 0, 0, 1)]
    [InlineData(90, 90, 90, "x", 1, 0, 0)]
    public void Euler_angles_turn_about_z_then_x_then_y(float x, float y, float z, string axis, float toX, float toY, float toZ)
    {
        // The order shows at (90, 0, 90): z takes the x axis to y, then x takes y to z, giving (0,
        // 0, 1). Turning about x first would end at y.
        var turned = Vector3.Transform(axis == "x" ? Vector3.UnitX : Vector3.UnitZ, Euler.ToRotation(x, y, z));
        Assert.True(Vector3.Distance(new Vector3(toX, toY, toZ), turned) < 1e-5f, $"{turned}");
    }

    [Theory]
    [InlineData(20, -130, 75)]
    [InlineData(90, 40, 10)]
    [InlineData(-90, 0, 30)]
    public void Euler_angles_read_back_as_the_same_rotation(float x, float y, float z)
    {
        var rotation = Euler.ToRotation(x, y, z);
        // The rotations are compared, as at a pitch of 90 or -90 several angle triples mean one
        // rotation. The sign goes because q and -q turn alike.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation, Euler.ToRotation(Euler.FromRotation(rotation)))), 1e-4);
    }

    [Theory]
    [InlineData(0, 1, 1, 0xff0000)]
    [InlineData(0.5, 1, 0.8, 0x00cccc)]
    [InlineData(0.75, 0.5, 0.8, 0x9966cc)]
    [InlineData(0, 0, 0.2, 0x333333)]
    public void Hsv_converts_both_ways(float hue, float saturation, float value, int rgb)
    {
        Assert.Equal(Color32.Round(Color.FromHex(rgb)), Color32.Round(Color.FromHsv(hue, saturation, value)));
        var (h, s, v) = Color.FromHex(rgb).ToHsv();
        Assert.True(Vector3.Distance(new Vector3(hue, saturation, value), new Vector3(h, s, v)) < 1e-5f);
    }

    /// <summary>
    /// Half grey is about 0.214 in linear light, 54.6 of 255, so truncating gives 54 where rounding
    /// would give 55.
    /// </summary>
    [Fact]
    public void The_stored_colour_form_clamps_and_truncates() =>
        Assert.Equal(new Color32(54, 255, 0), Color32.Truncate(new Color(0.5f, 1, -1).ToLinear()));
}
