namespace Quor.Content;

/// <summary>Samples a room's light into a cube texture whose levels are ever more blurred; the last is what a matt surface gathers.</summary>
internal static class CubeBaker
{
    private const int Size = 256;
    private const float GoldenAngle = 2.39996f;

    /// <summary>In radians; the last level is a cosine lobe instead.</summary>
    private static readonly float[] BlurRadii = [0.004f, 0.015f, 0.05f, 0.13f, 0.3f];

    public static CubeTexture Bake(Func<Sky, Vector3> light) =>
        new(Size, [.. Enumerable.Range(0, BlurRadii.Length + 1).Select(level => BakeLevel(light, level))]);

    private static Half[] BakeLevel(Func<Sky, Vector3> light, int level)
    {
        var (size, taps) = (Size >> level, Spiral(level));
        var faces = new Half[6 * size * size * 3];
        Parallel.For(0, 6 * size * size, texel =>
        {
            var onFace = new Vector2(texel % size + 0.5f, texel / size % size + 0.5f) / size * 2 - Vector2.One;
            var center = Vector3.Normalize(CubeTexture.Direction(texel / (size * size), onFace.X, onFace.Y));
            var right = Vector3.Normalize(Vector3.Cross(center, new Vector3(0.01f, 1, 0.02f)));
            var up = Vector3.Cross(center, right);
            var sum = Vector3.Zero;
            foreach (var tap in taps)
            {
                sum += light(new Sky(Vector3.Normalize(center + right * tap.X + up * tap.Y)));
            }

            for (var channel = 0; channel < 3; channel++)
            {
                faces[texel * 3 + channel] = (Half)(sum[channel] / taps.Length);
            }
        });
        return faces;
    }

    /// <summary>Offsets that are dense where the level's lobe is strong, so that all weigh the same.</summary>
    private static Vector2[] Spiral(int level)
    {
        var count = level == 0 ? 2 : 3 << 2 * level;
        return [.. Enumerable.Range(0, count).Select(tap =>
        {
            var share = (tap + 0.5f) / count;
            var radius = level < BlurRadii.Length ? BlurRadii[level] * MathF.Sqrt(-1.5f * MathF.Log(1 - share)) : MathF.Sqrt(share / (1 - share));
            return new Vector2(MathF.Cos(tap * GoldenAngle), MathF.Sin(tap * GoldenAngle)) * radius;
        })];
    }
}
