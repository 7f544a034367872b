namespace Kivet.Game.Save;

/// <summary>A day's reviews (shenhe), repairs (weixiu) and emergencies (tufa).</summary>
public sealed class UserEndDayRecordDAO
{
    public int id { get; set; }

    public int game_day { get; set; }

    public int shenhe_count { get; set; }

    public int weixiu_count { get; set; }

    public int tufa_count { get; set; }
}
