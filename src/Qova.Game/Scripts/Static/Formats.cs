using System.Globalization;

namespace Qova.Game;

/// <summary>How times are shown and stored.</summary>
public static class Formats
{
    private const string Stored = "MM/dd/yyyy HH:mm:ss";

    public static string AsCountdown(this TimeSpan span) => span.ToString(@"hh\:mm\:ss");

    public static string AsDaysCountdown(this TimeSpan span) => span.ToString(@"dd\天hh\:mm\:ss");

    /// <summary>The same text on every device, whatever its locale.</summary>
    public static string AsStoredText(this DateTime time) => time.ToString(Stored, CultureInfo.InvariantCulture);

    public static bool TryReadStoredTime(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, Stored, CultureInfo.InvariantCulture, DateTimeStyles.None, out time);

    /// <summary>Whether three stored numbers name a day of the calendar.</summary>
    public static bool IsDate(int year, int month, int day) =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month);
}
