/*
 * Finds advert board events by id, by type or all together.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_event_ad</c>.</summary>
public sealed class BaseEventAdDataTool : TableTool<BaseEventAdDataTool, BaseEventAdDAO>
{
    public List<BaseEventAdDAO> FindAllEventAd() => All($"SELECT * FROM base_event_ad");

    /// <summary>
    /// Null when no event has this id.
    /// </summary>
    public BaseEventAdDAO? FindById(int id) => Last($"SELECT * FROM base_event_ad WHERE id = {id}");

    public List<BaseEventAdDAO> FindByEventType(int eventType) => All($"SELECT * FROM base_event_ad WHERE event_type = {eventType}");

    /// <summary>
    /// Reads no table: it only flattens the packed text it is given.
    /// </summary>
    public List<string> ParseCompanyExForFavorability(string data) => PackedText.Flatten(data);
}
