/*
 * Fetches the cars' preview pictures, stores them in the preview folder and tells the host about
 * each one stored. DownloadAssets starts a separate task for each picture of a car. DownloadImage
 * asks the backend, and StoreImage writes the answer and marks the car. All these tasks share one
 * counter, and the one that brings it to zero saves the collection and declares it ready.
 * SavePreview stands apart: it writes a picture held inside a design and leaves the counter alone.
 */
using System.Collections;

namespace Quor.Backend;

// The pictures of the cars: downloaded for opened drops, or taken from a design that came from the backend.
public sealed partial class CarsCollectionMessageHandler
{
    public const string IMAGE_TYPE = "image";
    public const string THUMB_TYPE = "thumb";

    private const string PreviewFolder = "CustomizationPreviews/";
    private const int WideDisplayPixels = 1300;
    private const int SavedPreviewQuality = 80;

    /// <summary>Image downloads under way, of all drops together.</summary>
    private int downloadAssetCounter;

    public void DownloadAssets(string carId)
    {
        if (CarsSaveState.Find(carId) is { } car)
        {
            DownloadAssets(car, whenAllArrived: null);
        }
    }

    /// <param name="data">The car id and the customization's JSON text.</param>
    public void SaveImageAssetsFromServer(StringTuple data)
    {
        Log.Info("Saving images from server");
        if (ServerCopy.PreviewOf(Json.ParseObject(data.tuple[1])) is { Length: > 0 } dataUrl)
        {
            StartTask(SavePreview(data.tuple[0], dataUrl));
        }
        else
        {
            Log.Warning("SaveImageAssetsFromServer: Server preview is null");
        }
    }

    /// <summary>
    /// Decoding, encoding and writing happen in background work. Both files get the same JPEG, so
    /// the thumbnail is as large as the picture. The host hears of them only once both are written.
    /// </summary>
    private IEnumerator SavePreview(string carId, string dataUrl)
    {
        var (files, images) = (Engine.Files, Engine.Images);
        var write = Engine.Work.Run(() =>
        {
            var jpeg = images.EncodeJpeg(images.Decode(Base64Content.Parse(dataUrl).FileContents), SavedPreviewQuality);
            files.WriteBytes(files.DataPath($"{PreviewFolder}{carId}_saved.jpg"), jpeg);
            files.WriteBytes(files.DataPath($"{PreviewFolder}{carId}_saved_thumb.jpg"), jpeg);
        });
        yield return write;
        if (write.Succeeded($"Cannot save the preview of {carId}"))
        {
            SendAssetDownloaded(carId, IMAGE_TYPE);
            SendAssetDownloaded(carId, THUMB_TYPE);
        }
    }

    /// <param name="whenAllArrived">Hears of the car's drop, but only if one of these downloads is the last to end.</param>
    private void DownloadAssets(CarCollectionItem car, Action<int>? whenAllArrived)
    {
        foreach (var image in CarImage.Of(car))
        {
            StartTask(DownloadImage(image, whenAllArrived));
        }
    }

    /// <summary>
    /// A picture counts from its request until it is stored, copied or given up, so failures lower
    /// the counter too. With two pictures each for two cars, the first three to end find 3, 2 and 1
    /// left, and the fourth finishes the batch.
    /// </summary>
    private IEnumerator DownloadImage(CarImage image, Action<int>? whenAllArrived)
    {
        downloadAssetCounter++;
        // A screen 1300 pixels wide asks for scale 3, one of 1299 for scale 2.
        var scale = Engine.Screen.Width >= WideDisplayPixels ? 3 : 2;
        var call = new BackendCall(BaseAPI, BaseAPI.GetImage(image.BackendPath, scale, image.IsSecret));
        yield return call.Coroutine;
        if (call.Response.HasContent)
        {
            yield return StoreImage(image, call.Response.data);
        }
        else if (BaseAPI.UseLocalData)
        {
            CopyImageFromAssets(image);
        }

        if (--downloadAssetCounter == 0)
        {
            // StoreImage changes the cars' flags in memory only; this one save writes them for the
            // whole batch.
            CarsSaveState.Save();
            OnCollectionReady();
            whenAllArrived?.Invoke(image.Car.CardropId);
        }
    }

    private IEnumerator StoreImage(CarImage image, byte[] bytes)
    {
        var files = Engine.Files;
        var write = Engine.Work.Run(() => files.WriteBytes(PathOf(image), bytes));
        yield return write;
        if (!write.Succeeded($"Cannot save {image.FileName}"))
        {
            // The car stays unmarked, so a later refresh asks for the picture again if its drop is
            // open.
            yield break;
        }

        // By id: a refresh may have moved or removed the car since the download began.
        if (CarsSaveState.Find(image.Car.Id) is { } car)
        {
            var marked = image.IsThumbnail ? car with { ThumbAssetDownloaded = true } : car with { ImageAssetDownloaded = true };
            CarCollectionList.Update(marked, CarsSaveState.All());
        }

        SendAssetDownloaded(image.Car.Id!, image.IsThumbnail ? THUMB_TYPE : IMAGE_TYPE);
    }

    /// <summary>
    /// Stands in for the backend when local data is used and the answer had no content. It leaves
    /// the car's downloaded flags as they were and sends the host no message.
    /// </summary>
    private void CopyImageFromAssets(CarImage image)
    {
        Log.Info(image.Car.Id + ": Image from StreamingAssets");
        var source = StreamingAssetsHelper.GetPath("CarImages/" + image.FileName);
        if (Engine.Files.Exists(source))
        {
            FileAttempt.Try($"Cannot copy {image.FileName}", () => Engine.Files.Copy(source, PathOf(image)));
        }
        else
        {
            Log.Warning("File not in Streamingassets:");
            Log.Warning(source);
        }
    }

    /// <summary>Gives each picture of the drop that did not arrive one more try.</summary>
    private void OnDropDownloaded(int drop)
    {
        Log.Info("DROP DOWNLOAD COMPLETED");
        if (CarsSaveState.Loaded)
        {
            Log.Info("Checking downloads");
            // Goes by the files on the disk, not by the cars' flags, so a picture copied from the
            // assets counts as present.
            var images = CarsSaveState.CarsOfDrop(drop).SelectMany(CarImage.Of);
            foreach (var image in images.Where(image => !Engine.Files.Exists(PathOf(image))))
            {
                // Without a callback, a retry that ends last does not lead back here, so a picture
                // that keeps failing cannot start an endless round.
                StartTask(DownloadImage(image, whenAllArrived: null));
            }
        }

        HideLoaderEvent.Raise();
    }

    private string PathOf(CarImage image) => Engine.Files.DataPath(PreviewFolder + image.FileName);

    private void SendAssetDownloaded(string carId, string type) => SendMessageToRN("ASSET_DOWNLOADED", new { carId, type });
}
