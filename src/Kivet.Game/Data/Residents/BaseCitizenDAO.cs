/*
 * Holds a resident's profile, picture paths and favour data as plain columns. Residents are
 * grouped by community_num, and the texts start empty, so a new object has no null strings.
 */
namespace Kivet.Game.Data;

/// <summary>A resident's profile and favour thresholds.</summary>
public sealed class BaseCitizenDAO
{
    public int id { get; set; }

    public string name { get; set; } = "";

    public int sex { get; set; }

    public string birthday { get; set; } = "";

    public string occupation { get; set; } = "";

    public string place { get; set; } = "";

    public string slogan { get; set; } = "";

    public int community_num { get; set; }

    public string icon_path { get; set; } = "";

    public string standing_painting_path { get; set; } = "";

    public int limit_favorability { get; set; }

    /// <summary>
    /// Packed text, which BaseCitizenDataTool.ParseCompanyExForFavorability turns into a flat list.
    /// </summary>
    public string companyex_for_favorability { get; set; } = "";

    public string companyex_num { get; set; } = "";

    public string companyex_bonus_1 { get; set; } = "";

    public string companyex_bonus_2 { get; set; } = "";

    public string companyex_bonus_3 { get; set; } = "";

    public string roldmap_id { get; set; } = "";
}
