/*
 * Builds the object tree of the dispatch window, top to bottom: a scene, the job's details, the
 * team count, a staff list and the buttons. Alternatives are stacked in the same place with one
 * hidden: the repair scene and the upgrade comparison, the staff list and the outside workers'
 * list, the two choosing buttons and the start button. EventDispatchWnd finds the nodes by name,
 * fills them and switches between the alternatives, so a renamed node must be renamed there too.
 */
using SkiaSharp;

namespace Kivet.Game.Community;

internal static class DispatchTemplate
{
    /// <summary>
    /// Shared by the repair scene and the upgrade comparison, so that one can replace the other
    /// without moving the rest.
    /// </summary>
    public const float SceneHeight = 300;

    private const float Inner = 1000;
    private const float ListHeight = 660;

    /// <summary>
    /// The helpers' viewport gets its own name because both lists come from StaffList and would
    /// otherwise hold a viewport of the same name.
    /// </summary>
    [Template("UIPrefab/EventDispatchWnd")]
    private static SceneObject Build() =>
        Ui.Dialog("派遣维修", 1080, 1540, "CloseBtn",
                Ui.Node("HouseBase", Ui.Node("RoomBaseMask").Filling(5).Clipping(), SceneOutline()).Sized(Inner, SceneHeight).At(0, 530),
                Upgrade().At(0, 530).Hidden(),
                JobInfo().At(0, 274),
                Ui.Row("Team", 6,
                    Ui.Icon("staff", 52),
                    Ui.Label("Caption", "派遣人数 ", 36).Snug(),
                    Ui.Label("confirmNumtxt", "0", 40, Palette.Teal).Snug(),
                    Ui.Label("Slash", "/", 36).Snug(),
                    Ui.Label("TotalNumtxt", "", 40).Snug()).Pinned(Anchor.Left, 50, 138),
                Ui.Label("Hint", "工种对口、等级越高，干得越快", 28, Palette.FadedInk).Snug().Pinned(Anchor.Right, -50, 136),
                StaffList("Normal_Scroll_View", "dispatchScroll")
                    .Holding(Ui.Label("NoStaff", "这个小区还没有员工，先请外援帮忙吧", 38, Palette.FadedInk)),
                StaffList("Help_Scroll_View", "HelpdispatchScroll").Do(list => list.Child("Viewport").Named("HelpViewport")).Hidden(),
                Ui.AdvertButton("Button_Help", "召唤外援").At(-240, -666),
                Ui.Button("YiJianButton", "一键选择", width: 420).At(240, -666),
                Ui.Button("StartFixBtn", "开始维修", width: 520, icon: "wrench").At(0, -666).With(Motion.PopIn()))
            .Tagged("PaiQianUIOnly").With<EventDispatchWnd>();

    /// <summary>
    /// The outline is a separate node after the clipped mask, so rooms instantiated into the mask
    /// do not cover it.
    /// </summary>
    private static SceneObject SceneOutline() => Ui.Box("Outline", Ui.Outlined(SKColors.Transparent, 16)).Filling();

    /// <summary>
    /// The time is two labels, the pale one lying 4 lower as a shadow. Both need the same text,
    /// which ShowTime writes. Image_GainIcon stays hidden for repairs.
    /// </summary>
    private static SceneObject JobInfo() =>
        Ui.Inset("JobInfo", Inner, 170).Holding(
            Ui.Picture("Image_SkillIcon", null, 120, 120).At(Anchor.Left, 82, 0),
            Ui.Picture("Image_GainIcon", null, 60, 60).At(Anchor.Left, 128, -42).Hidden(),
            Ui.Row("Building", 8,
                Ui.Label("BuildingName", "", 42).Snug(),
                Ui.Label("Caption", " 等级", 30, Palette.Teal).Snug(),
                Ui.Label("TextPro_QuestLv", "", 36, Palette.Teal).Snug()).Pinned(Anchor.Left, 160, 42),
            Ui.Label("Description", "", 30).Sized(540, 88).Aligned(Anchor.Left).Pinned(Anchor.Left, 160, -30),
            Ui.Inset("Estimate", 270, 138, Palette.White).Pinned(Anchor.Right, -16).Holding(
                Ui.Label("Caption", "预计用时", 28, Palette.FadedInk).At(0, 40),
                Ui.Node("Time",
                    Ui.Label("TextPro_yujiTimeTxtShadow", "", 54, Palette.Paper).Sized(250, 76).OneLine().At(0, -4),
                    Ui.Label("yujiTimeTxt", "", 54, Palette.Teal).Sized(250, 76).OneLine()).At(0, -18)));

    private static SceneObject Upgrade() =>
        Ui.Box("BuildingUpgrade", Ui.Outlined(Palette.Sky, 16), Inner, SceneHeight).Holding(
            Ui.Node("Light", Ui.Rays(900).At(250, 0)).Filling(5).Clipping(),
            Look("LowerLevelBase", "LowPosition", Palette.Cream).At(-250, 8),
            Ui.Icon("arrow_right", 110).With(Motion.Pulse()),
            Look("HigherLevelBase", "HighPosition", Palette.Gold).At(250, 8));

    /// <summary>
    /// The inner layer takes its own name, since the window looks it up directly to insert a
    /// building. The level pill is called "Level" on both cards and has to be reached through its
    /// card.
    /// </summary>
    private static SceneObject Look(string name, string place, SKColor colour) =>
        Ui.Node(name,
                Ui.Card("BasOutline", 290, 236, colour.Lighter())
                    .Holding(Ui.Node("MaskOutline", Ui.Layer("Mask", Ui.Layer(place))).Filling(8)),
                Ui.Pill("Level", 170, 52, colour).At(Anchor.Bottom, 0, 0).Holding(Ui.Label("Text", "", 30)))
            .Sized(290, 236);

    /// <summary>
    /// Three cells of 318 take 954 of the 1020 width, so a wider cell or a fourth column would not
    /// fit.
    /// </summary>
    private static SceneObject StaffList(string name, string content) =>
        Ui.Scroll(name, Inner + 20, ListHeight, Ui.Grid(content, 3, DispatchCellTemplates.Width, DispatchCellTemplates.Height)).At(0, -236);
}
