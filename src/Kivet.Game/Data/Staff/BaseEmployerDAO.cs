/*
 * Describes a person who can be hired, with rating, price, work figures and skill.
 * BaseEmployerDataTool compares these rows with user_employe to tell who is still free.
 */
namespace Kivet.Game.Data;

/// <summary>Someone who can be hired.</summary>
public sealed class BaseEmployerDAO
{
    public int id { get; set; }

    /// <summary>
    /// Hired staff are recognised by this name, not by id, so it must match the name in
    /// user_employe.
    /// </summary>
    public string employ_name { get; set; } = "";

    public int employ_level { get; set; }

    public int community_id { get; set; }

    /// <summary>
    /// Compared with StaffRating.S to separate S-class staff from the rest.
    /// </summary>
    public int employ_rating { get; set; }

    public string special_type { get; set; } = "";

    public string icon { get; set; } = "";

    public string unlock_lv { get; set; } = "";

    public string slogan { get; set; } = "";

    public int hire_money { get; set; }

    public float magnification { get; set; }

    public int employe_exp { get; set; }

    public int lvup_money { get; set; }

    public string prefab_animation_name { get; set; } = "";

    public float e_speed { get; set; }

    public float e_stamina { get; set; }

    public float e_execution { get; set; }

    public int bs_bussiness_skill_id { get; set; }

    public string role_stand_prefab { get; set; } = "";

    public int change_meat_count { get; set; }
}
