namespace Kivet.Game.Tests.Battle;

/// <summary>Fixtures and steps that the tests of the battle windows share.</summary>
internal static class BattlePlay
{
    /// <summary>An A employee whom <see cref="Duellist"/> gives round figures.</summary>
    public const int Hero = 4;

    /// <summary>The hero alone in the formation at level 1, where attack and hit points come to 20 and 101.</summary>
    public static string Duellist => BattleSaves.Team(1, Hero)
        + $"UPDATE base_employe_battle_attribute SET attack = 10, hp = 50, hp_coefficient = 0 WHERE eid = {Hero};";

    /// <summary>Makes level 1 a row of like enemies, for 50 meat and 700 gold.</summary>
    public static string Foes(int count, float attack, float hp, int activeSkill = 0) => $"""
        UPDATE base_enemy_battle_attribute SET attack = {attack}, hp = {hp}, active_combat_skills = {activeSkill} WHERE id = 11;
        UPDATE base_normal_battle_chapter SET c_enemy = '{string.Join(':', Enumerable.Repeat(11, count))}', c_rewards = '1:50;2:700'
        WHERE chapter_level = 1;
        """;

    public static GameDriver StartFight(this GameDriver game) => game.Open(EnumUIType.BattleFightReady).Tap("BattleBtn");

    public static PVEBattleFight Fight(this GameDriver game) => game.Window<PVEBattleFight>(EnumUIType.PVEBattleFight);

    public static GameDriver AwaitResult(this GameDriver game) => game.RunUntil(() => game.IsOpen(EnumUIType.BattleResultWin)).Step();

    /// <summary>Runs to the end of the frame in which the engine next reports the moment.</summary>
    public static GameDriver Await(this GameDriver game, BattleMoment moment)
    {
        var came = false;
        game.Fight().battleManager.OnBattleUpdate += (reported, _, _, _) => came |= reported == moment;
        return game.RunUntil(() => came, atMostSeconds: 60);
    }

    public static int Progress(this GameDriver game) => game.Query<int>("SELECT process FROM user_normal_chapter");
}
