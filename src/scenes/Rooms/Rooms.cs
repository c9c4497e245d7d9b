namespace Quor.Scenes;

/// <summary>Puts the rooms into a scene. While a room is active, cars reflect its light.</summary>
public static class Rooms
{
    /// <summary>The origin is the turntable's centre. Its five pads lie 9 m from there, the first towards -z.</summary>
    public static (SceneObject Root, SceneObject Turntable) Showroom(SceneObject parent)
    {
        var root = Place("Rooms/Showroom", parent);
        return (root, root.FindChild("Turntable")!);
    }

    public static (SceneObject Root, SceneObject[] Props) Workshop(SceneObject parent)
    {
        var root = Place("Rooms/Workshop", parent);
        return (root, [.. root.FindChild("Props")!.Children]);
    }

    public static SceneObject Studio(SceneObject parent) => Place("Rooms/Studio", parent);

    /// <summary>The grid fades with its material's "_Visibility"; the light can be switched apart from it.</summary>
    public static (SceneObject Grid, SceneObject Light) WrapFloor(SceneObject parent)
    {
        const string Asset = "Rooms/WrapRoom";
        var root = Place(Asset, parent);
        root.Get<RoomReflections>()!.Remove();
        var light = root.CreateChild("Light");
        light.Add(new RoomReflections { Asset = Asset });

        // Just under the workshop's floor, which is back while the grid still fades.
        root.Transform.LocalPosition = new Vector3(0, -0.01f, 0);
        var grid = root.FindBelow<MeshRenderer>()!;
        grid.Material = grid.Material!.Copy();
        return (grid.Owner, light);
    }

    private static SceneObject Place(string asset, SceneObject parent)
    {
        var root = parent.Scene.Engine.Assets.Instantiate(asset, parent);
        root.SetLayerOfTree(Layer.Room);
        root.Add(new RoomReflections { Asset = asset });
        return root;
    }
}
