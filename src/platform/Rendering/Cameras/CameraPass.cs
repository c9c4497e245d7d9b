/*
 * Turns a camera and its scene into a sorted list of sub-meshes to draw. Prepare settles the
 * target, size and matrices, publishes the lighting and camera values to the pipeline's globals,
 * then culls renderers and collects their sub-meshes. The device reads the result through Items,
 * and Release empties the list. Prepare only appends, so Release must come between two renders.
 */
using System.Runtime.InteropServices;

namespace Quor.Platform;

/// <summary>One sub-mesh to draw.</summary>
public readonly record struct DrawItem(MeshRenderer Renderer, int SubMesh, Material Material)
{
    /// <summary>
    /// Compared from left to right; Arrival differs for each item of a pass and settles ties, since
    /// List.Sort does not keep equal items in order.
    /// </summary>
    internal (int Queue, int Order, float Depth, int Arrival) SortKey { get; init; }
}

/// <summary>One render of one camera, culled and sorted. The device may read it only until its draw call returns.</summary>
public sealed class CameraPass
{
    private readonly List<DrawItem> items = [];

    internal CameraPass(RenderPipeline pipeline) => Pipeline = pipeline;

    public RenderPipeline Pipeline { get; }

    public Camera Camera { get; private set; } = null!;

    /// <summary>Null is the window.</summary>
    public RenderTarget? Target { get; private set; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>True for what the user watches live; false for a render on request.</summary>
    public bool IsView { get; private set; }

    /// <summary>True for a single picture, which may take several times as long as a frame.</summary>
    public bool WantsBestQuality { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }

    /// <summary>
    /// A window onto the list's own storage, not a copy, so it must not be held across Prepare or
    /// Release.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    internal void Prepare(Camera camera, RenderTarget? target, bool isView, bool bestQuality)
    {
        var (scene, screen) = (camera.Owner.Scene, camera.Engine.Screen);
        (Camera, Target, IsView, WantsBestQuality) = (camera, target, isView, bestQuality);
        (Width, Height) = (target?.Width ?? screen.Width, target?.Height ?? screen.Height);
        var view = camera.View;
        ViewProjection = view * camera.Projection((float)Width / Height, framed: isView);
        scene.Lighting.Publish(Pipeline.Globals);
        Pipeline.Globals.SetVector("CameraPosition", camera.Transform.Position.AsVector4());
        Pipeline.Globals.SetFloat("Seconds", (float)camera.Engine.Time.Seconds);

        // Null means no replacement, so every material passes; an empty array, as for a name that
        // is not found, lets none through.
        var replaced = camera.ReplacementShader is { } name ? camera.Engine.Services.Shaders.Find(name)?.Replaces ?? [] : null;
        var frustum = camera.CullingMatrix ?? ViewProjection;
        foreach (var renderer in scene.Renderers)
        {
            if (renderer.Mesh is { IsDestroyed: false } && Shows(camera, renderer.Owner))
            {
                var bounds = renderer.WorldBounds;
                if (renderer.IsNeverCulled || Intersects(frustum, bounds))
                {
                    AddSubMeshes(renderer, Vector3.Transform(bounds.Center, view).Z, replaced);
                }
            }
        }

        items.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
    }

    internal void Release() => items.Clear();

    /// <summary>
    /// Without a subject the climb starts at null and matches at once; with one it ends at the
    /// subject, or at null above the root.
    /// </summary>
    private static bool Shows(Camera camera, SceneObject node)
    {
        var ancestor = camera.Subject == null ? null : node;
        while (ancestor != null && ancestor != camera.Subject)
        {
            ancestor = ancestor.Parent;
        }

        return ancestor == camera.Subject && (camera.VisibleLayers & node.Layer) != 0;
    }

    /// <summary>
    /// Errs towards drawing: a box is dropped only when it lies wholly beyond one plane, so some
    /// near the frustum's corners are kept though out of sight.
    /// </summary>
    private static bool Intersects(in Matrix4x4 worldToClip, Bounds bounds)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        var (center, half) = (new Vector4(bounds.Center, 1), bounds.Size / 2);
        for (var side = 0; side < 6; side++)
        {
            // Clip space keeps -w <= x, y, z <= w, so each axis gives two planes: side 2 is w + y,
            // side 3 is w - y.
            var plane = columns.W + columns[side / 2] * (side % 2 == 0 ? 1 : -1);
            // The second term is the furthest that the box reaches towards the inside. Only the
            // sign counts, so the plane needs no unit length.
            if (Vector4.Dot(plane, center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), half) < 0)
            {
                return false;
            }
        }

        return true;
    }

    private void AddSubMeshes(MeshRenderer renderer, float distance, string[]? replacedTypes)
    {
        // A material without a sub-mesh, or a sub-mesh without a material, is skipped.
        for (var i = 0; i < Math.Min(renderer.Materials.Length, renderer.Mesh!.SubMeshes.Length); i++)
        {
            if (renderer.Materials[i] is { } material && (replacedTypes?.Contains(material.ShaderInfo.RenderType) ?? true))
            {
                // Solid things go near to far, so that hidden pixels are not shaded; blended ones far to near.
                var queue = material.RenderQueue;
                // Blended items at distances 2 and 5 get -2 and -5, so the one at 5 sorts first.
                var depth = queue < RenderQueues.Transparent ? distance : -distance;
                items.Add(new DrawItem(renderer, i, material) { SortKey = (queue, renderer.SortingOrder, depth, items.Count) });
            }
        }
    }
}
