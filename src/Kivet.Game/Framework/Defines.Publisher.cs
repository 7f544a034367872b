namespace Kivet.Game.Framework;

// Values that a publisher's advert and account services would fill in. The game itself reads none of them.
public static partial class Defines
{
    public const string AndroidId = "0";
    public const string ip = "127.0.0.1";
    public const int port = 0;

    public static string? RewardName { get; set; }

    public static string? ADUserID { get; set; }

    public static int RewardAmount { get; set; }

    public static DateTime mSystemTime { get; set; }

    public static int enterScene { get; set; }
}
