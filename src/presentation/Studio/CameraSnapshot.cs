/*
 * Renders the photo off screen, writes it as JPEG and then raises OnSnapshotSaved. TakeSnapshot
 * wraps Shoot, which sets up camera, fog and assets, takes the photo through GetScreenShot and, if
 * asked, goes on to TakeThumbImage. The flags studioCamera and customCarCamera choose the setup
 * and who writes the thumbnail. Scene changes are shared state: the normal path undoes them step
 * by step, and PutSceneBack does so after a file failure.
 */
using Quor.Car;

namespace Quor.Presentation;

/// <summary>
/// Takes a photo and its thumbnail into the two snapshot files of the data folder. One instance serves the studio, another the
/// preview of a saved car, which also gets the thumbnail as a data URL. Photos are rendered by a camera alone, so no panel or
/// notice of the interface ever appears in one.
/// </summary>
public sealed class CameraSnapshot : Component
{
    public const string PhotoFile = "temp.jpg";
    public const string ThumbnailFile = "temp_thumb.jpg";
    public const int LargestSide = 4096;
    public const int ThumbWidth = 584;
    public const int ThumbHeight = 444;

    /// <summary>
    /// Recorded by Shoot before it touches the fog, and (0, 0) until then, so RestoreFog depends on
    /// Shoot having run.
    /// </summary>
    private (float Start, float End) defaultFogValues;

    /// <summary>Raised with the full path of the photo.</summary>
    public GameEventString OnSnapshotSaved { get; init; } = new();

    public bool ProduceThumbnail { get; init; }
    public bool studioCamera { get; init; }
    public bool customCarCamera { get; init; }

    /// <summary>When absent, the main camera renders and no pose is applied.</summary>
    public Camera? snapshotCamera { get; init; }

    public Vector3 DetailViewCameraPosition { get; init; }
    public Vector3 DetailViewCameraRotation { get; init; }
    public Vector3 ThumbSnapPosition { get; init; }
    public Vector3 ThumbSnapRotation { get; init; }

    public CarHolder? ActiveCar { get; init; }

    public SceneObject[] detailAssets { get; init; } = [];
    public SceneObject[] thumbAssets { get; init; } = [];
    public SceneObject[] snapshotAssets { get; init; } = [];
    public SceneObject[] hideAssets { get; init; } = [];

    private Fog Fog => Engine.Scene.Lighting.Fog;

    /// <summary>A file that cannot be written ends the snapshot with the scene as it was before, and is thrown on.</summary>
    public void TakeSnapshot()
    {
        try
        {
            Shoot();
        }
        catch (Exception failure) when (FileStore.IsFailure(failure))
        {
            // The failure may come after any step, so everything is reset without asking how far
            // Shoot got.
            PutSceneBack();
            throw;
        }
    }

    private void Shoot()
    {
        defaultFogValues = (Fog.Start, Fog.End);
        if (snapshotCamera != null)
        {
            snapshotCamera.Enabled = true;
            snapshotCamera.Transform.LocalPosition = DetailViewCameraPosition;
            // A studio camera gets the position only; its rotation, near clip and the fog stay as
            // they are.
            if (!studioCamera && customCarCamera)
            {
                snapshotCamera.Transform.LocalEulerAngles = DetailViewCameraRotation;
                Switch(true, detailAssets);
                Switch(true, snapshotAssets);
                Switch(false, hideAssets);
                SetFog(5, 16.25f);
                snapshotCamera.NearClip = 3.7f;
            }
        }
        else if (studioCamera)
        {
            ToggleStudioAssets(true);
        }

        var photo = GetScreenShot(Engine.Screen.Width, Engine.Screen.Height);
        var photoPath = Engine.Files.DataPath(PhotoFile);
        // Written before the event at the end, so listeners get the path of a finished file.
        Engine.Files.WriteBytes(photoPath, Engine.Images.EncodeJpeg(photo, 90));

        if (snapshotCamera != null)
        {
            // The thumbnail is still rendered with this camera afterwards, because Render draws on
            // request. The detail assets are switched off now so that they do not show in it,
            // while snapshotAssets stay on.
            snapshotCamera.Enabled = false;
            Switch(false, detailAssets);
        }

        // TakeThumbImage does its own tidying of assets and fog; without a thumbnail the branch
        // below has to do it.
        if (ProduceThumbnail)
        {
            Switch(true, thumbAssets);
            TakeThumbImage();
        }
        else if (snapshotCamera != null)
        {
            Switch(false, snapshotAssets);
            Switch(true, hideAssets);
            RestoreFog();
        }

        OnSnapshotSaved.Raise(photoPath);
    }

    /// <summary>What the camera sees, as opaque RGB; with <see cref="studioCamera"/> also the quarter-size thumbnail file.</summary>
    public Bitmap GetScreenShot(int width, int height)
    {
        (width, height) = (Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
        var camera = snapshotCamera ?? Engine.Scene.MainCamera ?? throw new InvalidOperationException("There is no camera to take a photo");
        var image = Render(camera, width, height);
        if (studioCamera)
        {
            // A screen of 1920 by 1080 gives 480 by 270. Integer division would turn a side below
            // 4 into 0, so 1 is the least.
            var thumbnail = Render(camera, Math.Max(width / 4, 1), Math.Max(height / 4, 1));
            Engine.Files.WriteBytes(Engine.Files.DataPath(ThumbnailFile), Engine.Images.EncodeJpeg(thumbnail, 80));
        }

        return image;
    }

    public void ToggleStudioAssets(bool active) => Switch(active, snapshotAssets);

    public void TakeThumbImage()
    {
        if (snapshotCamera != null)
        {
            snapshotCamera.Transform.LocalPosition = ThumbSnapPosition;
            snapshotCamera.Transform.LocalEulerAngles = ThumbSnapRotation;
            if (customCarCamera)
            {
                // Replaces the fog and near clip of the detail view, since the camera now stands
                // elsewhere.
                SetFog(8, 14);
                snapshotCamera.NearClip = 1;
            }
        }

        // For the studio, GetScreenShot has already written the thumbnail file along with the
        // photo, and a second shot would overwrite it.
        if (!studioCamera)
        {
            var jpeg = Engine.Images.EncodeJpeg(GetScreenShot(ThumbWidth, ThumbHeight), 80);
            Engine.Files.WriteBytes(Engine.Files.DataPath(ThumbnailFile), jpeg);
            if (ActiveCar?.car is { } car)
            {
                // The same JPEG bytes go to the file and into the data URL, so the two cannot
                // differ.
                car.previewThumbBase64 = new Base64Content { ContentType = "image/jpeg", FileContents = jpeg }.ToString();
            }
        }

        Switch(false, snapshotAssets);
        Switch(false, thumbAssets);
        Switch(true, hideAssets);
        RestoreFog();
    }

    /// <summary>
    /// The camera is enabled only between the start of Shoot and the end of the photo.
    /// </summary>
    protected override void OnStart() => snapshotCamera?.Enabled = false;

    private static void Switch(bool active, SceneObject[] objects) => Array.ForEach(objects, node => node.SetActive(active));

    private Bitmap Render(Camera camera, int width, int height)
    {
        var targets = Engine.Rendering.Targets;
        // The target is rented for one render and goes back in the finally block, even if
        // rendering or reading throws.
        var target = targets.Rent(width, height, depth: true);
        try
        {
            camera.Render(target, bestQuality: true);
            return Engine.Graphics.Read(target).MakeOpaque();
        }
        finally
        {
            targets.Return(target);
        }
    }

    private void PutSceneBack()
    {
        if (snapshotCamera != null)
        {
            snapshotCamera.Enabled = false;
            // Fog is changed only for the custom car camera, so other setups keep theirs.
            if (customCarCamera)
            {
                RestoreFog();
            }
        }

        Switch(false, detailAssets);
        Switch(false, snapshotAssets);
        Switch(false, thumbAssets);
        Switch(true, hideAssets);
    }

    private void SetFog(float start, float end) => (Fog.IsEnabled, Fog.Start, Fog.End) = (true, start, end);

    /// <summary>
    /// Puts back the recorded distances and switches the fog off, whether or not it was on before.
    /// </summary>
    private void RestoreFog() => (Fog.IsEnabled, Fog.Start, Fog.End) = (false, defaultFogValues.Start, defaultFogValues.End);
}
