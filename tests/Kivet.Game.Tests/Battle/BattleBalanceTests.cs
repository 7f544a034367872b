/*
 * Measures difficulty by playing levels with teams written into the database by BattleSaves. Two
 * tests compare win rates from Skirmish with a permitted range, so a change to level or staff
 * figures can fail them without any code being wrong. The last one plays every chapter through the
 * real windows, from the map to the result.
 */
namespace Kivet.Game.Tests.Battle;

/// <summary>The shipped levels against the shipped staff.</summary>
public sealed class BattleBalanceTests
{
    [Theory]
    [InlineData(1, 3, 3, new[] { 4 })]
    [InlineData(4, 5, 13, new[] { 4 })]
    [InlineData(6, 8, 19, new[] { 4, 8 })]
    [InlineData(9, 12, 25, new[] { 4, 8, 9, 12 })]
    [InlineData(13, 18, 32, new[] { 13, 14, 8, 9, 16 })]
    [InlineData(19, 24, 40, new[] { 13, 14, 17, 24, 16 })]
    public void A_team_that_keeps_up_wins_without_skills(int firstLevel, int lastLevel, int staffLevel, int[] team)
    {
        using var game = new GameDriver().Sql(BattleSaves.Team(staffLevel, team)).Start();

        // Both ends count: levels 4 to 5 give 5 - 4 + 1 = 2 levels.
        var levels = Enumerable.Range(firstLevel, lastLevel - firstLevel + 1);
        Assert.All(levels, level => Assert.InRange(Skirmish.WinRate(game, level), 0.6, 1));
    }

    /// <summary>
    /// The last level is meant for staff level 40 without skills; with them, 33 has to suffice and
    /// 20 must still mostly lose.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 0.2)]
    [InlineData(33, 0.7, 1)]
    public void With_skills_the_last_level_is_won_sooner_but_still_needs_levels(int staffLevel, double least, double most)
    {
        using var game = new GameDriver().Sql(BattleSaves.Team(staffLevel, 13, 14, 17, 24, 16) + BattleSaves.SkillsUnlocked).Start();

        Assert.InRange(Skirmish.WinRate(game, 24), least, most);
    }

    [Fact]
    public void Every_level_has_a_node_and_plays_to_a_result_with_every_fighter_taking_a_turn_at_the_front()
    {
        int[] fighters = [4, 8, 9, 12, 13, 14, 16, 17, 22, 23, 24, 25];
        using var game = GameDriver.AfterTutorial(BattleSaves.Team(12, fighters), BattleSaves.SkillsUnlocked);
        game.FrameSeconds = 0.1f;
        game.Open(EnumUIType.PveChapterSelectWnd).Clock.GameTimePeause();
        foreach (var level in BaseNormalBattleChapterDataTool.Instance.FindAllChapters())
        {
            Assert.True(game.IsShowing($"Level_{level.chapter_level}"));
            // Moves everyone one place on before each battle: with twelve fighters, place 1
            // becomes 2 and 12 becomes 1. Rows with no place, zero or null, are left alone.
            game.Sql($"UPDATE user_employe SET pve_formation_id = pve_formation_id % {fighters.Length} + 1 WHERE pve_formation_id");
            game.Open(EnumUIType.PVEBattleFight, CanvasId.Top, level).AwaitResult().Tap("closeBtn").Clock.GameTimePeause();
        }

        Assert.Equal(4, game.FindAll("Level").Single().AllInBranch<ChapterLevelPoint>().Count(node => node.IsSpecial));
    }
}
