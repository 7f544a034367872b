/*
 * Walks shipped rows through the game's data tools so that their packed cells are split and parsed
 * once. The database is the fresh copy that DatabaseTest opens, and no row is replaced here, so
 * the cells are the shipped ones. Some finders parse while they read, so calling them is the
 * check; others hand back strings, which Numbers then parses one by one.
 */
using Kivet.Game.Tests.Data;

namespace Kivet.Game.Tests.Content;

/// <summary>
/// Reads every shipped row through the game's own readers. A cell that they cannot unpack would otherwise fail only when play
/// first reaches it, perhaps days into a game.
/// </summary>
public sealed class PackedCellTests : DatabaseTest
{
    [Fact]
    public void Every_packed_cell_of_the_shipped_rows_unpacks()
    {
        var levels = BaseProdutionunitDataTool.Instance;
        Assert.All(levels.FindAll(), level =>
        {
            levels.GetProdutionMoreInfo(level);
            Numbers(levels.ParseCompanyExForFavorability(level.citizen_id));
        });

        var company = BaseCompanyDataTool.Instance;
        // FindNextLevel(level) reads the row of level + 1, so counting starts at 0 to reach level
        // 1. With rows for levels 1 to 3, TakeWhile passes 0, 1 and 2 and stops at 3.
        Assert.All(Enumerable.Range(0, 100).TakeWhile(level => company.FindByCurLevel(level + 1) is not null), level =>
            company.FindNextLevel(level));

        Assert.All(BaseEmployerDataTool.Instance.FindAllBaseEmploye(), employee =>
        {
            Numbers(BaseEmployerDataTool.Instance.ParseStringData(employee.special_type));
            Numbers(BaseEmployerDataTool.Instance.ParseStringData(employee.unlock_lv));
        });

        var residents = BaseCitizenDataTool.Instance;
        Assert.All(residents.FindAllCitizens(), resident =>
        {
            Numbers(residents.ParseCompanyExForFavorability(resident.companyex_for_favorability));
            Numbers(residents.ParseCompanyExForFavorability(resident.companyex_num));
        });

        Assert.All(Ids("base_fix_library"), job => PackedText.Number(BaseFixLibraryDataTool.Instance.FindByFixEventID(job)!.bonus_type));
        Assert.NotEmpty(BaseNormalBattleChapterDataTool.Instance.FindAllChapters());
        Assert.All(MainQuestTotalDataTool.Instance.FindAllQuests(), quest => PackedText.Number(quest.reward));
        Assert.NotNull(UserEventAdDataTool.Instance.GetUserEventAd());
        Assert.NotEmpty(UserEmployerDataTool.Instance.FindAllUserEmploye());

        Assert.All(Ids("base_review_plot", "event_id"), step => Assert.NotNull(BaseReviewPlotDataTool.Instance.FindByEventId(step)));
    }

    private static IEnumerable<int> Ids(string table, string column = "id") =>
        DatabaseManager.ExecuteQuery(SqlBuilder.Select(table, [column])).Select(row => row.GetInt(column));

    /// <summary>
    /// The parsed number is dropped, so a part fails only by making PackedText.Number throw. An
    /// empty list passes.
    /// </summary>
    private static void Numbers(List<string> parts) => Assert.All(parts, part => PackedText.Number(part));
}
