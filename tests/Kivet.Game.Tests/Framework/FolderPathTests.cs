using System.Text;
using Kivet.Desktop;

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
        LongestPath(),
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

    /// <summary>A folder in which the save's journal has a path of 512 bytes, the longest that SQLite opens.</summary>
    private static string LongestPath()
    {
        var left = 512 - Encoding.UTF8.GetByteCount(Path.Combine(Path.GetTempPath(), "kivet-123456", "Kivet", "kivet.db-journal"));
        var folders = new List<string>();
        for (; left > 242; left -= 241)
        {
            folders.Add(new string('长', 80));
        }

        // Each name and its separator; the last in plain letters, to come out at the very byte.
        return Path.Combine([.. folders, new string('x', left - 1)]);
    }

    // The system allows longer paths than SQLite takes for a file: there, the start is refused before anything is made.
    [Fact]
    public void A_folder_whose_path_is_longer_than_a_save_may_have_refuses_the_start_in_words_that_say_so()
    {
        using var game = new GameDriver { FolderName = Path.Combine(new string('长', 60), new string('长', 60), new string('长', 60)) };
        var location = Path.Combine(game.DataFolder, "Kivet");

        var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(location));
        Assert.Contains($"The path of the data folder {location} is too long for the save", refusal.Message);
        Assert.False(Path.Exists(location));
    }
}
