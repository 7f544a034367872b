/*
 * Lays out two sound panels and attaches the component that runs each. SettingWin and
 * SystemSetting look up their controls by the names given here when they start, so a name must be
 * changed in both places.
 */
namespace Kivet.Game.Framework;

internal static class SettingTemplate
{
    /// <summary>
    /// Button_On and Button_Off share one spot, since SettingWin shows only one of them at a time.
    /// </summary>
    [Template("UIPrefab/SettingWin")]
    private static SceneObject Settings() => Ui.Dialog("设置", 920, 720, close: "closeBtn",
        Ui.Picture("Logo", "Texture/Title/logo", 450, 180).At(Anchor.Top, 0, -180),
        Ui.Inset("Sound", 800, 190).At(0, -50).Holding(
            Ui.Icon("sound_on", 110).Named("SoundIcon").At(Anchor.Left, 100, 0),
            Ui.Label("Caption", "音乐与音效", 46).Aligned(Anchor.Left).At(Anchor.Left, 180, 0),
            Ui.Button("Button_On", "开启", width: 260).Pinned(Anchor.Right, -40),
            Ui.Button("Button_Off", "关闭", Palette.Coral, width: 260).Pinned(Anchor.Right, -40)),
        Ui.Row("Links", 40,
            Ui.Button("privacyPolicyBtn", "隐私政策", Palette.Sky, height: 104, icon: "shield"),
            Ui.Button("termsBtn", "用户协议", Palette.Sky, height: 104, icon: "book")).At(Anchor.Bottom, 0, 110))
        .With<SettingWin>();

    /// <summary>
    /// SystemSetting finds the toggles under "VioceSetting/" by the names in its own list.
    /// </summary>
    [Template("UIPrefab/SystemSetting")]
    private static SceneObject SoundPanel() => Ui.TitledPanel("SoundPanel", "声音", 700, 600).With<SystemSetting>().Holding(
        Ui.Column("VioceSetting", 16,
            Ui.Toggle("BgMusic", "背景音乐"),
            Ui.Toggle("FightMusic", "战斗音乐"),
            Ui.Toggle("UIVioce", "界面音效"),
            Ui.Toggle("FightVioce", "战斗音效")).At(0, -30));
}
