/*
 * Builds each opening in two stages: SQL statements prepare the save before play begins, then taps
 * bring up the tutorial. Before does the first stage for the openings that come after the main
 * tutorial, and callers can add statements of their own to vary the save.
 */
namespace Kivet.Harness;

/// <summary>Games that have just opened one of the tutorials, each by the tap that opens it for a player.</summary>
public static class TutorialOpenings
{
    public static GameDriver FirstRun() => GameDriver.AtTitle().Enter();

    /// <summary>The main tutorial's second half, as it resumes after the first story.</summary>
    public static GameDriver MainOnHub(params string[] statements) =>
        statements.Aggregate(new GameDriver().Sql("UPDATE user_rookie_guide SET process = 10"), (game, statement) => game.Sql(statement))
            .Start().Enter();

    /// <summary>
    /// Quests 1 to 13 are complete but only 1 to 12 are claimed, which leaves 13 to be claimed.
    /// </summary>
    public static GameDriver Recruiting(params string[] statements) => Before("jianli", companyLevel: 2,
    [
        Saves.ShopAt(9),
        "UPDATE main_quest_total SET is_complete = 1, process = condition_2, is_claimed = id < 13 WHERE id <= 13",
        .. statements,
    ]).Tap("Button_MainQuest").Step();

    public static GameDriver Departments(params string[] statements)
    {
        var game = Before("department", companyLevel: 3,
            ["UPDATE User SET user_gold = 20000", "UPDATE user_produtionunit SET level = 1 WHERE id = 3", .. statements]);
        return game.Run(1).Tap("map_1_4").Tap("okButton").Step();
    }

    /// <summary>
    /// The experience update comes after the caller's statements, so it overrides any user_exp they
    /// set. It gives a level 3 company exactly the level_exp of level 4.
    /// </summary>
    public static GameDriver Boost(params string[] statements)
    {
        var game = Before("buildincomemultiple", companyLevel: 3,
            [.. statements, "UPDATE User SET user_exp = (SELECT level_exp FROM base_company WHERE level = 4)"]);
        return game.Tap("CompanyLevelupBtn").Run(2).Tap("LevelUpWin/GenericBtn_Normal").Step();
    }

    /// <summary>
    /// The tutorial name becomes part of a table name: "department" updates
    /// user_department_rookie_guide.
    /// </summary>
    private static GameDriver Before(string tutorial, int companyLevel, string[] statements) => GameDriver.AfterTutorial(
    [
        Saves.CompanyAt(companyLevel),
        $"UPDATE user_{tutorial}_rookie_guide SET process = 1",
        .. statements,
    ]);
}
