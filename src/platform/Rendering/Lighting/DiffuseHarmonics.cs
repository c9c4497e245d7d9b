using System.Runtime.CompilerServices;

namespace Quor.Platform;

/// <summary>
/// The soft light of a room, as a matt surface gathers it from all around, in nine spherical harmonics: the last level of the room's
/// cube map is that light already, and it is smooth enough for nine numbers a colour to hold it to within a few percent. A shader
/// then works it out for each vertex in a few multiplications, where a fetch from the cube map would cost a software renderer far
/// more.
/// </summary>
public static class DiffuseHarmonics
{
    /// <summary>The shader globals, in the usual packing: per colour a linear part and a quadratic part, then one more for all.</summary>
    public static readonly string[] Names =
        ["RoomDiffuseR", "RoomDiffuseG", "RoomDiffuseB", "RoomDiffuseRR", "RoomDiffuseGG", "RoomDiffuseBB", "RoomDiffuseC"];

    /// <summary>The level of the cube map that holds the light a matt surface gathers.</summary>
    public const int GatheredLevel = 5;

    private static readonly ConditionalWeakTable<CubeTexture, Vector4[]> Known = [];

    /// <summary>An even grey, so that a scene without a room is not black. A device gives it for a missing cube map too.</summary>
    public const float LightWithoutARoom = 0.5f;

    private static readonly Vector4[] WithoutARoom =
        [new(0, 0, 0, LightWithoutARoom), new(0, 0, 0, LightWithoutARoom), new(0, 0, 0, LightWithoutARoom), default, default, default, default];

    /// <summary>The seven vectors for the shaders.</summary>
    public static Vector4[] Of(CubeTexture? cube) => cube == null ? WithoutARoom : Known.GetValue(cube, Project);

    private static Vector4[] Project(CubeTexture cube)
    {
        var level = Math.Min(GatheredLevel, cube.Levels.Count - 1);
        var (size, texels) = (Math.Max(cube.Width >> level, 1), cube.Levels[level]);
        var sums = new Vector3[9];
        for (var face = 0; face < 6; face++)
        {
            for (var row = 0; row < size; row++)
            {
                for (var column = 0; column < size; column++)
                {
                    var (s, t) = ((column + 0.5f) / size * 2 - 1, (row + 0.5f) / size * 2 - 1);
                    var direction = Vector3.Normalize(CubeTexture.Direction(face, s, t));
                    var solidAngle = 4f / (size * size) / MathF.Pow(s * s + t * t + 1, 1.5f);
                    var at = ((face * size + row) * size + column) * 3;
                    var light = new Vector3((float)texels[at], (float)texels[at + 1], (float)texels[at + 2]) * solidAngle;
                    var basis = Basis(direction);
                    for (var i = 0; i < 9; i++)
                    {
                        sums[i] += light * basis[i];
                    }
                }
            }
        }

        return Pack(sums);
    }

    private static float[] Basis(Vector3 d) =>
    [
        0.282095f,
        0.488603f * d.Y, 0.488603f * d.Z, 0.488603f * d.X,
        1.092548f * d.X * d.Y, 1.092548f * d.Y * d.Z, 0.315392f * (3 * d.Z * d.Z - 1), 1.092548f * d.X * d.Z, 0.546274f * (d.X * d.X - d.Y * d.Y),
    ];

    /// <summary>So that light = dot(linear, (n, 1)) + dot(quadratic, n.xyzz * n.yzzx) + last * (x² - y²), for each colour.</summary>
    private static Vector4[] Pack(Vector3[] c)
    {
        var packed = new Vector4[7];
        for (var channel = 0; channel < 3; channel++)
        {
            float Of(int i) => c[i][channel];
            packed[channel] = new Vector4(0.488603f * Of(3), 0.488603f * Of(1), 0.488603f * Of(2), 0.282095f * Of(0) - 0.315392f * Of(6));
            packed[3 + channel] = new Vector4(1.092548f * Of(4), 1.092548f * Of(5), 3 * 0.315392f * Of(6), 1.092548f * Of(7));
        }

        packed[6] = new Vector4(0.546274f * c[8], 0);
        return packed;
    }
}
