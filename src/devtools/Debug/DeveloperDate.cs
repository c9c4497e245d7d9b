namespace Quor.DevTools;

/// <summary>The developer date: the "now" of the drops' release filter, one Tuesday evening per week of the release plan.</summary>
public static class DeveloperDate
{
    public const string BeforeFirstWeek = "2019-08-01T18:00:00.000Z";

    public const int LastWeek = 10;

    private static readonly DateTime SecondWeek = new(2019, 8, 27, 18, 0, 0, DateTimeKind.Utc);

    /// <summary>Weeks 2 to 10 are Tuesdays a week apart; any other number is before the first drop.</summary>
    public static string OfWeek(int week) => week is >= 2 and <= LastWeek
        ? SecondWeek.AddDays(7 * (week - 2)).ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", System.Globalization.CultureInfo.InvariantCulture)
        : BeforeFirstWeek;

    /// <summary>The week whose Tuesday the date is, or the last one before it; a date before the second week, or none, is week 1.</summary>
    public static int WeekOf(string? text)
    {
        try
        {
            var date = Parse(text);
            return Enumerable.Range(2, LastWeek - 1).LastOrDefault(week => Parse(OfWeek(week)) <= date, 1);
        }
        catch (FormatException)
        {
            return 1;
        }
    }

    /// <exception cref="FormatException">The text is no point in time.</exception>
    public static DateTime Parse(string? text) => DateTime.Parse(text ?? throw new FormatException("No date"),
        System.Globalization.CultureInfo.InvariantCulture, System.Globalization.DateTimeStyles.AdjustToUniversal);
}
