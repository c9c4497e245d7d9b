namespace Quor.Presentation;

/// <summary>
/// A copy of what an object tree looks like: its objects, placements and renderers, with the same meshes and materials, so the
/// copy wears the same paint and wrap. Behaviour is not copied, only a <see cref="DragObject"/> that the original carries.
/// </summary>
public static class VisualCopy
{
    /// <summary>A new root, inactive until the caller switches it on.</summary>
    public static SceneObject Of(SceneObject original, Scene scene)
    {
        var copy = scene.CreateRoot(original.Name, active: false);
        Fill(copy, original);
        if (original.Get<DragObject>() != null)
        {
            copy.Add(new DragObject());
        }

        return copy;
    }

    private static void Fill(SceneObject copy, SceneObject original)
    {
        (copy.Tag, copy.Layer) = (original.Tag, original.Layer);
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation, copy.Transform.LocalScale) =
            (original.Transform.LocalPosition, original.Transform.LocalRotation, original.Transform.LocalScale);
        if (original.Get<MeshRenderer>() is { } renderer)
        {
            copy.Add(new MeshRenderer
            {
                Mesh = renderer.Mesh,
                Materials = [.. renderer.Materials],
                SortingOrder = renderer.SortingOrder,
                IsNeverCulled = renderer.IsNeverCulled,
            });
        }

        foreach (var child in original.Children)
        {
            Fill(copy.CreateChild(child.Name, child.IsActiveSelf), child);
        }
    }
}
