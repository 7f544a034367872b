namespace Kivet.Game.Framework;

/// <summary>A place for a button's own sound. It stays silent, since the audio controller answers every click already.</summary>
public sealed class ButtonSoundEffect : Component
{
    public enum SoundList
    {
        通用点击声,
        BuilldingLevelup,
        Click_Pop,
        ClickBack,
        EmployeePowerup,
        Pickup_Coins01,
        Pop,
        Special_Powerup_1,
        Special_Powerup_2,
        UI_DayEndWin,
        UI_Main_Loop,
    }

    public SoundList curSound { get; init; }

    public string SoundName { get; init; } = "";

    public float volume { get; init; } = AudioController.UsualVolume;

    public void PlaySound() { }

    protected override void WhenStarted() => Owner.OnClick(PlaySound);
}
