namespace Kivet.Game.Framework;

internal static class PopupTemplates
{
    public static SceneObject LoadingCard() => Ui.Window(
        Ui.Blocker(),
        Ui.Panel("Card", 380, 340).With(Motion.PopIn()).Holding(
            Ui.Icon("spinner", 150).Named("loading").At(0, 40),
            Ui.Label("Text", "请稍候……").At(0, -100)));

    [Template("UIPrefab/UIEffects/LoadingPanel")]
    private static SceneObject LoadingPanel() => LoadingCard().Do(panel => panel.Add(new LoadingRotate(panel.Descendant("loading"))));

    // The prompt sizes "bgImg" to its text, so the plate reaches beyond it to give the text a margin.
    [Template("MessageBox/PromptBox")]
    private static SceneObject Prompt() => Ui.Node("Prompt",
        Ui.Node("bgImg",
            Ui.Box("Plate", new BoxStyle(Palette.Ink.WithAlpha(240), 40) { Border = Palette.Cream, BorderWidth = 4 })
                .Filling(-48, -26, -48, -26),
            Ui.Label("value", "", 42, Palette.Cream).Aligned(Anchor.Left).OneLine().Filling()))
        .At(0, 240).With(Motion.PopIn());

    // A slim strip along the top of the window, above the game's picture, which makes room for it; it has no click target.
    [Template("MessageBox/SaveTroubleNotice")]
    private static SceneObject SaveTroubleNotice() => Ui.Node("SaveTroubleNotice",
        Ui.Box("Plate", new BoxStyle(Palette.Ink) { Border = Palette.Coral, BorderWidth = 5 }).Filling(),
        Ui.Label("Text", "", 28, Palette.Cream).Aligned(Anchor.Left).Filling(24, 10, 24, 10))
        .Sized(Screen.Width, 96).With<NoticeBar>();

    [Template("MessageBox/MessageBox")]
    private static SceneObject MessageBox() => Ui.Dialog("提示", 920, 600, close: null,
        Ui.Inset("Note", 820, 290).At(0, 55).Holding(Ui.Picture("Picture", "Icon/info", 216, 270).Pinned(Anchor.BottomLeft, 24, 0)),
        Ui.Label("Text", "", 48).Aligned(Anchor.Left).Sized(530, 260).At(126, 55),
        Ui.Button("okButton", "确定", width: 360),
        Ui.Button("cancelButton", "取消", Palette.Coral, width: 360));

    [Template("Prefabs/OpenUIAnim")]
    private static SceneObject OpeningFlourish() => Ui.Sparkles(reach: 600).With(new Lifetime(1));
}
