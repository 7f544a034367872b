/*
 * Finds building levels and unpacks the conditions of special ones. FindProductionNextLevel looks
 * up the row one level higher with FindByCommunitData and passes it to GetProdutionMoreInfo, which
 * turns the checkpoint text into ProUnit objects.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_produtionunit</c>.</summary>
public sealed class BaseProdutionunitDataTool : TableTool<BaseProdutionunitDataTool, BaseProdutionunitDAO>
{
    /// <summary>
    /// Null when the building has no such level, which is how the top level is recognised.
    /// </summary>
    public BaseProdutionunitDAO? FindByCommunitData(int community, int building, int level) =>
        Last($"SELECT * FROM base_produtionunit WHERE community_id = {community} AND community_build_num = {building} AND level = {level}");

    /// <summary>The level above with its conditions; null at the building's top level.</summary>
    public BaseProdutionMoreInfoDAO? FindProductionNextLevel(int community, int building, int level) =>
        FindByCommunitData(community, building, level + 1) is { } next ? GetProdutionMoreInfo(next) : null;

    public List<BaseProdutionunitDAO> FindAll() => All($"SELECT * FROM base_produtionunit");

    public List<BaseProdutionunitDAO> FindbyProdutionType(int type) => All($"SELECT * FROM base_produtionunit WHERE product_type = {type}");

    public BaseProdutionMoreInfoDAO GetProdutionMoreInfo(BaseProdutionunitDAO level) => new()
    {
        baseProDao = level,
        special_list = level.isSpecial == 1 ? [.. PackedText.ItemsUntilEmpty(level.checkpoint).Select(ParseCondition)] : [],
    };

    public List<string> ParseCompanyExForFavorability(string data) => PackedText.Flatten(data);

    /// <summary>
    /// The order of the numbers is fixed: type, comm_id, level. The numbers 1, 100 and 5 ask for
    /// level 5 of all buildings in the community, while for type 2 the second number is the company
    /// level required.
    /// </summary>
    private static ProUnit ParseCondition(string item)
    {
        var parts = PackedText.Numbers(item, 3);
        return new ProUnit { type = parts[0], comm_id = parts[1], level = parts[2] };
    }
}
