/*
 * Builds the hub's screen as a tree of named scene objects. Hub is the root: it puts the pieces
 * from the small builder methods into one window and adds MainUIWnd, which looks up its labels,
 * bars and buttons by the names given here. A name changed here must therefore change there too.
 * The builders keep no state and set only the starting look: amounts begin as empty labels, and
 * hidden parts stay out of sight until other code switches them on.
 */
using SkiaSharp;

namespace Kivet.Game.Hub;

/// <summary>The hub's screen. This file holds the whole and its top bar; the sides, the bottom and the panels have a file each.</summary>
internal static partial class HubTemplate
{
    /// <summary>
    /// The part of the bar that shows on the screen. CommunityButtons hangs from it too: 40 - 146
    /// puts its top 106 below the screen's edge, so 40 of it stay behind the bar.
    /// </summary>
    private const float TopBarHeight = 146;

    // The morning's greeting stands between the top bar and the highest of the tutorials' frames, whose words it must not hide.
    private const float GreetingDrop = 360;

    /// <summary>The gap between the edge of the screen and what floats over the map.</summary>
    private const float Margin = 20;

    /// <summary>
    /// Later children are drawn over earlier ones, so CommunityButtons must come before TopBar,
    /// which covers its upper corners. The disc's name is given to Company and then used to find
    /// the disc again, so both strings must agree. LevelupReady starts hidden, and RefreshLvAndEXP
    /// shows it while CheckCompanyLevelup holds.
    /// </summary>
    [Template("UIPrefab/MainUIWnd")]
    private static SceneObject Hub() => Ui.Window(
        Sunrise(),
        Sunset(),
        CommunityButtons().With<MapCover>(),
        TopBar().With<MapCover>(),
        Company(disc: "CompanyLevelupBtn").Do(company => company.Child("CompanyLevelupBtn").With<Button>().Holding(
            Ui.Icon("arrow_up", 56).Named("LevelupReady").At(44, 34).With(Motion.Bob(6, 0.7f)).Hidden())),
        Currencies(),
        Ui.IconButton("GenericBtn_Setting", "gear", 96).At(532, HubPlaces.TopBarY),
        MoneyTree(),
        StoryButton(),
        ComicButton("quenby_btn", "wen_nuan", row: 2),
        ComicButton("vns_btn", "fan_nisha", row: 3),
        SideButtons(),
        Diagnostics(),
        FoldButton(),
        Rising(Panels()),
        Rising(QuestAndTabs()),
        Rising(ClockPlate()),
        Rising(SunDial()),
        Rising(TimeSpeedUpTemplate.Build().Pinned(Anchor.BottomRight, -Margin, StripY).With<MapCover>()),
        Rising(Ui.IconButton("backtonormalbtn", "close", 88, Palette.Coral).At(Anchor.BottomRight, -60, -56)),
        Ui.Node("GuideHand", Ui.Picture("Hand", "Icon/hand", 128, 160).With(Motion.Bob(14, 0.8f))).Hidden())
        .Tagged("MainUIOnly").With<MainUIWnd>();

    /// <summary>
    /// LaunchCoins instantiates this by its path, once for each collected place, lets it hover for
    /// 0.3 seconds, then flies it to the gold counter and destroys it.
    /// </summary>
    [Template("UIPrefab/pickupCoinOnMap")]
    private static SceneObject CollectedCoin() => Ui.Icon("coin", 72).With(Motion.PopIn(from: 0.3f));

    /// <summary>
    /// The box is 6 taller than what shows and is lifted by 6, and it is 20 wider than the screen,
    /// so its top and side edges lie outside the view.
    /// </summary>
    public static SceneObject TopBar() =>
        Ui.Box("TopBar", Ui.Outlined(Palette.Paper, 0) with { Shadow = 8 }, Screen.Width + 20, TopBarHeight + 6)
            .Pinned(Anchor.Top, 0, 6).Blocking();

    /// <summary>The company's experience, and its level on a disc of the given name.</summary>
    public static SceneObject Company(string disc) => Ui.Node("Company",
        Ui.Pill("ExpPlate", 320, 100).Holding(
            Ui.Picture("Image_LvPicture", null, 42, 42).At(-52, 23),
            Ui.Label("Caption", "公司经验", 28).At(32, 24),
            Gauge("ExpGauge", "EXP_Bar", "teal", 226, 38).At(18, -18).Holding(GaugeText("Text_Bar"))),
        Ui.Box(disc, Ui.Outlined(Palette.Teal, 58), 116, 116).At(-156, 0).Holding(
            Ui.Box("Face", new BoxStyle(Palette.Teal.Lighter(0.2f), 44), 88, 88),
            Ui.Heading("UserLevel", "", 60).At(0, 3)))
        .AtPoint(HubPlaces.ExperiencePlate);

    /// <summary>
    /// FlyToCounter aims collected coins at "endpoint", which sits at the counter's left end, on
    /// the coin icon. The gold counter spares 66 on the right because the plus button, 72 wide and
    /// centred 28 inside the edge, reaches 64 inwards.
    /// </summary>
    private static SceneObject Currencies() => Ui.Node("UserCurrency",
        Counter("Image_TopBaseEdge", "coin", "CoinNum", HubPlaces.GoldIcon, width: 300, spare: 66).Holding(
            Ui.Node("endpoint").At(Anchor.Left, 0, 0),
            Ui.IconButton("AdPlusBtn", "plus", 72, Palette.Leaf).At(Anchor.Right, -28, 0)),
        Counter("MeatEdge", "meat", "MeatNum", HubPlaces.MeatIcon, width: 266, spare: 22));

    /// <summary>
    /// The pivot is the middle of the left end, so iconPlace is also the icon's centre, and a
    /// larger width grows only to the right. The text starts at 48, just past the icon's half width
    /// of 44. For gold that leaves 300 - 48 - 66 = 186 for the figure.
    /// </summary>
    public static SceneObject Counter(string name, string icon, string label, Vector2 iconPlace, float width, float spare) =>
        Ui.Pill(name, width, 76).Pivoted(0, 0.5f).AtPoint(iconPlace).Holding(
            Ui.Icon(icon, 88).At(Anchor.Left, 0, 0),
            Ui.Label(label, "", 42).OneLine().Filling(48, 0, spare, 4));

    // It hangs from the top bar, which hides its upper corners.
    private static SceneObject CommunityButtons() =>
        Ui.Box("CommunityButtons", Ui.Outlined(Palette.Paper, 34) with { Shadow = 8 }, 440, 124).Blocking()
            .Pinned(Anchor.Top, 0, 40 - TopBarHeight).With(Motion.SlideIn(0, 90)).Hidden().Holding(
                CommunityButton("cun_1_btn", "晴川里", "building").At(-104, -20),
                CommunityButton("cun_2_btn", "海棠湾", "unlock_seaside").At(104, -20));

    /// <summary>
    /// The node takes the taps, and at 84 it is taller than the pill of 60. That is just the strip
    /// of the panel left below the top bar, 124 - 40, whose middle lies 20 under the panel's own,
    /// hence the -20 where the buttons are placed.
    /// </summary>
    private static SceneObject CommunityButton(string name, string caption, string icon) => Ui.Node(name,
        Ui.Pill("Shown", 204, 60, Palette.Gold).With(Motion.PopIn()),
        Ui.Icon(icon, 42).At(-58, 1),
        Ui.Label("Text", caption, 32).At(24, 2))
        .Sized(204, 84).With<Button>();

    /// <summary>
    /// The whole layer passes, light and greeting together: with 4 seconds, opacity is 0.5 at 0.25
    /// seconds, full from 0.5 to 3.5, and 0 from 4 on. Passing changes only the opacity and does
    /// not deactivate the layer.
    /// </summary>
    private static SceneObject Sunrise() => Ui.Layer("SunRise",
        Daylight(new SKColor(0x38fff0b0)),
        Ui.Node("Greeting",
            Ui.Rays(620),
            Ui.Icon("sun", 170).Named("Sun").At(0, 96).With(Motion.Spin(16)),
            Plate("Plate", 420, 150).Holding(
                DayCount("gday_text_1", 60, Palette.Ink).At(0, 24),
                Ui.Label("Words", "早上好，开工啦！", 32, Palette.Teal).At(0, -38)))
            .At(Anchor.Top, 0, -GreetingDrop).With(Motion.PopIn()).With(new ClearOfMapSigns(part: "Plate", picture: "Sun")).Do(greeting => greeting.IgnoresClicks = true))
        .With(Passing(seconds: 4)).Hidden();

    /// <summary>
    /// Only the notice passes, in 5 seconds. The light fades in over 4 and then stays for as long
    /// as the layer is shown, so the layer must let clicks through.
    /// </summary>
    private static SceneObject Sunset() => Ui.Layer("Sunset",
        Daylight(new SKColor(0x30f08a4a)).With(Motion.FadeIn(4)),
        Plate("Notice", 520, 108).At(Anchor.Top, 0, -330).With(Passing(seconds: 5)).With(new ClearOfMapSigns()).Holding(
            Ui.Icon("moon", 104).At(Anchor.Left, 62, 4),
            Ui.Label("Words", "天色不早，快收工啦", 40).At(40, 2)))
        .Do(sunset => sunset.IgnoresClicks = true).Hidden();

    /// <summary>
    /// The tint's top byte is its alpha, which keeps the map visible below: 0x38 is 56 of 255,
    /// about 22 percent.
    /// </summary>
    private static SceneObject Daylight(SKColor tint) =>
        Ui.Picture("Light", "Texture/Hub/daylight", Screen.Width, Screen.Height, ImageFit.Stretch).Set<Image>(light => light.Color = tint);

    /// <summary>Fades in, stays, and is gone after that many seconds.</summary>
    private static Motion Passing(float seconds) =>
        new((ref pose, age) => pose.Opacity *= Math.Clamp(2 * Math.Min(age, seconds - age), 0, 1));

    private static SceneObject FoldButton() => Plate("BackMainbtn", 160, 68).Holding(
        Ui.Icon("back", 44).Rotated(90).At(-42, 0),
        Ui.Label("Text", "收起", 32).At(22, 2))
        .Pinned(Anchor.BottomLeft, Margin, 874).With<Button>().With<MapCover>().With(Motion.PopIn(delay: 0.4f)).Hidden();

    /// <summary>
    /// The buttons are hidden one by one and the column is not, so showing a single button is
    /// enough to make it appear.
    /// </summary>
    private static SceneObject Diagnostics() => Ui.Column("Diagnostics", 12,
        Ui.Button("TestAnything", "派遣", width: 200).Hidden(),
        Ui.Button("TestaddEXPbtn", "经验", width: 200).Hidden(),
        Ui.Button("FightTest", "战斗", width: 200).Hidden(),
        Ui.Button("RoleBornBtn", "出场", width: 200).Hidden(),
        Ui.Button("NearPBtn", "就近", width: 200).Hidden(),
        Ui.Button("zhidingBtn", "指定", width: 200).Hidden(),
        Ui.Button("cm_1_citizen_btn", "居民 1", width: 200).Hidden(),
        Ui.Button("cm_2_citizen_btn", "居民 2", width: 200).Hidden());

    /// <summary>
    /// The number has a label of its own, so that code can replace it by name and leave the words
    /// around it alone. The gap follows the font: 60 / 12 = 5.
    /// </summary>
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

    /// <summary>
    /// Stays empty until code writes to the label of this name; for the company's bar,
    /// RefreshLvAndEXP does so through "Text_Bar".
    /// </summary>
    private static SceneObject GaugeText(string name) => Ui.Heading(name, "", 26).OneLine().Filling(8, 0, 8, 3);

    /// <summary>A framed portrait, whose picture is at "c_Base/Mask/c_icon".</summary>
    private static SceneObject Portrait(float size, SKColor backdrop, string? person = null) =>
        Ui.Box("c_Base", Ui.Outlined(backdrop, size / 5), size, size).Holding(
            Ui.Node("Mask", Ui.Picture("c_icon", person is null ? null : ArtPaths.Portrait(person), size - 10, size - 10)));
}
