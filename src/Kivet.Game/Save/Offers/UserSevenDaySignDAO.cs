namespace Kivet.Game.Save;

/// <summary>How far the player has signed in.</summary>
public sealed class UserSevenDaySignDAO
{
    public int id { get; set; }

    public int week { get; set; }

    public int have_sign_day { get; set; }

    public int is_get_today { get; set; }

    public int last_sign_date { get; set; }
}
