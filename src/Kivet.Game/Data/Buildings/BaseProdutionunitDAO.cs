/*
 * Holds one level of one building, so a building has as many rows as levels. The community, the
 * building number and the level together name a row. The conditions of a special level stay packed
 * here and are parsed by BaseProdutionunitDataTool.
 */
namespace Kivet.Game.Data;

/// <summary>One level of one building.</summary>
public sealed class BaseProdutionunitDAO
{
    public int id { get; set; }

    public string icon { get; set; } = "";

    public string productionunit_name { get; set; } = "";

    public int community_build_num { get; set; }

    public int community_id { get; set; }

    public float productivity { get; set; }

    public int product_type { get; set; }

    public int special_exp { get; set; }

    public int level { get; set; }

    /// <summary>
    /// The conditions in checkpoint are parsed when this is 1 and ignored otherwise.
    /// </summary>
    public int isSpecial { get; set; }

    /// <summary>
    /// Packed conditions of three numbers each, which become ProUnit objects.
    /// </summary>
    public string checkpoint { get; set; } = "";

    public int levelmoney { get; set; }

    public float levelup_time { get; set; }

    public string special_lvup_gain_type { get; set; } = "";

    public int limit_employe_num { get; set; }

    public string build_prefab_name { get; set; } = "";

    public string spec_lvup_anim { get; set; } = "";

    public string spec_complete { get; set; } = "";

    public string citizen_id { get; set; } = "";

    public int citizen_favor_up_num { get; set; }

    public string buidcell_ui_path { get; set; } = "";
}
