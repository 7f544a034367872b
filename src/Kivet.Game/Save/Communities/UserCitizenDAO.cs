namespace Kivet.Game.Save;

/// <summary>A resident's favour and the rewards claimed for it.</summary>
public sealed class UserCitizenDAO
{
    public int id { get; set; }

    public int cid { get; set; }

    public int current_favorability { get; set; }

    public int bonus_1_state { get; set; }

    public int bonus_2_state { get; set; }

    public int bonus_3_state { get; set; }

    public int current_companyex_1 { get; set; }

    public int current_companyex_2 { get; set; }
}
