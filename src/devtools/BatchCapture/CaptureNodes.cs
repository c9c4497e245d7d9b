using Quor.Car;

namespace Quor.DevTools;

/// <summary>What both batch tools do alike: clear the spawn point between cars, and photograph a camera's view.</summary>
public static class CaptureNodes
{
    /// <summary>
    /// Destroys what the last car left under the spawn point, but keeps each wheel container whose first child holds parts, so
    /// that the next car finds its wheel hubs; those hubs are emptied the same way. Removal waits for the end of the frame.
    /// </summary>
    public static void DestroyAllNodes(SceneObject parent)
    {
        foreach (var child in parent.Children)
        {
            if (child.Name.Contains("Wheel") && child.Children is [{ Children.Count: > 0 } first, ..])
            {
                DestroyAllNodes(first);
            }
            else
            {
                child.Destroy();
            }
        }
    }

    /// <summary>Takes the car away: what it left under the spawn point, then the car itself with its bundle.</summary>
    public static void UnloadCar(SceneObject spawnpoint, CarFactory factory, QuorCar? car)
    {
        DestroyAllNodes(spawnpoint);
        factory.DestroyCar(car);
    }

    /// <summary>Draws the camera once into a target of its own, with a 24-bit depth buffer, and reads it back opaque.</summary>
    public static Bitmap GetScreenShot(Camera camera, int resWidth, int resHeight)
    {
        var film = new RenderTarget(resWidth, resHeight) { HasDepth = true, Name = "Capture" };
        var remembered = camera.Target;
        camera.Target = film;
        try
        {
            camera.Render(film, bestQuality: true);
            return camera.Engine.Graphics.Read(film).MakeOpaque();
        }
        finally
        {
            camera.Target = remembered;
            film.Destroy();
        }
    }

    /// <summary>
    /// Packs pictures of one size into one atlas without gaps, in rows from the top left, at most <paramref name="largestSide"/> a
    /// side; the atlas is no larger than they need.
    /// </summary>
    public static Bitmap Pack(IReadOnlyList<Bitmap> pictures, int largestSide = 4096)
    {
        if (pictures is not [var first, ..])
        {
            return new Bitmap(1, 1);
        }

        var (width, height) = (first.Width, first.Height);
        var columns = Math.Max(1, Math.Min(largestSide / width, (int)Math.Ceiling(Math.Sqrt(pictures.Count * (double)height / width))));
        var rows = (pictures.Count + columns - 1) / columns;
        if (rows * height > largestSide || pictures.Any(picture => picture.Width != width || picture.Height != height))
        {
            throw new ArgumentException($"{pictures.Count} pictures of {width} x {height} do not fit into {largestSide} pixels a side");
        }

        var atlas = new Bitmap(columns * width, rows * height);
        foreach (var (index, picture) in pictures.Index())
        {
            // Rows count from the bottom, so the first picture goes into the top row.
            var (left, bottom) = (index % columns * width, (rows - 1 - index / columns) * height);
            for (var y = 0; y < height; y++)
            {
                picture.Row(y).CopyTo(atlas.Row(bottom + y)[left..]);
            }
        }

        return atlas;
    }

    /// <summary>Makes the folder when it is missing; a failure of the disk is logged with its own message and the run goes on.</summary>
    public static void EnsureFolder(FileStore files, string folder)
    {
        try
        {
            files.CreateFolder(folder);
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            Log.Error(failure.Message);
        }
    }
}
