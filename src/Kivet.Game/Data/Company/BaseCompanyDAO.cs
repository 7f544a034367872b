/*
 * Holds one company level, with the conditions of a special level still packed as text.
 */
using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Data;

/// <summary>One company level.</summary>
public sealed class BaseCompanyDAO
{
    public int id { get; set; }

    public int level { get; set; }

    public int level_exp { get; set; }

    public int isSpecial { get; set; }

    /// <summary>
    /// Parsed into BaseComType objects by BaseCompanyDataTool, but only when isSpecial is 1.
    /// </summary>
    public string spec_condition { get; set; } = "";

    public string lvup_des_1_text { get; set; } = "";

    public string lvup_des_2_text { get; set; } = "";

    public string lvup_des_1_icon { get; set; } = "";

    public string lvup_des_2_icon { get; set; } = "";

    public string compayn_icon { get; set; } = "";

    /// <summary>
    /// Has no column, so it stays 0 after reading until other code sets it.
    /// </summary>
    [NotMapped]
    public int unlock_employe_num { get; set; }
}
