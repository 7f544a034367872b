using System.Globalization;

namespace Kivet.Harness;

/// <summary>
/// Moves every device time that a quit save holds by one span, as if it had been played up to another moment: the times by
/// the span itself, and the dates by as many days as lie between the dates of the two moments, so that what was today stays today.
/// </summary>
internal static class SaveTimeShift
{
    public static void Move(GameDriver game, DateTimeOffset to)
    {
        var from = game.DeviceTime.GetUtcNow();

        // Rounded down, so that no time ends up ahead of the moment, which the game would take for a clock set back.
        var seconds = (long)Math.Floor((to - from).TotalSeconds);
        var days = LocalDay(game, to) - LocalDay(game, from);
        game.Sql($"""
            UPDATE user_exit_onhook SET exit_time = strftime('%Y-%m-%d %H:%M:%S', exit_time, '{seconds:+0;-0} seconds');
            UPDATE user_event_ad SET last_event_ad_time = last_event_ad_time + {seconds} WHERE last_event_ad_time > 0;
            UPDATE user_event_ad SET last_event_ad_free_time = last_event_ad_free_time + {seconds} WHERE last_event_ad_free_time > 0;
            UPDATE user_seven_day_sign SET last_sign_date = last_sign_date + {days} WHERE last_sign_date > 0;
            UPDATE user_suiji SET day_time = date(day_time, '{days:+0;-0} days');
            """);
        MoveSettings(game, seconds, days);
    }

    // The settings hold device times as whole texts, and the recruiting's daily flags under the date as key.
    private static void MoveSettings(GameDriver game, long seconds, int days)
    {
        var settings = game.StoredRows($"SELECT name, value FROM {SavedSettings.Table}")
            .Select(row => (Key: (string)row[0], Value: (string)row[1]))
            .ToList();
        game.Sql($"DELETE FROM {SavedSettings.Table}");
        foreach (var (key, value) in settings)
        {
            game.Sql($"""
                INSERT INTO {SavedSettings.Table} (name, value)
                VALUES ('{Quoted(MovedDate(key, days) ?? key)}', '{Quoted(Moved(value, seconds, days))}')
                """);
        }
    }

    private static string Quoted(string text) => text.Replace("'", "''", StringComparison.Ordinal);

    private static string Moved(string value, long seconds, int days) =>
        DateTime.TryParseExact(value, StoredTime.Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? StoredTime.Of(time.AddSeconds(seconds))
            : MovedDate(value, days) ?? value;

    private static string? MovedDate(string text, int days) =>
        DateOnly.TryParseExact(text, StoredTime.DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date.AddDays(days).ToString(StoredTime.DateFormat, CultureInfo.InvariantCulture)
            : null;

    private static int LocalDay(GameDriver game, DateTimeOffset moment) =>
        DateOnly.FromDateTime(TimeZoneInfo.ConvertTime(moment, game.DeviceTime.LocalTimeZone).DateTime).DayNumber;
}
