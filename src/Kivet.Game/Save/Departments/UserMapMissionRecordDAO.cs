using System.ComponentModel.DataAnnotations.Schema;

namespace Kivet.Game.Save;

/// <summary>An occupied cubicle; <see cref="lanwei"/> is its department times ten plus its index.</summary>
public sealed class UserMapMissionRecordDAO
{
    public int id { get; set; }

    [Column("map_mission_type")]
    public int mapMissionType { get; set; }

    [Column("prefab_anim_name")]
    public string prefabAnimName { get; set; } = "";

    public string user_employe_name { get; set; } = "";

    public int lanwei { get; set; }

    public int user_employe_id { get; set; }
}
