using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Quor.Desktop;

/// <summary>Counts what the device holds, and deletes what is no longer wanted, on the context's own thread.</summary>
internal sealed class GlObjects(GL gl)
{
    private readonly ConcurrentQueue<GlObject> released = new();

    public GL Gl => gl;

    public int Count { get; set; }

    public long TextureBytes { get; set; }

    /// <summary>The part of <see cref="TextureBytes"/> that render targets hold.</summary>
    public long TargetBytes { get; set; }

    /// <summary>The render targets that have a copy on the device, by what they are.</summary>
    public Dictionary<GlObject, RenderTargetFacts> LiveTargets { get; } = [];

    public long MeshBytes { get; set; }

    public void Release(GlObject unwanted) => released.Enqueue(unwanted);

    public void DeleteReleased()
    {
        while (released.TryDequeue(out var unwanted))
        {
            unwanted.Delete();
            Count--;
        }
    }
}

/// <summary>The device's copy of a mesh or a texture. It is released when disposed or, failing that, when collected.</summary>
internal abstract class GlObject : IDisposable
{
    protected GlObject(GlObjects objects)
    {
        Objects = objects;
        objects.Count++;
    }

    ~GlObject() => Objects.Release(this);

    protected GlObjects Objects { get; }

    protected GL Gl => Objects.Gl;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Objects.Release(this);
    }

    public abstract void Delete();
}
