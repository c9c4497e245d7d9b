using System.Collections;

namespace Quor.Wrap;

/// <summary>A colour texture and a material texture that belong together. Both are premultiplied by the decals' coverage.</summary>
public readonly record struct WrapTargets(RenderTarget Color, RenderTarget Material)
{
    public static WrapTargets Rent(RenderTargetPool pool, Vector2 size) =>
        new(pool.Rent((int)size.X, (int)size.Y), pool.Rent((int)size.X, (int)size.Y));

    public void Return(RenderTargetPool pool)
    {
        pool.Return(Color);
        pool.Return(Material);
    }
}

/// <summary>
/// Draws sprites into a region of the wrap textures: first into the group target, then through an unwrap camera; once for their
/// material and once for their colour. Every pass is cut to the area that changed. Its object is always active, since a save may
/// need it while the editor sleeps.
/// </summary>
public sealed class GroupPainter : Component
{
    private const int GroupTargetSize = 4096;
    private const string GroupTexture = "_TempGroupTex";

    public required Camera groupCamera { get; init; }

    public required Camera groupMaterialCamera { get; init; }

    public required UnwrapUV3Camera unwrapUV3Camera { get; init; }

    public required UnwrapUV3Camera unwrapMaterialUV3Camera { get; init; }

    /// <summary>Sets the region of both unwrap cameras, which is also the one that the car's shaders flash.</summary>
    public int ActiveMaskIndex
    {
        get => unwrapUV3Camera.ActiveMaskIndex;
        set => unwrapUV3Camera.ActiveMaskIndex = unwrapMaterialUV3Camera.ActiveMaskIndex = value;
    }

    /// <param name="layers">Bottom first.</param>
    public void Paint(int index, IReadOnlyList<SceneObject> layers, PixelArea area, WrapTargets wrap)
    {
        area = area.Within(WrapRegions.AreaOf(index));
        if (area.IsEmpty)
        {
            return;
        }

        var (pool, globals, resting) = (Engine.Rendering.Targets, Engine.Rendering.Globals, ActiveMaskIndex);
        var groupTarget = pool.Rent(GroupTargetSize, GroupTargetSize);
        globals.SetTexture(GroupTexture, groupTarget);
        ActiveMaskIndex = index;

        DrawLayers(groupMaterialCamera, layers, area, groupTarget, Vector2.Zero);
        Unwrap(unwrapMaterialUV3Camera, area, wrap.Material);
        DrawLayers(groupCamera, layers, area, groupTarget, Vector2.Zero);
        Unwrap(unwrapUV3Camera, area, wrap.Color);

        ActiveMaskIndex = resting;
        globals.SetTexture(GroupTexture, null);
        pool.Return(groupTarget);
    }

    /// <summary>Merges layers into one picture whose targets are just as large as the area.</summary>
    public void Flatten(IReadOnlyList<SceneObject> layers, PixelArea area, WrapTargets into)
    {
        DrawLayers(groupMaterialCamera, layers, area, into.Material, area.Min);
        DrawLayers(groupCamera, layers, area, into.Color, area.Min);
    }

    /// <summary>Paints a whole region from a list of decals, with sprites of its own that are gone afterwards.</summary>
    /// <param name="isStillWanted">Asked when the designs have been loaded.</param>
    public IEnumerator PaintStack(int index, List<DecalData> stack, WrapTargets wrap, Func<bool> isStillWanted)
    {
        var loads = stack.DistinctBy(decal => decal.swatchHash).ToDictionary(decal => decal.swatchHash, decal => DecalMaterialData.Load(decal.meta!));
        var opened = loads.Values.OfType<Task<DecalMaterialData>>().ToList();
        if (opened.Count > 0)
        {
            yield return Task.WhenAll(opened);
        }

        if (!isStillWanted())
        {
            yield break;
        }

        var square = Owner.CreateChild("Stack");
        WrapRegions.LayOver(square.Transform, index);
        foreach (var decal in stack.Where(decal => loads.GetValueOrDefault(decal.swatchHash) != null))
        {
            Decal.Stamp(decal, loads[decal.swatchHash]!.Result, square);
        }

        Paint(index, square.Children, PixelArea.Everything, wrap);
        square.DestroyNow();
        opened.ForEach(load => load.Result.Release());
    }

    protected override void OnEnable() => groupCamera.Enabled = groupMaterialCamera.Enabled = false;

    private static void Unwrap(UnwrapUV3Camera camera, PixelArea area, RenderTarget into)
    {
        camera._unwrapCamera.Scissor = area.From(Vector2.Zero);
        camera.Render(into);
    }

    /// <param name="origin">The pixel of the wrap textures that the target's corner stands for.</param>
    private static void DrawLayers(Camera camera, IReadOnlyList<SceneObject> layers, PixelArea area, RenderTarget target, Vector2 origin)
    {
        camera.Transform.Position = new Vector3(origin + new Vector2(target.Width, target.Height) / 2, -1);
        (camera.Target, camera.OrthographicSize, camera.Scissor) = (target, target.Height / 2f, area.From(origin));
        (camera.Subject, camera.Clear) = (camera.Owner, ClearMode.Color);
        camera.Render();
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i].Get<Decal>() is not { } sprite || !sprite.Area.Within(area).IsEmpty)
            {
                (camera.Subject, camera.Clear) = (layers[i], ClearMode.Nothing);
                camera.Render();
            }
        }

        (camera.Target, camera.Subject) = (null, null);
    }
}
