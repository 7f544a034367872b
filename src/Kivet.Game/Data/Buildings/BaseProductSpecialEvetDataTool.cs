/*
 * Reads all special building events at once; it offers no lookup by building or time.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_product_special_evet</c>.</summary>
public sealed class BaseProductSpecialEvetDataTool : TableTool<BaseProductSpecialEvetDataTool, BaseProductSpecialEventDAO>
{
    public List<BaseProductSpecialEventDAO> FindAll() => All($"SELECT * FROM base_product_special_evet");
}
