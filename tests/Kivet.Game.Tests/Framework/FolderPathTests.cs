namespace Kivet.Game.Tests.Framework;

// A player's data folder lies wherever their system puts it, and its path is theirs: no character of it may be read as
// anything but itself.
public sealed class FolderPathTests
{
    public static TheoryData<string> Paths =>
    [
        "with space",
        "no#1",
        "why?",
        "100%",
        "50%41off",
        "%25",
        "存档 文件夹",
        // SQLite takes a file's path of up to 512 bytes: with the save's log beside it, the folder's may be nearly as long.
        Path.Combine(new string('长', 60), new string('长', 60), new string('长', 30)),
    ];

    [Theory]
    [MemberData(nameof(Paths))]
    public void A_save_is_made_played_and_taken_up_again_in_any_folder(string folder)
    {
        using var game = new GameDriver { FolderName = Path.Combine(folder, "Kivet") }.SkipTutorials().Start().Enter();
        game.Player.user_gold = 4321;

        game.Restart();
        Assert.Equal(4321, game.Player.user_gold);
        Assert.Equal(game.DataFolder, Path.GetDirectoryName(GameDatabase.FilePath));
    }
}
