using System.Globalization;

namespace Quor.DevTools;

/// <summary>How the frame-rate overlay writes and judges its memory figures.</summary>
public static class FpsFigures
{
    private const float BytesPerMegabyte = 1_048_576;

    /// <summary>"N/A" for nothing, else megabytes to one decimal place in the shortest form: "12 MB", "12.5 MB".</summary>
    public static string formatBytes(long bytes) =>
        bytes == 0 ? "N/A" : MathF.Round(bytes / BytesPerMegabyte, 1).ToString(CultureInfo.InvariantCulture) + " MB";

    public static string getTotalWithPercentage(int totalMegabytes, long usageBytes)
    {
        if (totalMegabytes <= 0)
        {
            return "N/A";
        }

        if (usageBytes == 0)
        {
            return totalMegabytes + " MB";
        }

        var percentage = (int)(usageBytes * 100f / (totalMegabytes * BytesPerMegabyte));
        return $"{totalMegabytes} MB ({percentage}%)";
    }

    public static bool isMemLimitReached(int totalMegabytes, long usageBytes, float limit) =>
        totalMegabytes > 0 && usageBytes != 0 && usageBytes / (totalMegabytes * BytesPerMegabyte) > limit;

    /// <summary>
    /// What the render targets take: width x height, x the volume depth for a target that is not plain 2D, x (depth bits / 8 + 4),
    /// and x 4 / 3 with mipmaps. Each target's product is 32-bit, as the platform counts it; the sum is 64-bit.
    /// </summary>
    public static long getRTSizeInBytes(IEnumerable<RenderTargetFacts> targets)
    {
        long sum = 0;
        foreach (var target in targets)
        {
            unchecked
            {
                var bytes = target.Width * target.Height;
                if (!target.IsPlain2D)
                {
                    bytes *= target.VolumeDepth;
                }

                bytes *= target.DepthBits / 8 + 4;
                if (target.HasMipmaps)
                {
                    bytes = bytes * 4 / 3;
                }

                sum += bytes;
            }
        }

        return sum;
    }
}
