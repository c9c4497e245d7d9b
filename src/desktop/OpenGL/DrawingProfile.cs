using System.Globalization;
using Silk.NET.OpenGL;

namespace Quor.Desktop;

/// <summary>
/// Where the drawing work of a frame goes, by shader. While it is attached to the device, each draw, blit and clear is finished
/// before the next one starts, and the processor time of all the process's threads is counted to it, and apart from that the
/// drawing thread's own: on a software renderer that is the work itself, and other programs on the machine hardly disturb it.
/// Each finish also costs a pass over the whole target, which the count of steps lets a reader allow for.
/// </summary>
public sealed class DrawingProfile
{
    private readonly Dictionary<string, Step> steps = [];
    private uint vertexCount;
    private (double All, double Drawing) since;
    private int frames;

    /// <summary>Every kind of step, as in an average frame, dearest first.</summary>
    public IEnumerable<(string Name, Step Average)> Steps => steps.OrderByDescending(step => step.Value.AllThreads)
        .Select(step => (step.Key, step.Value / Math.Max(frames, 1)));

    /// <summary>The times that a vertex shader ran: once for each vertex of a triangle, less what its cache saves.</summary>
    private const QueryTarget VertexRuns = (QueryTarget)GLEnum.VertexShaderInvocations;

    /// <summary>Each step as "name all threads (drawing thread) ms, count, triangles/vertex shader runs".</summary>
    public override string ToString() => string.Join(", ", Steps.Select(step => string.Create(CultureInfo.InvariantCulture,
        $"{step.Name} {step.Average.AllThreads:0.0} ({step.Average.DrawingThread:0.0}) x{step.Average.Count:0.#} {step.Average.Triangles / 1000:0.#}k/{step.Average.VertexRuns / 1000:0.#}k")));

    /// <summary>Waits for what was asked before a step, so that the step's own work starts now.</summary>
    internal void Start(GL gl)
    {
        if (vertexCount == 0)
        {
            vertexCount = gl.GenQuery();
        }

        gl.Finish();
        gl.BeginQuery(VertexRuns, vertexCount);
        since = (ProcessorClock.AllThreads, ProcessorClock.ThisThread);
    }

    internal void Stop(GL gl, string step, int triangles)
    {
        gl.EndQuery(VertexRuns);
        gl.Finish();
        var (all, drawing) = (ProcessorClock.AllThreads, ProcessorClock.ThisThread);
        gl.GetQueryObject(vertexCount, QueryObjectParameterName.Result, out long vertices);
        steps[step] = steps.GetValueOrDefault(step) + new Step(all - since.All, drawing - since.Drawing, 1, triangles, vertices);
    }

    internal void EndFrame() => frames++;

    /// <summary>Milliseconds of processor time, of all threads and of the thread that draws, which shades the vertices.</summary>
    public readonly record struct Step(double AllThreads, double DrawingThread, double Count, double Triangles, double VertexRuns)
    {
        public static Step operator +(Step a, Step b) => new(a.AllThreads + b.AllThreads, a.DrawingThread + b.DrawingThread,
            a.Count + b.Count, a.Triangles + b.Triangles, a.VertexRuns + b.VertexRuns);

        public static Step operator /(Step a, double b) =>
            new(a.AllThreads / b, a.DrawingThread / b, a.Count / b, a.Triangles / b, a.VertexRuns / b);
    }
}
