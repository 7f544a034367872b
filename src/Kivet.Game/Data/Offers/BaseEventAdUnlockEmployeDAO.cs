namespace Kivet.Game.Data;

/// <summary>A staff card earned by watching adverts on the board.</summary>
public sealed class BaseEventAdUnlockEmployeDAO
{
    public int id { get; set; }

    public int watch_ad_count { get; set; }

    public int unlock_employe_id { get; set; }
}
