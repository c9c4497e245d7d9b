/*
 * Works out which preview pictures a car has, what each file is called on the device and which
 * backend path it comes from.
 */
namespace Quor.Backend;

/// <summary>One of a car's pictures in the preview folder.</summary>
internal sealed record CarImage(CarCollectionItem Car, bool IsThumbnail, bool IsSecret)
{
    public string FileName => $"{Car.Id}{(IsSecret ? "_secret" : "")}{(IsThumbnail ? "_thumb" : "")}.jpg";

    /// <summary>
    /// The secret pictures share these paths with the plain ones, so a request must pass IsSecret
    /// as well.
    /// </summary>
    public string? BackendPath => IsThumbnail ? Car.CarDropItem.Thumbnail : Car.CarDropItem.Image;

    public static IEnumerable<CarImage> Of(CarCollectionItem car)
    {
        yield return new CarImage(car, IsThumbnail: true, IsSecret: false);
        yield return new CarImage(car, IsThumbnail: false, IsSecret: false);
        if (car.CarDropItem.IsSecretCar)
        {
            yield return new CarImage(car, IsThumbnail: true, IsSecret: true);
            yield return new CarImage(car, IsThumbnail: false, IsSecret: true);
        }
    }
}
