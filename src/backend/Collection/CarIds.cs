namespace Quor.Backend;

/// <summary>Car ids go into paths and URLs, so one that is not a plain file name ends its message with an error.</summary>
internal static class CarIds
{
    public static string Checked(string? carId) =>
        SafePath.IsPlainFileName(carId) ? carId : throw new FormatException($"\"{carId}\" is not a car id.");

    public static string CarId(this MessageHandler message) => Checked(message.getData<string>());
}
