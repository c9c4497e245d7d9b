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

    /// <summary>The grid fades with its material's "_Visibility".</summary>
    public static (SceneObject Root, Material Grid) WrapFloor(SceneObject parent)
    {
        var root = Place("Rooms/WrapRoom", parent);
        var grid = root.FindBelow<MeshRenderer>()!;
        return (root, grid.Material = grid.Material!.Copy());
    }

    private static SceneObject Place(string asset, SceneObject parent)
    {
        var root = parent.Scene.Engine.Assets.Instantiate(asset, parent);
        root.SetLayerOfTree(Layer.Room);
        root.Add(new RoomReflections { Asset = asset });
        return root;
    }
}
