/*
 * Builds the tray that holds the pages of the four tabs, and the contents of three: a row of
 * staff, two grids of residents and two department rooms. Page makes each a hidden layer on the
 * same tray, so the code that opens a tab has to show one and hide the one before. Residents and
 * department titles are read from the data tables while the parts are built, so those tables must
 * be ready by then.
 */
using SkiaSharp;

namespace Kivet.Game.Hub;

// The tray beneath the tab bar, with the staff, residents and departments panels.
internal static partial class HubTemplate
{
    private const float RoomWidth = 520;
    /// <summary>
    /// From the middle of one slot to the next: places 0, 1 and 2 lie at -152, 0 and 152.
    /// </summary>
    private const float SlotPitch = 152;

    /// <summary>
    /// The pivot is the tray's top edge, set on the screen's bottom, so the tray starts wholly out
    /// of sight and shows in full once raised by secondFlyHeight.
    /// </summary>
    private static SceneObject Panels() =>
        Ui.Box("ButtomPanel", new BoxStyle(Palette.Cream), Screen.Width, MainUIWnd.secondFlyHeight)
            .Pivoted(0.5f, 1).At(Anchor.Bottom, 0, 0).Blocking().With<MapCover>()
            .Holding(Page("sheshipanel", BuildingList(), Facility()), StaffPanel(), ResidentsPanel(), DepartmentsPanel());

    private static SceneObject Page(string name, params IEnumerable<SceneObject> children) =>
        Ui.Layer(name, children).With(Motion.FadeIn()).Hidden();

    private static SceneObject StaffPanel() => Page("yuangongpanel",
        Ui.Row("Header", 16,
            Ui.Icon("staff", 60),
            Ui.Label("Title", "在职员工", 40).Snug(),
            Ui.Label("StaffCount", "", 40, Palette.Teal).Snug(),
            Ui.Label("Hint", "　点击员工，请他们吃肉升级", 28, Palette.FadedInk).Snug()).Pinned(Anchor.TopLeft, 28, -26),
        Ui.Scroll("StaffScroll", Screen.Width, 396, StaffList(), vertical: false)
            .Pinned(Anchor.Bottom, 0, 2));

    /// <summary>
    /// Built without cells. The padding keeps the first one off the edge, as the scroll is as wide
    /// as the screen.
    /// </summary>
    private static SceneObject StaffList() => Ui.Row("employescroll", 18).Set<LineLayout>(row => row.Padding = new(24, 0));

    [Template("UIPrefab/ScrollCell/unlockLvCell")]
    private static SceneObject LaterPlaces() => Ui.Inset("Cell", 250, 370).Holding(
        Ui.Icon("lock", 110).At(0, 70),
        Ui.Label("Text", "公司每升一级\n增加一个工位", 32, Palette.FadedInk).At(0, -70));

    private static SceneObject ResidentsPanel() => Page("juminpanel",
        Ui.Node("CitizenContentPanel", ResidentGroup(1), ResidentGroup(2)).At(-50, 0));

    /// <summary>
    /// Only the number of rows counts here: each cell is built blank and must be given its resident
    /// later. The hint is added last, so with 7 residents it is the eighth cell.
    /// </summary>
    private static SceneObject ResidentGroup(int community) => Ui.Grid($"community_{community}", 4, 256, 222, spacing: 14)
        .Holding(BaseCitizenDataTool.Instance.FindByCommunityNumId(community).Select(_ => ResidentCell()))
        .Holding(Ui.Inset("Hint", 256, 222).Holding(
            Ui.Icon("gift", 76).At(0, 50),
            Ui.Label("Text", "好感度达标\n可领公司经验", 28, Palette.FadedInk).At(0, -44)));

    /// <summary>
    /// The button sits on the card at the back, not on the root, while PointCitizenCell sits on the
    /// root.
    /// </summary>
    private static SceneObject ResidentCell() => Ui.Node("Resident",
        Ui.Card("c_btn", 256, 222).With<Button>(),
        Portrait(116, Palette.Coral.Lighter(0.7f)).Pinned(Anchor.TopLeft, 12, -12),
        Ui.Label("c_name", "", 34).OneLine().Sized(112, 50).At(60, 42),
        Ui.Label("c_occupation", "", 26, Palette.FadedInk).OneLine().Sized(232, 36).At(0, -37),
        Gauge("c_favor_bg", "c_favor_bar", "coral", 204, 38).At(12, -78).Holding(
            GaugeText("c_favor_text"),
            Ui.Icon("heart", 52).At(Anchor.Left, 0, 0)),
        Ui.RedDot())
        .Sized(256, 222).With<PointCitizenCell>();

    /// <summary>
    /// Rooms are 520 wide, so the first ends at -320 + 260 = -60 and the second begins at 220 - 260
    /// = -40, which leaves 20 between them.
    /// </summary>
    private static SceneObject DepartmentsPanel() => Page("Department_panel",
        Ui.Layer("MenuBase", Ui.Layer("Image_BaseSheshiColorMask", Ui.Layer("Content",
            Department("DepartmentCell", TinyGameEventType.cleaning, "cleaning", Palette.Teal).At(-320, -6),
            Department("DepartmentCell_1", TinyGameEventType.fixing, "repairs", Palette.Amber).At(220, -6)))));

    private static SceneObject Department(string name, TinyGameEventType work, string room, SKColor colour)
    {
        // The enum's number is the key into the table, so the values of TinyGameEventType must
        // agree with its department ids.
        var title = BaseMapmissionCompanyCubicleDataTool.Instance.FindByPartmentID((int)work).PartmentName;
        int[] places = [0, 1, 2];
        // The order of the children is the order of drawing: desks hide the lower part of the
        // clerks, the lock covers the room with its slots, and the title stays readable above the
        // lock.
        return Ui.Node(name,
            Ui.Picture("Room", $"Texture/Hub/room_{room}", RoomWidth, 200).At(0, 136),
            Ui.Node("RoomGroup")
                .Holding(places.Select(place => Clerk($"Employee_{place + 1}").At(DeskX(place), 124)))
                .Holding(places.Select(place => Desk().At(DeskX(place), 62)))
                .Holding(
                    Ui.Label("Hint", "入\n驻\n赚\n金\n币", 26, Palette.FadedInk).At(-238, -100),
                    Ui.Node("PositionList", places.Select(Slot)).At(30, -100)),
            Ui.Box("LockGroup", new BoxStyle(Palette.Groove.WithAlpha(150), 24), RoomWidth, 456).At(0, 8).Holding(
                Ui.Icon("lock", 130).At(0, 30),
                Ui.Heading("Before", "公司", 40).At(-104, -90),
                Ui.Heading("KouBei_Count", "", 56, Palette.Gold).At(-28, -88),
                Ui.Heading("After", "级开放", 40).At(68, -90)),
            Ui.Pill("Title", 150, 56, colour).At(-176, 202).Holding(Ui.Heading("Text", title, 34).At(0, 2)));

        // Places 0, 1 and 2 give -70, 54 and 178, for a clerk and the desk alike.
        static float DeskX(int place) => -70 + 124 * place;

        // The first slot's name has no number and the next end in _1 and _2, while clerks count
        // from 1: Position_Btn_Cell_1 goes with Employee_2.
        static SceneObject Slot(int place) =>
            DepartmentSlotTemplate.Build().Named(place == 0 ? "Position_Btn_Cell" : $"Position_Btn_Cell_{place}")
                .At(SlotPitch * (place - 1), 0);
    }

    private static SceneObject Clerk(string name) =>
        Ui.Node(name, Ui.Node("EmployeeIcon_Base", Ui.Node("Mask", Ui.Picture("EmployeeIcon_Circle", null, 112, 112))))
            .With(Motion.Bob(3)).Hidden();

    /// <summary>
    /// The with expression changes a copy, so other parts that use the raised style keep their
    /// border and gloss.
    /// </summary>
    private static SceneObject Desk() => Ui.Box("Desk", Ui.Raised(Palette.Cream, 8) with { BorderWidth = 4, Gloss = false }, 112, 36);
}
