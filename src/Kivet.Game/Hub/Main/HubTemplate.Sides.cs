namespace Kivet.Game.Hub;

// What stands along the two sides of the map.
internal static partial class HubTemplate
{
    private const float SideButtonSize = 116;

    private static SceneObject MoneyTree() => Ui.Node("leijiPanel",
        Ui.Box("Disc", Ui.Outlined(Palette.Cream, 92) with { Shadow = 8 }, 184, 184).At(0, 4),
        TreeStage(1), TreeStage(2), TreeStage(3), TreeStage(4),
        Ui.Pill("Plate", 196, 52).At(0, -96),
        Ui.Label("LeijiTxt", "", 26).OneLine().Sized(180, 52).At(0, -94),
        Ui.Label("CoinCount", "", 32).OneLine().Sized(136, 52).At(22, -94).Holding(
            Ui.Icon("coin", 56).At(Anchor.Left, -24, -2).With(Motion.Pulse(0.08f))),
        Ui.Layer("KelingquBtn").With<Button>())
        .Sized(200, 240).At(Anchor.TopLeft, 116, -306).With(Motion.PopIn()).Hidden();

    private static SceneObject TreeStage(int stage) =>
        Ui.Picture($"GoldenTreeLv{stage}", $"Texture/Hub/money_tree_{stage}", 190, 190).Pivoted(0.5f, 0).At(0, -76)
            .With(Motion.Sway(2.5f, 3)).With(Motion.PopIn()).Hidden();

    private static SceneObject StoryButton() => Ui.Box("Button_MainStory", Ui.Raised(Palette.Cream, 34), 310, 132).Holding(
        Ui.Icon("clipboard", 88).At(Anchor.Left, 58, 6).With(Motion.Sway(7, 1.2f)),
        Ui.Label("Caption", "待审核", 36, Palette.Coral).At(46, 28),
        Ui.Label("Text_StoryName", "", 28).OneLine().Sized(186, 40).At(46, -18),
        Ui.Icon("exclamation", 56).Named("NewStoryTip").At(Anchor.TopLeft, 18, -4).With(Motion.PopIn(from: 3)).With(Motion.Bob(5, 0.7f)),
        Ui.Pill("Count", 54, 54, Palette.Coral).At(Anchor.TopRight, -10, -6).Holding(Ui.Heading("Text_CountTips", "", 32).At(0, 2)))
        .At(Anchor.TopLeft, -254, -540).With<Button>().With(new Sliding(427, 0));

    private static SceneObject ComicButton(string name, string resident, float y) => Ui.Node(name,
        Ui.Rays(230),
        Portrait(SideButtonSize, Palette.Coral.Lighter(), resident).With(Motion.Sway(4)),
        Ui.Heading("Text", "新漫画", 30).At(Anchor.Bottom, 0, -10))
        .Sized(SideButtonSize, SideButtonSize).At(Anchor.TopRight, 120, y).With<Button>().With(new Sliding(-360, 0));

    private static SceneObject SideButtons() => Ui.Column("SideButtons", 56,
        SideButton("GenericBtn_Sign", "calendar", "签到").Holding(Ui.RedDot()),
        SideButton("GenericBtn_Laba", "megaphone", "奇遇").Holding(
            Ui.Pill("reddot", 48, 48, Palette.Coral).At(Anchor.TopRight, -6, -6).With(Motion.Pulse(0.08f))
                .Holding(Ui.Heading("DotCount", "", 28).At(0, 2))),
        SideButton("jianliRefreshBtn", "resume", "招募").Holding(
            Ui.Box("TimeBase", new BoxStyle(Palette.Ink, 18), 104, 36).At(Anchor.Top, 0, -4)
                .Holding(Ui.Label("Text_Jianli_TimeCount", "", 26, Palette.White).At(0, 1)),
            Ui.RedDot("GenericBtn_Tip").At(Anchor.TopRight, 0, 4)),
        BoostButton("GenericBtn_HouseGoldReady", "4倍收益").With(Motion.Pulse(0.05f)).Set<Box>(face => face.Fill = Palette.Gold),
        BoostButton("GenericBtn_HouseGoldUsing", null).Set<Box>(face => face.Fill = Palette.Coral).Holding(
            Ui.Sparkles(reach: 70).Set<Particles>(sparkles => (sparkles.Loops, sparkles.Count) = (true, 6)),
            Ui.Pill("ImageTimeBase", SideButtonSize, 44).At(Anchor.Bottom, 0, -4).Holding(Ui.Label("Text_TimeLeft", "", 28).At(0, 2))),
        BoostButton("GenericBtn_HouseGoldCD", null).Do(face => face.Child("Icon").Get<Image>().Material.Grey = 0.7f).Holding(
            Gauge("Bar", "Bar", "gold", SideButtonSize, 30).At(Anchor.Bottom, 0, 0),
            Ui.Icon("video", 52).At(Anchor.TopRight, -6, -4)))
        .Pivoted(0.5f, 1).At(Anchor.TopRight, -80, -176);

    private static SceneObject SideButton(string name, string icon, string? caption) =>
        Ui.IconButton(name, icon, SideButtonSize, caption: caption).With(Motion.PopIn()).Hidden();

    private static SceneObject BoostButton(string name, string? caption) => SideButton(name, "unlock_boost", caption);
}
