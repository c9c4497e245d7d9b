namespace Quor.Platform;

/// <summary>Data of which the graphics device keeps a copy once it has been drawn.</summary>
public abstract class GraphicsResource
{
    public string Name { get; set; } = "";

    /// <summary>A destroyed mesh draws nothing, and a destroyed texture reads as if it were not set.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The device's copy. Only the graphics device reads or sets it.</summary>
    public IDisposable? DeviceCopy { get; set; }

    /// <summary>Frees the device's copy now. One that is merely forgotten is freed after a garbage collection.</summary>
    public virtual void Destroy()
    {
        IsDestroyed = true;
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }
}
