/*
 * Reads which company levels open departments or add cubicles to them. A department may have
 * several rows, and the one with the lowest unlock_lv opens it: with rows at levels 3 and 8, the
 * row for 3 does.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_mapmission_company_cubicle</c>.</summary>
public sealed class BaseMapmissionCompanyCubicleDataTool : TableTool<BaseMapmissionCompanyCubicleDataTool, BaseMapmissionCompanyCubicleDAO>
{
    public List<BaseMapmissionCompanyCubicleDAO> FindAll() => All($"SELECT * FROM base_mapmission_company_cubicle");

    /// <summary>
    /// Matches this level alone, so rows of lower levels are left out.
    /// </summary>
    public List<BaseMapmissionCompanyCubicleDAO> FindAllByLevel(int level) =>
        All($"SELECT * FROM base_mapmission_company_cubicle WHERE unlock_lv = {level}");

    /// <summary>The row that opens the department; all zeros when it has none.</summary>
    public BaseMapmissionCompanyCubicleDAO FindByPartmentID(int department) =>
        Last($"SELECT * FROM base_mapmission_company_cubicle WHERE partment_id = {department} ORDER BY unlock_lv LIMIT 1") ?? new();

    /// <summary>The row that opens each department.</summary>
    public List<BaseMapmissionCompanyCubicleDAO> FindAllPartmenUnlockLv() => All($"""
        SELECT * FROM base_mapmission_company_cubicle
        WHERE (partment_id, unlock_lv) IN (SELECT partment_id, MIN(unlock_lv) FROM base_mapmission_company_cubicle GROUP BY partment_id)
        """);
}
