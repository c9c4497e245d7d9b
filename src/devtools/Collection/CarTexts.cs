using Quor.Car;

namespace Quor.DevTools;

/// <summary>How the panels name a car and find its pictures.</summary>
public static class CarTexts
{
    public const string PreviewFolder = "CustomizationPreviews/";

    /// <summary>The brand and the short model name.</summary>
    public static string Name(CarDropItem car) => $"{car.BrandName} {car.Model.ShortName}".Trim();

    /// <summary>The custom name over the car's name, when the user gave one.</summary>
    public static string Label(CarCollectionItem item) =>
        string.IsNullOrEmpty(item.CustomName) ? Name(item.CarDropItem) : item.CustomName + "\n" + Name(item.CarDropItem);

    /// <summary>A locked secret car's picture: only its outline, dark.</summary>
    public static string SecretThumbnail(string carId) => $"{PreviewFolder}{carId}_secret_thumb.jpg";

    public static string Thumbnail(CarCollectionItem item) =>
        item is { Saved: true, SavedCustomizations: [var first, ..] }
            ? $"{PreviewFolder}{first}_saved_thumb.jpg"
            : $"{PreviewFolder}{item.CarDropItem.Id}_thumb.jpg";
}
