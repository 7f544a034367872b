/*
 * Builds the title screen and the curtain shown while the hub opens. LoginUIWnd, attached to the
 * title's window, finds its controls by the names given here and wires their clicks when it
 * starts, so a name must change in both places.
 */
namespace Kivet.Game.Framework;

internal static class LoginTemplate
{
    /// <summary>
    /// Shared by the template attribute and LoginUIWnd.showLoadingForOpenMain, so both use one
    /// path.
    /// </summary>
    public const string OpeningPanelPath = "UIPrefab/UIEffects/Opening_LoadingPanel";

    private const string AgeNotice =
        "本游戏是一款轻松的物业经营游戏，适合8岁及以上的玩家，建议未成年人在家长陪同下游玩。\n\n" +
        "游戏以邻里生活为题材，人物与故事均为虚构。游戏无需联网，没有任何付费内容，存档只保存在这台电脑上。\n\n" +
        "小区再忙，也请记得休息眼睛。";

    /// <summary>
    /// LoginBtn and DBProcess share one spot, so the bar starts hidden and only one of them should
    /// show at a time. The age notice is not hidden here: LoginUIWnd switches it off on starting,
    /// and hides Pic1_2 while the notice is open.
    /// </summary>
    [Template("UIPrefab/LoginUIWnd")]
    private static SceneObject Title() => Ui.Window(
        Ui.Background("Background", "Texture/Title/background"),
        Ui.Node("Petals").At(Anchor.Top, 200, 40).With(new Particles(Ui.Icons("sparkle", "leaf"))
        {
            Loops = true,
            Count = 14,
            Lifetime = 10,
            Size = 34,
            Speed = 190,
            Direction = 250,
            Spread = 30,
            Spin = 90,
            Source = new Vector2(1500, 0),
        }),
        Ui.Node("Pic1_2",
            Ui.Picture("Logo", "Texture/Title/logo", 900, 360).With(Motion.Bob(8, 3.2f)),
            Ui.Heading("Tagline", "把小区打理成家", 56).At(0, -220)).At(Anchor.Top, 0, -270).With(Motion.PopIn(0.1f)),
        Ui.Button("LoginBtn", "开始游戏", Palette.Coral, 560, 160).At(Anchor.Bottom, 0, 260).With(Motion.Pulse(0.025f, 1.8f)),
        Ui.Box("shilingtishibtn", Ui.Raised(Palette.Sky, 22), 140, 150).With<Button>().Pinned(Anchor.BottomLeft, 36, 36).Holding(
            Ui.Heading("Age", "8+", 60).At(0, 26),
            Ui.Heading("Text", "适龄提示", 27).At(0, -34)),
        Ui.Button("yinsixuanxiang", "隐私选项", Palette.Sky, 240, 90).Pinned(Anchor.BottomRight, -36, 36).Hidden(),
        Ui.Bar("DBProcess", 800, 48, Palette.Gold).At(Anchor.Bottom, 0, 260).Hidden(),
        PopupTemplates.LoadingCard().Named("LoadingPanel").Hidden(),
        Ui.Dialog("适龄提示", 1000, 700, "CloseBtn", Ui.Label("Notice", AgeNotice).Aligned(Anchor.Left).Filling(70, 100, 70, 60))
            .Named("shilingpanel"))
        .With<LoginUIWnd>();

    /// <summary>
    /// OpenMainui puts this up and waits for the end of the frame before it starts the clock and
    /// the hub.
    /// </summary>
    [Template(OpeningPanelPath)]
    private static SceneObject OpeningPanel() => Ui.Window(
        Ui.Box("Curtain", new BoxStyle(Palette.Cream)).Filling().Blocking(),
        Ui.Picture("Logo", "Texture/Title/logo", 700, 280).At(0, 140),
        Ui.Icon("spinner", 110).At(0, -120).With(Motion.Spin(1)),
        Ui.Label("Text", "正在打开物业办的大门……", 44).At(0, -250));
}
