/*
 * Plays 300 seeded moves on a new game and on one grown to level 5; nothing is asserted here, so a
 * failure must surface from MonkeyRound.Play or the driver.
 */
namespace Kivet.Game.Tests.Robustness;

public sealed class MonkeyTests
{
    private const int Moves = 300;

    [Fact]
    public void A_monkey_cannot_break_a_new_game()
    {
        using var game = GameDriver.AtTitle().Enter();
        MonkeyRound.Play(game, seed: 1, Moves);
    }

    [Fact]
    public void A_monkey_cannot_break_a_grown_company_whose_days_keep_ending()
    {
        using var game = GameDriver.AtTitle().Enter();
        new Playthrough(game, seed: 1).PlayUntil(() => game.Player.user_level >= 5);
        // Changed between runs, so that the next start reads it.
        game.Quit().Sql("UPDATE base_time_config SET basic_time = 1").Start().Enter();
        MonkeyRound.Play(game, seed: 2, Moves);
    }
}
