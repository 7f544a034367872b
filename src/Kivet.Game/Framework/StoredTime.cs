using System.Globalization;

namespace Kivet.Game.Framework;

/// <summary>How dates and times are written in the save and the settings.</summary>
public static class StoredTime
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    public const string DateFormat = "yyyy-MM-dd";

    public static string Of(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    public static string DateOf(DateTime time) => time.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>A date written by <see cref="DateOf"/>; the earliest date for a text that is missing or holds none.</summary>
    public static DateOnly ParseDate(string text) =>
        DateOnly.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : DateOnly.MinValue;
}
