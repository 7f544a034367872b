/*
 * Looks up staff cards unlocked by adverts, either the whole table or one card by id; callers must
 * allow for a null card.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_event_ad_unlock_emplpye</c>.</summary>
public sealed class BaseEventAdUnlockEmployeDataTool : TableTool<BaseEventAdUnlockEmployeDataTool, BaseEventAdUnlockEmployeDAO>
{
    public List<BaseEventAdUnlockEmployeDAO> FindAllUnlockEmplpye() => All($"SELECT * FROM base_event_ad_unlock_emplpye");

    public BaseEventAdUnlockEmployeDAO? FindById(int id) => Last($"SELECT * FROM base_event_ad_unlock_emplpye WHERE id = {id}");
}
