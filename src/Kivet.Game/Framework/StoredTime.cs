using System.Globalization;

namespace Kivet.Game.Framework;

/// <summary>How dates and times are written in the save and the settings.</summary>
public static class StoredTime
{
    public const string Format = "yyyy-MM-dd HH:mm:ss";

    public static string Of(DateTime time) => time.ToString(Format, CultureInfo.InvariantCulture);

    public static string DateOf(DateTime time) => time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
}
