using Kivet.Game.Tests.Community;
using Microsoft.Data.Sqlite;

namespace Kivet.Game.Tests.Robustness;

// How much room a save asks of a full disk, and how often a disk that keeps refusing is asked at all. The free room that the
// game reads is set here, as on a disk whose room is not what it says (a quota, a network file system).
public sealed class RoomTests : IDisposable
{
    private long _free = 1L << 30;
    private int _tries;
    private bool _refusing = true;

    public RoomTests()
    {
        GameDatabase.FreeRoomOverride = () => _free;
    }

    public void Dispose()
    {
        GameDatabase.FreeRoomOverride = null;
        GameDatabase.SaveFileOpened = null;
    }

    [Fact]
    public void A_save_that_fits_in_the_room_left_on_a_full_disk_is_stored()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        Refuse(game).Run(16);
        Assert.Equal(SaveTroubleCause.DiskFull, SaveTrouble.Cause);

        // Room for the few pages that the save changes, far less than the whole game.
        (_refusing, _free) = (false, 36 * 1024);
        game.Player.user_gold += 500;
        game.StoresAtTheNextRetry();
    }

    [Fact]
    public void The_last_save_at_quit_is_tried_whatever_the_room_looks_like()
    {
        using var game = GameDriver.AfterTutorial(NoStories);
        Refuse(game).Run(16);
        (_refusing, _free) = (false, 0);
        game.Player.user_gold += 500;
        var gold = game.Player.user_gold;
        game.Run(10);
        Assert.True(SaveTrouble.Failing);

        game.Quit();

        Assert.Equal(gold, game.StoredGold);
    }

    [Fact]
    public void A_whole_copy_refused_again_and_again_is_tried_less_often_and_at_once_when_room_is_made()
    {
        using var game = GameDriver.AfterTutorial(NoStories);

        // More writes than are worth listing: the next save stores the whole game.
        for (var write = 0; write <= 2000; write++)
        {
            game.Sql("UPDATE main_quest_total SET process = process + 1 WHERE id = 1");
        }

        Refuse(game).Run(150);
        Assert.True(SaveTrouble.Failing);
        Assert.InRange(_tries, 5, 10);

        // The disk is given room: the game asks at its next look, long before the wait would have ended.
        var tries = _tries;
        _free += 1L << 30;
        game.Run(0.5f);
        Assert.Equal(tries + 1, _tries);

        _refusing = false;
        _free += 1L << 30;
        var played = game.Query<int>("SELECT process FROM main_quest_total WHERE id = 1");
        game.Run(0.5f);
        Assert.False(SaveTrouble.Failing);
        Assert.Equal(played, game.StoredNumber("SELECT process FROM main_quest_total WHERE id = 1"));
    }

    /// <summary>From the next save on, the file is refused as by a full disk until told otherwise, and each try is counted.</summary>
    private GameDriver Refuse(GameDriver game)
    {
        GameDatabase.Release();
        GameDatabase.SaveFileOpened = _ =>
        {
            _tries++;
            if (_refusing)
            {
                throw new SqliteException("SQLite Error 13: 'database or disk is full'.", 13, 13);
            }
        };
        return game;
    }
}
