namespace Quor.Platform;

/// <summary>Temporary render targets. A rented one holds whatever its last user left in it.</summary>
public sealed class RenderTargetPool
{
    /// <summary>Long enough to span the pauses within one gesture, short enough not to hoard what one photo needed.</summary>
    private const int FramesKeptIdle = 120;

    private readonly List<(RenderTarget Target, long ReturnedIn)> idle = [];
    private long frame;

    public RenderTarget Rent(int width, int height, TextureFormat format = TextureFormat.Rgba8, bool depth = false)
    {
        for (var i = idle.Count - 1; i >= 0; i--)
        {
            var target = idle[i].Target;
            if ((target.Width, target.Height, target.Format, target.HasDepth) == (width, height, format, depth))
            {
                idle.RemoveAt(i);
                (target.Wrap, target.Filter) = (TextureWrap.Clamp, TextureFilter.Linear);
                return target;
            }
        }

        return new RenderTarget(width, height) { Name = "Temporary", Format = format, HasDepth = depth };
    }

    public void Return(RenderTarget target) => idle.Add((target, frame));

    /// <summary>Frees every idle target, as after a resize, when none of them will fit again.</summary>
    public void Trim() => DestroyReturnedBefore(long.MaxValue);

    internal void EndFrame() => DestroyReturnedBefore(++frame - FramesKeptIdle);

    private void DestroyReturnedBefore(long limit)
    {
        while (idle.Count > 0 && idle[0].ReturnedIn < limit)
        {
            idle[0].Target.Destroy();
            idle.RemoveAt(0);
        }
    }
}
