namespace Quor.Wrap;

/// <summary>
/// While one decal of a tall stack is dragged, tinted or flashed, everything below it is kept as one picture and everything above
/// as another. A frame then draws three layers, however many there are.
/// </summary>
public sealed class StillLayers(GroupPainter painter)
{
    /// <summary>Up to here, drawing each sprite costs less than making the two pictures.</summary>
    private const int ShortStack = 6;

    private readonly List<(SceneObject Layer, WrapTargets Picture)> flattened = [];
    private readonly List<SceneObject> layers = [];
    private Decal? moving;

    /// <summary>The layers that make up the group's picture. Every change to the group must pass through here.</summary>
    public IReadOnlyList<SceneObject> Of(DecalGroup group, int index)
    {
        var (sprites, changed) = (group.Owner.Children, group.Change.OnlyTo);
        if (changed == null || sprites.Count <= ShortStack)
        {
            Release();
            return sprites;
        }

        if (changed != moving)
        {
            Split(sprites, changed, WrapRegions.AreaOf(index));
        }

        return layers;
    }

    public void Release()
    {
        foreach (var (layer, picture) in flattened)
        {
            layer.DestroyNow();
            picture.Return(painter.Engine.Rendering.Targets);
        }

        flattened.Clear();
        layers.Clear();
        moving = null;
    }

    private void Split(IReadOnlyList<SceneObject> sprites, Decal changed, PixelArea area)
    {
        Release();
        moving = changed;
        var below = sprites.TakeWhile(sprite => sprite != changed.Owner).ToList();
        AddFlattened(below, area);
        layers.Add(changed.Owner);
        AddFlattened([.. sprites.Skip(below.Count + 1)], area);
    }

    private void AddFlattened(List<SceneObject> sprites, PixelArea area)
    {
        if (sprites.Count == 0)
        {
            return;
        }

        var picture = WrapTargets.Rent(painter.Engine.Rendering.Targets, area.Size);
        painter.Flatten(sprites, area, picture);

        var material = new Material(Decal.Shader);
        material.SetKeyword("FLATTENED", on: true);
        material.SetTexture("_MainTex", picture.Color);
        material.SetTexture("_MaterialTex", picture.Material);
        var layer = painter.Owner.CreateChild("Still layers");
        layer.Add(new MeshRenderer { Mesh = painter.Engine.Shared<SpriteMesh>().Quad, Material = material });
        (layer.Transform.LocalPosition, layer.Transform.LocalScale) = (new Vector3((area.Min + area.Max) / 2, 0), new Vector3(area.Size, 1));
        flattened.Add((layer, picture));
        layers.Add(layer);
    }
}
