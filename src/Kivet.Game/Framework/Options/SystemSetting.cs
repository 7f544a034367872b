namespace Kivet.Game.Framework;

/// <summary>
/// A sound panel with four switches, of which only the music's has an effect. <see cref="SettingWin"/> has taken its place.
/// </summary>
public sealed class SystemSetting : Component
{
    private const int MusicToggle = 1;

    private static readonly string[] s_toggleNames = ["BgMusic", "FightMusic", "UIVioce", "FightVioce"];
    private static readonly PerRun<bool[]> s_switches = new(() => [true, true, true, true]);
    private static readonly PerRun<int> s_first = new();

    public static bool isPlayBgM => s_switches.Value[0];

    public static bool isPlayFightM => s_switches.Value[1];

    public static bool isPlayUIV => s_switches.Value[2];

    public static bool isPlayFightV => s_switches.Value[3];

    /// <summary>1 once the music has been switched off here.</summary>
    public static int first => s_first.Value;

    /// <param name="toggle">The number of the switch, from 1.</param>
    public void OnToggleValueChanged(int toggle, bool isPlay)
    {
        BaseUI.Audio_DianJi();
        s_switches.Value[toggle - 1] = isPlay;
        if (toggle == MusicToggle && !isPlay)
        {
            AudioController.Instance.BGMPause();
            s_first.Value = 1;
        }
        else if (toggle == MusicToggle && first == 1)
        {
            AudioController.Instance.BGMPlay(AudioPlayerName.UI_Main_Loop);
        }
    }

    protected override void WhenStarted()
    {
        foreach (var (index, name) in s_toggleNames.Index())
        {
            var toggle = Owner.Child("VioceSetting/" + name).Get<Toggle>();
            toggle.IsOn = s_switches.Value[index];
            toggle.Changed += isOn => OnToggleValueChanged(index + 1, isOn);
        }
    }
}
