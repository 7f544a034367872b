/*
 * Finds a step of the recruiting tutorial by id, taking the first match; the table must have been
 * created before that.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_jianli_rookie_guide</c>.</summary>
public sealed class BaseJianliRookieGuideDataTool : TableTool<BaseJianliRookieGuideDataTool, BaseJianliRookieGuideDAO>
{
    public BaseJianliRookieGuideDAO? FindById(int id) => First($"SELECT * FROM base_jianli_rookie_guide WHERE id = {id}");

    public void CreateAndInitializeBaseJianliRookieGuideTable() => CreateIfMissing("base_jianli_rookie_guide");
}
