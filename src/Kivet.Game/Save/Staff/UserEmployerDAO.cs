/*
 * Carries one hired employee between the user_employe table and the game; UserEmployerDataTool
 * fills types from special_type on each read.
 */
using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Save;

/// <summary>A hired employee.</summary>
public sealed class UserEmployerDAO
{
    public int id { get; set; }

    public string employ_name { get; set; } = "";

    public int employ_level { get; set; }

    public int community_id { get; set; }

    public int hire_state { get; set; }

    /// <summary>
    /// 0 while free, otherwise the number of the building worked on.
    /// </summary>
    public int dispatch_num { get; set; }

    public int employ_rating { get; set; }

    /// <summary>
    /// Split at semicolons, so "1;2;" gives "1", "2" and an empty piece.
    /// </summary>
    public string special_type { get; set; } = "";

    public string icon { get; set; } = "";

    public string slogan { get; set; } = "";

    public int lvup_money { get; set; }

    public int lvup_exp { get; set; }

    public int eid { get; set; }

    /// <summary>
    /// 0 means outside the formation; AddEmploye does not write it.
    /// </summary>
    public int pve_formation_id { get; set; }

    public int e_star { get; set; }

    /// <summary>The work kinds of <see cref="special_type"/>, empty pieces included.</summary>
    [NotMapped]
    public string[] types { get; set; } = [];
}
