using System.Globalization;

namespace Quor.Backend;

/// <summary>Dates travel and are stored as text.</summary>
public static class BackendDates
{
    /// <summary>In the device's time zone when the text names one; null for a text that is absent or no date.</summary>
    public static DateTime? Parse(string? text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date) ? date : null;

    public static string Format(DateTime date) => date.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture);
}
