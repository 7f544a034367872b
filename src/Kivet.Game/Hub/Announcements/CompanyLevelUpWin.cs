/*
 * Fills the level-up popup from the company's table row, plays its fanfare and, on closing, leads
 * the player to what the new level opens. The level is read live from the user data, so user_level
 * must hold the new level before the window starts. WhenStarted shows that level beside the one
 * before it, then hands two feature rows to ShowFeature.
 */
namespace Kivet.Game.Hub;

/// <summary>Announces a company level and what it brings. The clock runs on behind it.</summary>
public sealed class CompanyLevelUpWin : BaseUI
{
    private static int Level => TimeManageController.Instance.CurrentUserData.user_level;

    public override EnumUIType GetUIType() => EnumUIType.LevelUpWin;

    public void Close()
    {
        // The window goes first, so that the guide or the seaside preview opens with the popup out
        // of the way. Other levels just close.
        UIManager.Instance.CloseUI(GetUIType());
        if (Level == TimeManageController.BuildDoubleIncomingGate)
        {
            Windows.Open(EnumUIType.RookieBuildIncomeMultipleGuideUIWnd, CanvasId.Top);
        }
        else if (Level == MainUIWnd.SeasidePreviewLevel)
        {
            MainUIWnd.Current?.OnVallageBtnClick(CommunityId.Seaside);
        }
    }

    protected override void WhenStarted()
    {
        Control("GenericBtn_Normal").OnClick(Close);
        Control("Text_Lv").SetText(Level - 1);
        Control("Text_LvNext").SetText(Level);
        var company = BaseCompanyDataTool.Instance.FindByCurLevel(Level)!;
        if (!string.IsNullOrWhiteSpace(company.compayn_icon))
        {
            Control("Image_LvPicture").SetPicture(company.compayn_icon);
        }

        ShowFeature(1, company.lvup_des_1_text, company.lvup_des_1_icon);
        ShowFeature(2, company.lvup_des_2_text, company.lvup_des_2_icon);
        PlayFanfare();
    }

    /// <summary>
    /// The row's number runs one ahead of its contents: feature 1 sits in Image_Base2 with
    /// Image_SkillBase1 and Text_Skill1. A blank text hides the row.
    /// </summary>
    private void ShowFeature(int number, string text, string icon)
    {
        var row = Control($"Image_Base{number + 1}");
        row.SetActive(!string.IsNullOrWhiteSpace(text));
        if (row.IsActive)
        {
            row.Child($"Image_SkillBase{number}").SetPicture(icon);
            row.Child($"Text_Skill{number}").SetText(text);
        }
    }

    // The fanfare is the window's own, and ends with it.
    private void PlayFanfare()
    {
        var audio = AudioController.Instance;
        if (audio.GetResAudioClip(Sounds.LevelUp) is { } fanfare)
        {
            // A muted game still plays the clip, at volume 0.
            var volume = audio.NeedMute ? 0 : AudioController.UsualVolume;
            Control("Audio Source").Add(new AudioSource(KivetGame.Current.Mixer.Play(fanfare, loop: false, volume)));
        }
    }
}
