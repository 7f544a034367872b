/*
 * Builds the foot of the hub as a tree of named parts: the tab bar with the challenge button in
 * its middle, the quest line above it, and the clock plate with its sky dial. Heights add up from
 * the bottom edge, so a change to TabBarHeight moves the tray's top, the clock and the dial along.
 * The quest button does not follow, since it is placed from HubPlaces.QuestLine.
 */
using SkiaSharp;

namespace Kivet.Game.Hub;

// The tab bar, and the strip above it with the quest line and the clock.
internal static partial class HubTemplate
{
    private const float TabBarHeight = 196;
    /// <summary>
    /// 196 + 22 = 218 above the bottom edge, so the strip reaches up to 358.
    /// </summary>
    private const float StripY = TabBarHeight + 22;
    private const float StripHeight = 140;
    /// <summary>
    /// The middle of the clock plate, which is 324 wide and so spans 652 to 976.
    /// </summary>
    private const float ClockX = 814;

    /// <summary>
    /// The distance is the height of ButtomPanel, which hangs right below the screen's edge, so a
    /// part that slides by it makes exactly the room the panel needs.
    /// </summary>
    private static SceneObject Rising(SceneObject part) => part.With(new Sliding(0, MainUIWnd.secondFlyHeight));

    // The departments come second: their tutorial points just left of that tab, where the first slot lies.
    private static SceneObject QuestAndTabs() => Ui.Node("SecondPart",
        Ui.Box("Tray", Ui.Outlined(Palette.Paper, 0), Screen.Width + 20, StripY + StripHeight / 2).Pinned(Anchor.Bottom, 0, -6).Blocking()
            .With<MapCover>(),
        QuestButton().AtPoint(HubPlaces.QuestLine + new Vector2(0, Screen.Height / 2f)),
        Ui.Node("BottomBar").Sized(Screen.Width + 20, TabBarHeight + 6).Holding(
            Ui.Box("MenuBaseGray", new BoxStyle(Palette.Paper.Blend(Palette.Ink, 0.12f)), Screen.Width, 18).Pinned(Anchor.Bottom),
            Tab("OpenSheshi", "building", "设施").At(-478, 0),
            Tab("OpenDepartment", "briefcase", "部门").At(-252, 0).Holding(
                Ui.Box("ImageBaseGray", new BoxStyle(Palette.Groove.WithAlpha(70), 28)).Filling()),
            Ui.Box("PVEChapterBtn", Ui.Raised(Palette.Coral, 34), 256, 186).At(0, 12).With<Button>().Holding(
                Ui.Icon("cards", 122).At(0, 32).With(Motion.Sway(4, 2.6f)),
                Ui.Heading("Text", "挑战", 42).At(0, -48)),
            Tab("OpenYuangong", "staff", "员工").At(252, 0),
            Tab("OpenJumin", "heart", "居民").At(478, 0)).Pinned(Anchor.Bottom, 0, -6))
        .At(Anchor.Bottom, 0, 0);

    private static SceneObject Tab(string name, string icon, string caption)
    {
        var selected = TabFace("Selected", Palette.Teal, icon, Ui.Heading("Text", caption, 38));
        // The clips change only the scale of this icon, from 0.8 to 1.15 with an overshoot on the
        // way. Showing and hiding the Selected face is left to the caller. TabFace must keep a
        // child of this name.
        var hop = selected.Child("Icon");
        return Ui.Node(name, TabFace("Normal", Palette.Cream, icon, Ui.Label("Text", caption, 38)), selected.Hidden(), Ui.RedDot())
            .Sized(214, 160).With<Button>().With(new Animator(
                new AnimationClip("Normal", 0.1f, _ => hop.LocalScale = Vector2.One),
                new AnimationClip("Selected", 0.3f, share => hop.LocalScale = new(float.Lerp(0.8f, 1.15f, Ease.OutBack(share))))));
    }

    private static SceneObject TabFace(string name, SKColor colour, string icon, SceneObject caption) =>
        Ui.Box(name, Ui.Raised(colour)).Filling().Holding(Ui.Icon(icon, 84).At(0, 28), caption.At(0, -40));

    /// <summary>
    /// The gold face pulses, its brightness factor swinging between 0.97 and 1.09. Image_Check
    /// sticks out of the button's top edge by 20 + 27 = 47, so it has its own Blocking and MapCover
    /// for the part that the button does not reach.
    /// </summary>
    private static SceneObject QuestButton() => Ui.Box("Button_MainQuest", Ui.Raised(Palette.Cream, 34), 616, StripHeight).Holding(
        Ui.Box("Image_MainQuestBase_Get", Ui.Raised(Palette.Gold.Lighter(0.3f), 34)).Filling()
            .With(new Motion((ref pose, seconds) => pose.Brightness *= 1.03f + 0.06f * MathF.Sin(5 * seconds))),
        Ui.Label("Text_QuestDetail", "", 36).Aligned(Anchor.Left).OneLine().Sized(450, 50).Pinned(Anchor.TopLeft, 28, -16),
        Ui.Bar("Bar", 450).Pinned(Anchor.BottomLeft, 26, 28).Holding(GaugeText("Text_Bar")),
        Ui.Picture("RewardIcon", null, 72, 72).At(Anchor.Right, -76, 22),
        Ui.Label("RewardAmount", "", 30).OneLine().Sized(124, 40).At(Anchor.Right, -76, -32),
        Ui.Pill("Image_Check", 176, 54, Palette.Coral).At(Anchor.TopRight, -100, 20).With(Motion.Bob(5, 0.9f)).With(Motion.PopIn())
            .Blocking().With<MapCover>().Holding(
            Ui.Icon("check", 62).At(Anchor.Left, 16, 6),
            Ui.Heading("Text", "可领取", 32).At(18, 2)))
        .With<Button>().With<QuestLine>().With<MapCover>();

    // It stands in the left half of the clock's plate.
    private static SceneObject SunDial() => Ui.Node("Sun",
        Ui.Picture("Sky", "Texture/Hub/dial_sky", 148, 108).At(0, 20),
        Ui.Node("Sun_Zhuan", Ui.Icon("sun", 42).At(-47, 0).With(Motion.Spin(10))),
        PassingBird(),
        Ui.Picture("Skyline", "Texture/Hub/dial_skyline", 148, 108).At(0, 20),
        Plate("TalkBase", 460, 88).At(-20, 196).With(Motion.PopIn(from: 0.4f)).Hidden().Holding(
            Ui.Icon("unlock_boost", 84).At(Anchor.Left, 30, 6),
            Ui.Label("Words", $"全小区收益{Palette.Coral.Paint("×4")}，冲呀！", 34).At(34, 2)))
        .At(Anchor.BottomLeft, ClockX - 72, StripY + 50);

    /// <summary>Shows that time is passing: a bird that rises from behind the lawn, crosses the sky and dips out of sight.</summary>
    private static SceneObject PassingBird()
    {
        // Three empty nodes mark the path, its ends mirrored at -54 and 54. SunDial puts the arc
        // between the sky and the skyline, and that order is what hides the bird at both ends.
        var (start, top, end) = (Ui.Node("StartPoint").At(-54, -16), Ui.Node("Point1").At(0, 120), Ui.Node("EndPoint").At(54, -16));
        // The bird is a sibling of the points, so the start's local position fits it unchanged.
        var bird = Ui.Icon("crow", 20).AtPoint(start.LocalPosition).With(Motion.Sway(12, 0.5f));
        return Ui.Node("Arc", start, top, end, bird).With(new GameTimeArcEffects(start, top, end, bird));
    }

    /// <summary>
    /// Pivoted at the middle of its lower edge, so StripY is where the plate begins. The hour is
    /// aligned right and the minutes left, so both hug the colon at 77 and it stays put whether the
    /// hour is 6 or 12. All texts keep to the right half, as the dial takes the left.
    /// </summary>
    private static SceneObject ClockPlate() => Ui.Box("Image_Clock_dail", Ui.Outlined(Palette.Cream, 34), 324, StripHeight).Holding(
        Ui.Label("ghour_text", "6", 46).Aligned(Anchor.Right).Sized(64, 60).At(37, 22),
        Ui.Label("Colon", ":", 46).At(77, 26),
        Ui.Label("gmin_text", "00", 46).Aligned(Anchor.Left).Sized(64, 60).At(117, 22),
        DayCount("gday_text", 30, Palette.Teal).At(77, -28))
        .Pivoted(0.5f, 0).At(Anchor.BottomLeft, ClockX, StripY).Blocking().With<MapCover>();
}
