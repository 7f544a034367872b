/*
 * Finds residents by id, by community or all together, and unpacks their favour text.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_citizen</c>.</summary>
public sealed class BaseCitizenDataTool : TableTool<BaseCitizenDataTool, BaseCitizenDAO>
{
    public BaseCitizenDAO? FindById(int id) => Last($"SELECT * FROM base_citizen WHERE id = {id}");

    public List<BaseCitizenDAO> FindByCommunityNumId(int community) => All($"SELECT * FROM base_citizen WHERE community_num = {community}");

    public List<BaseCitizenDAO> FindAllCitizens() => All($"SELECT * FROM base_citizen");

    /// <summary>
    /// Works only on the text passed in and runs no query, so the resident must be read first.
    /// </summary>
    public List<string> ParseCompanyExForFavorability(string data) => PackedText.Flatten(data);
}
