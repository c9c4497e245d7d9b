/*
 * Fills a cube map from a formula, reduces it to packed harmonics and evaluates those in a given
 * direction, where the formula gives the expected light. CubeOf produces the input and Evaluate
 * does the shader's part, so the packing order has to agree between DiffuseHarmonics.Of, the
 * shaders and this copy.
 */
namespace Quor.Tests.Platform;

public class DiffuseHarmonicsTests
{
    /// <summary>
    /// A room brighter overhead and towards +x: a light that varies linearly with the direction, which the harmonics hold exactly,
    /// so any difference is a face laid out the wrong way or a lost weight.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(0.6f, 0, -0.8f)]
    public void The_harmonics_give_back_the_light_that_the_room_gathers_in_each_direction(float x, float y, float z)
    {
        // For the direction (0.6, 0, -0.8), which has length 1, this gives (1, 1.15, 2).
        static Vector3 Light(Vector3 direction) => new(1 + 0.5f * direction.Y, 1 + 0.25f * direction.X, 2);
        var normal = new Vector3(x, y, z);
        var packed = DiffuseHarmonics.Of(CubeOf(Light));

        Assert.True(Vector3.Distance(Light(normal), Evaluate(packed, normal)) < 0.02f, $"{Evaluate(packed, normal)} for {Light(normal)}");
    }

    /// <summary>
    /// In the direction (1, 2, 3) every term of Evaluate is nonzero, so a coefficient left over
    /// beside the constant light would show.
    /// </summary>
    [Fact]
    public void Without_a_room_the_light_is_the_even_grey_of_a_missing_cube_map() =>
        Assert.Equal(new Vector3(DiffuseHarmonics.LightWithoutARoom), Evaluate(DiffuseHarmonics.Of(null), Vector3.Normalize(new Vector3(1, 2, 3))));

    /// <summary>As the vertex shaders work it out.</summary>
    private static Vector3 Evaluate(Vector4[] packed, Vector3 n)
    {
        // Vectors 0 to 2 hold red, green and blue for the linear terms with the constant in W, 3
        // to 5 the same channels for the products, and 6 all three for x² - y².
        var (linear, quadratic) = (new Vector4(n, 1), new Vector4(n.X * n.Y, n.Y * n.Z, n.Z * n.Z, n.Z * n.X));
        return new Vector3(Vector4.Dot(packed[0], linear), Vector4.Dot(packed[1], linear), Vector4.Dot(packed[2], linear))
            + new Vector3(Vector4.Dot(packed[3], quadratic), Vector4.Dot(packed[4], quadratic), Vector4.Dot(packed[5], quadratic))
            + packed[6].AsVector3() * (n.X * n.X - n.Y * n.Y);
    }

    /// <summary>Six levels, the last of 8 pixels a side.</summary>
    private static CubeTexture CubeOf(Func<Vector3, Vector3> light)
    {
        var levels = new List<Half[]>();
        for (var level = 0; level <= DiffuseHarmonics.GatheredLevel; level++)
        {
            var size = 256 >> level;
            var texels = new Half[6 * size * size * 3];
            for (var face = 0; face < 6; face++)
            {
                for (var row = 0; row < size; row++)
                {
                    for (var column = 0; column < size; column++)
                    {
                        // Samples lie at texel centres: with 8 texels a side, column 0 gives
                        // -0.875 and column 7 gives 0.875.
                        var (s, t) = ((column + 0.5f) / size * 2 - 1, (row + 0.5f) / size * 2 - 1);
                        var through = CubeTexture.Direction(face, s, t);
                        var value = light(Vector3.Normalize(through));
                        // Three channels a texel, by face, row and column: with size 8, face 1,
                        // row 2 and column 3 start at ((8 + 2) * 8 + 3) * 3 = 249.
                        var at = ((face * size + row) * size + column) * 3;
                        (texels[at], texels[at + 1], texels[at + 2]) = ((Half)value.X, (Half)value.Y, (Half)value.Z);
                    }
                }
            }

            levels.Add(texels);
        }

        return new CubeTexture(256, levels);
    }
}
