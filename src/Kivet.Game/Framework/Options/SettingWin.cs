/*
 * Applies a sound choice to AudioController at once but keeps it in isMute until CloseClick stores
 * it under MuteKey, where the controller reads it when it is created. WhenStarted connects the
 * buttons and shows the stored choice.
 */
namespace Kivet.Game.Framework;

/// <summary>Switches the sound on and off, and opens the legal pages.</summary>
public sealed class SettingWin : BaseUI
{
    public const string PrivacyPageKey = "page.privacyPolicy";
    public const string TermsPageKey = "page.terms";

    /// <summary>
    /// Any value but Muted counts as on, so a stored 0 and a stored 2 look the same here.
    /// </summary>
    private const int SwitchedOn = 2;

    private int isMute;

    public override EnumUIType GetUIType() => EnumUIType.SettingWin;

    public void SoundOn()
    {
        // Unmuting must come first, because BGMPlay returns at once while NeedMute is set. The
        // music has to be started anew, since SoundMute stopped it.
        AudioController.Instance.SoundUnMute();
        AudioController.Instance.BGMPlay(AudioPlayerName.UI_Main_Loop);
        Choose(SwitchedOn);
    }

    public void SoundOff()
    {
        AudioController.Instance.SoundMute();
        Choose(AudioController.Muted);
    }

    public void OnPrivacyPolicyBtnClick() => OpenPage(PrivacyPageKey);

    public void OnTermsBtnClick() => OpenPage(TermsPageKey);

    public void CloseClick()
    {
        UIManager.Instance.CloseUI(EnumUIType.SettingWin);
        Settings.SetInt(AudioController.MuteKey, isMute);
    }

    protected override void WhenStarted()
    {
        Control("Button_On").OnClick(SoundOn);
        Control("Button_Off").OnClick(SoundOff);
        Control("privacyPolicyBtn").OnClick(OnPrivacyPolicyBtnClick);
        Control("termsBtn").OnClick(OnTermsBtnClick);
        Control("closeBtn").OnClick(CloseClick);
        // Only sets the display; the controller has already read the same setting for itself.
        Choose(Settings.GetInt(AudioController.MuteKey));
    }

    // The button on show is the one that changes things.
    private void Choose(int choice)
    {
        isMute = choice;
        Control("Button_On").SetActive(choice == AudioController.Muted);
        Control("Button_Off").SetActive(choice != AudioController.Muted);
        Control("SoundIcon").SetPicture(choice == AudioController.Muted ? "Icon/sound_off" : "Icon/sound_on");
    }

    private void OpenPage(string addressKey)
    {
        var address = Settings.GetString(addressKey);
        if (address.Length > 0)
        {
            // Without an OpenUrl handler nothing happens; the message below is only for an empty
            // address.
            KivetGame.Current.Environment.OpenUrl?.Invoke(address);
        }
        else
        {
            this.ShowPromotBox("单机游戏，暂无在线页面");
        }
    }
}
