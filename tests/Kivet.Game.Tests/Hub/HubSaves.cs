namespace Kivet.Game.Tests.Hub;

/// <summary>Statements that bring a new save to the point where a test of the hub begins.</summary>
internal static class HubSaves
{
    public const string Rich = "UPDATE User SET user_gold = 5000000";
    public const string AllPlotsBuilt = "UPDATE user_produtionunit SET level = max(level, 1)";

    /// <summary>A company at the start of a level, whose player has only just left.</summary>
    public static string CompanyAt(int level) => $"""
        UPDATE User SET user_level = {level}, user_exp = (SELECT level_exp FROM base_company WHERE level = {level});
        UPDATE user_exit_onhook SET exit_time = '2030-03-04 09:00:00'
        """;

    public static string ShopAt(int level) => $"UPDATE user_produtionunit SET level = {level} WHERE id = 2";

    public static string OnQuest(int id) => $"UPDATE main_quest_total SET is_claimed = 1 WHERE id < {id}";

    /// <summary>Earns the experience of the next company level.</summary>
    public static GameDriver ReachNextLevel(this GameDriver game)
    {
        var next = BaseCompanyDataTool.Instance.FindNextLevel(game.Player.user_level)!.baseCompanyDAO;
        game.Clock.UserEXPUpdate(next.level_exp - game.Player.user_exp);
        return game.Step();
    }

    public static GameDriver CloseWindows(this GameDriver game)
    {
        UIManager.Instance.CloseUI([.. game.OpenWindows.Except([EnumUIType.MainUIWnd])]);
        return game.Step();
    }

    /// <summary>Taps something that moves the bottom parts, and waits for them to come to rest.</summary>
    public static GameDriver TapAndSlide(this GameDriver game, string control) => game.Tap(control).Run(1.1f);
}
