/*
 * Makes a save with fifteen minutes of play, copies it into a fresh game's folder, and checks that
 * its stored times lie at the present, first in the database and then in the started game.
 */
namespace Kivet.Game.Tests.Robustness;

public sealed class HarnessSaveTests
{
    [Fact]
    public void A_made_save_is_taken_up_at_the_real_date_where_its_play_ended()
    {
        var folder = Directory.CreateTempSubdirectory("kivet-made-").FullName;
        try
        {
            var today = DateOnly.FromDateTime(DateTime.Now).DayNumber;
            SaveCommands.Make(folder, minutes: 15);
            using var game = new GameDriver();
            DataFolderCopy.Of(folder).WriteTo(game.DataFolder);

            var left = DateTime.Now - game.Query<DateTime>("SELECT exit_time FROM user_exit_onhook");
            Assert.InRange(left, TimeSpan.Zero, TimeSpan.FromMinutes(1));
            // The stored time is compared with local clock time: Unix seconds plus the offset from
            // UTC, so 28,800 more at UTC+8.
            var eventCounted = DateTimeOffset.Now.ToUnixTimeSeconds() + (long)DateTimeOffset.Now.Offset.TotalSeconds
                - game.Query<long>("SELECT last_event_ad_time FROM user_event_ad");
            Assert.InRange(eventCounted, 0, 5 * 209);
            // Day numbers are compared; the extra day allows for midnight passing after today was
            // read.
            Assert.InRange(game.Query<int>("SELECT last_sign_date FROM user_seven_day_sign"), today, today + 1);

            // Away for no time at all: the résumés are as close to their refresh as when the play ended.
            var resumes = game.Query<string>($"SELECT value FROM {SavedSettings.Table} WHERE name = '{CountdownTimer.CountdownKey}'");
            game.AtRealDate().Start().Enter().Step();
            Assert.Equal(resumes, Settings.GetString(CountdownTimer.CountdownKey));
            // The label ends in the sign for seconds, which must go before the number can be
            // parsed.
            Assert.InRange(int.Parse(game.TextOf("Text_Jianli_TimeCount").TrimEnd('秒')), 1, 600);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
