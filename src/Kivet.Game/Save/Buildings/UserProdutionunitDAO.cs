using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Save;

/// <summary>One of the player's buildings.</summary>
public sealed class UserProdutionunitDAO
{
    public int id { get; set; }

    public int community_num { get; set; }

    public int commmunity_build_num { get; set; }

    public string p_name { get; set; } = "";

    public int level { get; set; }

    public int isbuilding { get; set; }

    public float building_countdown { get; set; }

    public int quit_income { get; set; }

    [NotMapped]
    public BuildingSpecialEventDAO buildingSpecialEventDAO { get; set; } = new();

    /// <summary>
    /// Always present when loaded. The clock takes it from the buildings of a finished community, which are then no longer saved.
    /// </summary>
    [NotMapped]
    public BuildingSingleFixEventDAO? singleFixEventDAO { get; set; }
}
