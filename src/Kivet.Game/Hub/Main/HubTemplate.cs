using SkiaSharp;

namespace Kivet.Game.Hub;

/// <summary>The hub's screen. This file holds the whole and its top bar; the sides, the bottom and the panels have a file each.</summary>
internal static partial class HubTemplate
{
    private const float TopBarY = -78;

    [Template("UIPrefab/MainUIWnd")]
    private static SceneObject Hub() => Ui.Window(
        Sunrise(),
        Sunset(),
        TopShade(),
        Company(),
        Currencies(),
        Ui.IconButton("GenericBtn_Setting", "gear", 96).At(Anchor.TopRight, -76, TopBarY),
        CommunityButtons(),
        MoneyTree(),
        StoryButton(),
        ComicButton("vns_btn", "fan_nisha", y: -310),
        ComicButton("quenby_btn", "wen_nuan", y: -470),
        SideButtons(),
        Diagnostics(),
        FoldButton(),
        Rising(Panels()),
        Rising(QuestAndTabs()),
        Rising(SunDial()),
        Rising(ClockPlate()),
        Rising(TimeSpeedUpTemplate.Build().Pinned(Anchor.BottomRight, -12, StripY - 4)),
        Rising(Ui.IconButton("backtonormalbtn", "close", 88, Palette.Coral).At(Anchor.BottomRight, -60, -56)),
        Ui.Node("GuideHand", Ui.Picture("Hand", "Icon/hand", 128, 160).At(50, 0).With(Motion.Bob(14, 0.8f))).Hidden())
        .Tagged("MainUIOnly").With<MainUIWnd>();

    [Template("UIPrefab/pickupCoinOnMap")]
    private static SceneObject CollectedCoin() => Ui.Icon("coin", 72).With(Motion.PopIn(from: 0.3f));

    /// <summary>Sets the top bar off from the busy map behind it.</summary>
    private static SceneObject TopShade() =>
        Ui.Picture("Shade", "Texture/Hub/top_shade", Screen.Width, 300, ImageFit.Stretch).Pinned(Anchor.Top);

    private static SceneObject Company() => Ui.Node("Company",
        Plate("ExpPlate", 300, 100).At(160, 0).Holding(
            Ui.Label("Caption", "公司经验", 26).At(22, 24),
            Gauge("ExpGauge", "EXP_Bar", "teal", 224, 38).At(24, -18).Holding(GaugeText("Text_Bar"))),
        Ui.Node("CompanyLevelupBtn",
            Ui.Picture("Image_LvPicture", null, 140, 140),
            Ui.Pill("LevelDisc", 62, 52, Palette.Teal).At(0, -52).Holding(Ui.Heading("UserLevel", "", 34).At(0, 2)),
            Ui.Icon("arrow_up", 60).Named("LevelupReady").At(46, 44).With(Motion.Bob(6, 0.7f)).Hidden())
            .Sized(140, 140).With<Button>())
        .At(Anchor.TopLeft, 82, TopBarY);

    private static SceneObject Currencies() => Ui.Node("UserCurrency",
        Counter("Image_TopBaseEdge", "coin", "CoinNum", width: 310, spare: 62).At(595, 0).Holding(
            Ui.Node("endpoint").At(Anchor.Left, 8, 0),
            Ui.IconButton("AdPlusBtn", "plus", 68, Palette.Leaf).At(Anchor.Right, -26, 0)),
        Counter("MeatEdge", "meat", "MeatNum", width: 240, spare: 18).At(930, 0))
        .At(Anchor.TopLeft, 0, TopBarY);

    private static SceneObject Counter(string name, string icon, string label, float width, float spare) => Plate(name, width, 76).Holding(
        Ui.Icon(icon, 92).At(Anchor.Left, 8, 0),
        Ui.Label(label, "", 42).OneLine().Filling(56, 0, spare, 4));

    private static SceneObject CommunityButtons() => Plate("CommunityButtons", 440, 84).At(Anchor.Top, 0, -190).Holding(
        CommunityButton("cun_1_btn", "晴川里", "building").At(-105, 0),
        CommunityButton("cun_2_btn", "海棠湾", "unlock_seaside").At(105, 0))
        .With(Motion.PopIn()).Hidden();

    private static SceneObject CommunityButton(string name, string caption, string icon) => Ui.Node(name,
        Ui.Pill("Shown", 210, 66, Palette.Gold).With(Motion.PopIn()),
        Ui.Icon(icon, 48).At(-60, 2),
        Ui.Label("Text", caption, 34).At(26, 2))
        .Sized(210, 84).With<Button>();

    private static SceneObject Sunrise() => Ui.Layer("SunRise",
        Daylight(new SKColor(0x60ffe9a0)),
        Ui.Node("Greeting",
            Ui.Rays(620),
            Ui.Icon("sun", 170).At(0, 96).With(Motion.Spin(16)),
            Plate("Plate", 420, 150).Holding(
                DayCount("gday_text_1", 60, Palette.Ink).At(0, 24),
                Ui.Label("Words", "早上好，开工啦！", 32, Palette.Teal).At(0, -38)))
            .At(Anchor.Top, 0, -470).With(Motion.PopIn()).Do(greeting => greeting.IgnoresClicks = true))
        .With(Passing(seconds: 4)).Hidden();

    private static SceneObject Sunset() => Ui.Layer("Sunset",
        Daylight(new SKColor(0x58e8663c)).With(Motion.FadeIn(4)),
        Plate("Notice", 400, 88).At(Anchor.Top, 0, -330).With(Passing(seconds: 5)).Holding(
            Ui.Icon("moon", 96).At(Anchor.Left, 20, 4),
            Ui.Label("Words", "天色不早，快收工啦", 34).At(26, 2)))
        .Do(sunset => sunset.IgnoresClicks = true).Hidden();

    private static SceneObject Daylight(SKColor tint) =>
        Ui.Picture("Light", "Texture/Hub/daylight", Screen.Width, Screen.Height, ImageFit.Stretch).Set<Image>(light => light.Color = tint);

    /// <summary>Fades in, stays, and is gone after that many seconds.</summary>
    private static Motion Passing(float seconds) =>
        new((ref pose, age) => pose.Opacity *= Math.Clamp(2 * Math.Min(age, seconds - age), 0, 1));

    private static SceneObject FoldButton() => Plate("BackMainbtn", 160, 68).Holding(
        Ui.Icon("back", 44).Rotated(90).At(-42, 0),
        Ui.Label("Text", "收起", 32).At(22, 2))
        .Pinned(Anchor.BottomLeft, 20, 876).With<Button>().With(Motion.PopIn(delay: 0.4f)).Hidden();

    private static SceneObject Diagnostics() => Ui.Column("Diagnostics", 12,
        Ui.Button("TestAnything", "派遣", width: 200).Hidden(),
        Ui.Button("TestaddEXPbtn", "经验", width: 200).Hidden(),
        Ui.Button("FightTest", "战斗", width: 200).Hidden());

    private static SceneObject DayCount(string label, float fontSize, SKColor colour) => Ui.Row("Day", fontSize / 12,
        Ui.Label("Before", "第", fontSize, colour).Snug(),
        Ui.Label(label, "1", fontSize, colour).Snug(),
        Ui.Label("After", "天", fontSize, colour).Snug());

    /// <summary>A cream plate that floats over the map.</summary>
    private static SceneObject Plate(string name, float width, float height) =>
        Ui.Box(name, Ui.Outlined(Palette.Cream, 42) with { Shadow = 8 }, width, height).Blocking();

    /// <summary>A bar whose picture is filled by an amount.</summary>
    private static SceneObject Gauge(string name, string fill, string colour, float width, float height) =>
        Ui.Pill(name, width, height, Palette.Groove).Holding(
            Ui.Picture(fill, $"Texture/Hub/gauge_{colour}", width - 10, height - 10, ImageFit.Stretch));

    private static SceneObject GaugeText(string name) => Ui.Heading(name, "", 26).OneLine().Filling(8, 0, 8, 3);

    /// <summary>A framed portrait, whose picture is at "c_Base/Mask/c_icon".</summary>
    private static SceneObject Portrait(float size, SKColor backdrop, string? person = null) =>
        Ui.Box("c_Base", Ui.Outlined(backdrop, size / 5), size, size).Holding(
            Ui.Node("Mask", Ui.Picture("c_icon", person is null ? null : $"Texture/RoleIconImage/{person}", size - 10, size - 10)));
}
