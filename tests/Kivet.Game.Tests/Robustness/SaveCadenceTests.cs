/*
 * Counts how often a refused save is tried again, on the title screen and in play, when the
 * refusal is not for want of room. The first test counts through its own hook on opening the file,
 * the second through the driver's SaveFileOpens.
 */
using Kivet.Game.Tests.Community;
using Microsoft.Data.Sqlite;

namespace Kivet.Game.Tests.Robustness;

public sealed class SaveCadenceTests
{
    [Fact]
    public void On_the_title_screen_a_refused_save_is_tried_again_every_two_seconds_and_stores_all_once_taken()
    {
        using var game = GameDriver.AtTitle();
        var tries = 0;
        // Lets go of the open file, so that the next save has to open it and meets the hook.
        GameDatabase.Release();
        GameDatabase.SaveFileOpened = connection =>
        {
            tries++;
            // The file opens normally, but SQLite then refuses writes on this connection.
            using var command = new SqliteCommand("PRAGMA query_only = 1", connection);
            command.ExecuteNonQuery();
        };
        try
        {
            game.Sql("UPDATE User SET user_gold = 4321").Run(10);
            Assert.True(SaveTrouble.Failing);
            // Ten seconds at one try per two seconds give five, or six with one at the very start.
            Assert.InRange(tries, 5, 6);
        }
        finally
        {
            GameDatabase.SaveFileOpened = null;
        }

        game.Run(2.1f);
        Assert.False(SaveTrouble.Failing);
        Assert.Equal(4321L, game.StoredRows("SELECT user_gold FROM User")[0][0]);
    }

    [Fact]
    public void A_refusal_that_is_not_a_full_disk_waits_out_its_two_seconds_however_much_room_is_made()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        game.Run(1).RefuseWrites().Player.user_gold += 1;

        // Room is made on the disk before every look; it brings nothing that a refusal of permission lacked.
        var free = 1L << 30;
        // Each look finds 64 MiB more than the last, starting from 1 GiB.
        GameDatabase.FreeRoomOverride = () => free += 64 << 20;
        game.Run(15);
        Assert.Equal(SaveTroubleCause.NotAllowed, SaveTrouble.Cause);
        var opens = game.SaveFileOpens;
        game.Run(10);

        Assert.InRange(game.SaveFileOpens - opens, 4, 5);
    }
}
