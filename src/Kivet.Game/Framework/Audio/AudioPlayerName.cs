/*
 * Gives callers constants to pass to AudioController, which puts "Audio/" in front of the value to
 * find the clip.
 */
namespace Kivet.Game.Framework;

/// <summary>The names of the clips in "Audio/" that many parts of the game play.</summary>
public static class AudioPlayerName
{
    public const string BuilldingLevelup = "BuilldingLevelup";
    public const string Click_Pop = "Click_Pop";
    public const string ClickBack = "ClickBack";
    public const string EmployeePowerup = "EmployeePowerup";
    public const string Pickup_Coins01 = "Pickup_Coins01";
    public const string Pop = "Pop";
    /// <summary>
    /// The value is what gets looked up, and here it differs from the constant's name: Special_1
    /// plays "Special_Powerup_1". Renaming the constant is harmless, changing the value is not.
    /// </summary>
    public const string Special_1 = "Special_Powerup_1";
    public const string Special_2 = "Special_Powerup_2";
    public const string tyandj = "tyandj";
    public const string UI_DayEndWin = "UI_DayEndWin";
    public const string UI_Main_Loop = "UI_Main_Loop";
    public const string UI_Review01_Loop = "UI_Review01_Loop";
    public const string UI_Tiangong01_Loop = "UI_Tiangong01_Loop";

    public const float TwoAudioTime = 0.1f;
}
