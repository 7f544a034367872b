/*
 * Builds the employee window with a tall page for S and A staff and a shorter one for B, plus the
 * ability and skill widgets. Common supplies what the pages share, and a suffix tells many of the
 * worker page's names from the fighter page's. Down places widgets by their depth from the top,
 * while the buttons at the foot are anchored to the bottom and so follow each page's own height,
 * 1560 or 1090.
 */
using SkiaSharp;

namespace Kivet.Game.Community;

/// <summary>The two pages of the employee window. Both hang from the top, and the panel takes the size of the one shown.</summary>
internal static class EmployeeDetailTemplate
{
    private const float Width = 1080;
    private const float Inner = 1000;
    private const float CardWidth = 440;
    private const float CardHeight = 620;

    /// <summary>The middle and the width of the column beside the card.</summary>
    private const float Column = 240;
    /// <summary>
    /// Around 240 this runs from -20 to 500, the right edge of the 1000 wide content. The card, 440
    /// wide around -280, runs from -500 to -60, which leaves a gap of 40.
    /// </summary>
    private const float ColumnWidth = 520;

    /// <summary>
    /// The top of the speed bar's range, where the other two bars end at 1; a speed of 0.75 fills
    /// half of it.
    /// </summary>
    private const float TopSpeed = 1.5f;

    /// <summary>
    /// Both pages start hidden, so one has to be shown before the window has content. The sparkles
    /// belong to neither: the cards of both pages stand at the same place, so one burst serves them
    /// all.
    /// </summary>
    [Template("UIPrefab/EmployeeDetailWin")]
    private static SceneObject Build() =>
        Ui.Dialog("员工档案", Width, 1560, "closeBtn_1",
                FighterPage().Hidden(),
                WorkerPage().Hidden(),
                Ui.Sparkles().Down(-280, 360).Set<Particles>(burst => burst.PlaysWhenEnabled = false))
            .With<EmployeeDetailWin>();

    [Template("UIPrefab/BattleSell/Ability")]
    private static SceneObject Ability() =>
        Ui.Inset("Ability", 164, 76).Holding(
            Ui.Picture("Icon_Ability", null, 62, 62).At(-42, 0),
            Ui.Pill("Lock", 38, 38, Palette.Paper).At(-20, -18).Holding(Ui.Icon("lock", 26)).Hidden(),
            Ui.Label("Text_Ability", "", 32).At(32, 0));

    /// <summary>
    /// The lock has the icon's centre and nearly its size, 128 against 130, so it covers the
    /// picture. It starts visible, unlike the lock of an ability, and has to be hidden for an
    /// unlocked skill.
    /// </summary>
    [Template("UIPrefab/BattleSell/Skill")]
    private static SceneObject Skill() =>
        Ui.Card("Skill", 490, 210).Holding(
            Ui.Picture("Icon_Skill", null, 130, 130).At(-160, 14),
            Ui.Box("SkillLockStateBase", new BoxStyle(Palette.Backdrop, 28), 128, 128).At(-160, 14).Holding(Ui.Icon("lock", 66)),
            Ui.Pill("Level", 104, 46, Palette.Gold).At(-160, -62).Holding(
                Ui.Icon("star", 34).At(-20, 1),
                Ui.Label("Text_SkillLevel", "", 30).At(18, 0)),
            Ui.Label("Text_SkillName", "", 36).Sized(310, 50).Aligned(Anchor.Left).At(74, 62),
            Ui.Label("Text_SkillDetail", "", 27, Palette.FadedInk).Sized(310, 124).Aligned(Anchor.TopLeft).At(74, -28));

    /// <summary>
    /// The S and A cards lie on the same spot, so one has to be hidden for the other to be seen.
    /// The two tiles, 252 wide and 134 to either side of the column's middle, leave a gap of 16 and
    /// fill its 520 exactly. The Skill row starts empty.
    /// </summary>
    private static SceneObject FighterPage() =>
        Ui.Node("S_class_Base",
                FigureCard("BattlePlayerBaseS", "S", StaffRating.S),
                FigureCard("BattlePlayerBaseA", "A", StaffRating.A),
                StaffBadgeTemplates.Type().Down(385, 140),
                Tile("sword", "攻击", "Count_DPS").Down(Column - 134, 332),
                Tile("health", "生命评分", "Count_Health").Down(Column + 134, 332),
                WorkingFigures("", withValues: true).Down(Column, 516),
                Ui.Label("SkillCaption", "战斗技能", 36).Down(-424, 902),
                Ui.Label("SkillHint", "在小区奇遇中解锁和提升", 28, Palette.FadedInk).Down(340, 904),
                Ui.Row("Skill", 20).Down(0, 1045),
                Chips().Down(0, 1250))
            .Holding(Common(""))
            .Sized(Width, 1560);

    /// <summary>
    /// Has no tiles, skills or chips, hence the smaller height. The bars here end in "_b" but the
    /// shared widgets in "_B", so a lookup has to use the right one.
    /// </summary>
    private static SceneObject WorkerPage() =>
        Ui.Node("B_class_Base",
                Card("BattlePlayerBase_B", StaffRating.B).Holding(Ui.Layer("B_Picture_mask",
                    Ui.Layer("Brole_spawn", Ui.Picture("Image_BEmployee", null, 0, 0).Filling(16, 4, 16, 34)))),
                Ui.Inset("Hint", ColumnWidth, 116).Down(Column, 332)
                    .Holding(Ui.Label("Text", "维修、站岗都靠得住。\n参加挑战需要A级或S级员工。", 30, Palette.FadedInk).Filling(12)),
                WorkingFigures("_b", withValues: false).Down(Column, 516))
            .Holding(Common("_B"))
            .Sized(Width, 1090);

    /// <summary>What both pages have; the names on the shorter one end in a suffix.</summary>
    private static SceneObject[] Common(string suffix) =>
    [
        StaffBadgeTemplates.Rare().Named("BattleEmployeeRare" + suffix).Down(-280, 706),
        Ui.Label("Text_EmployeeName" + suffix, "", 64).Sized(280, 90).OneLine().Aligned(Anchor.Left).Down(120, 138),
        Ui.Label("LevelCaption", "等级", 36, Palette.FadedInk).Down(18, 226),
        Ui.Label("Text_EmployeeLevel" + suffix, "", 52, Palette.Teal).Sized(230, 70).OneLine().Aligned(Anchor.Left).Down(190, 222),
        Ui.Row("Ability" + suffix, 14).Pinned(Anchor.Top).Pivoted(0, 0.5f).Down(Column - ColumnWidth / 2, 680),
        Ui.Inset("Slogan", Inner, 90).Down(0, 810).Holding(Ui.Label("Text", "", 36).OneLine().Filling(24, 0, 24, 0)),
        Ui.Button("BattleBtn_Fire" + suffix, "解雇", Palette.Coral, 220, 104).At(Anchor.Bottom, -390, 124),
        LevelUpButton("BattleBtn_Big" + suffix, "Text_BattleMoney" + suffix, "meat").At(Anchor.Bottom, 230, 134),
        Ui.Button("BattleBtn_Max" + suffix, "已达等级上限", Palette.Sage, 540, 130).At(Anchor.Bottom, 230, 134),
        Ui.Row("Held", 6, Ui.Label("Caption", "现有", 28, Palette.FadedInk).Snug(), Ui.Amount("Meat", "meat", "MeatHeld", fontSize: 28))
            .At(Anchor.Bottom, 230, 42),
    ];

    /// <summary>A wide button with the price of the next level beside its caption.</summary>
    public static SceneObject LevelUpButton(string name, string price, string currency) =>
        Ui.Box(name, Ui.Raised(Palette.Teal), 540, 130).With<Button>().Holding(
            Ui.Heading("Text", "升级", 52).At(-140, 5),
            Ui.Icon(currency, 72).At(-6, 5),
            Ui.Heading(price, "", 48, Palette.Gold).Sized(200, 70).OneLine().Aligned(Anchor.Left).At(144, 5));

    /// <summary>
    /// The picture window is the card's height less a rim at the top and the bottom, so the picture
    /// takes up the whole inside of the card.
    /// </summary>
    private static SceneObject Card(string name, int rating) =>
        StaffCardParts.Frame(name, CardWidth, CardHeight, CardHeight - 2 * StaffCardParts.Rim, rating).Down(-280, 400);

    /// <summary>
    /// The letter goes into both names: "S" gives S_Picture_mask and Srole_spawn. The figure is
    /// placed in the inner node, which keeps it 34 clear of the lower edge.
    /// </summary>
    private static SceneObject FigureCard(string name, string letter, int rating) =>
        Card(name, rating).Holding(Ui.Layer($"{letter}_Picture_mask", Ui.Node($"{letter}role_spawn").Filling(16, 4, 16, 34)));

    private static SceneObject Tile(string icon, string caption, string label) =>
        Ui.Inset("Tile", 252, 116).Holding(
            Ui.Icon(icon, 68).At(-78, 0),
            Ui.Label("Caption", caption, 26, Palette.FadedInk).At(36, 30),
            Ui.Label(label, "", 42).Sized(156, 58).OneLine().At(36, -16));

    /// <summary>
    /// The number on a bar is optional: without values Holding is given null, and the bar stays
    /// plain. The number labels are all called Count_StarUp, as is the one on the chips bar, so
    /// each has to be found through its own bar.
    /// </summary>
    private static SceneObject WorkingFigures(string suffix, bool withValues)
    {
        return Ui.Column("Figures", 14,
            Line("执行", "c_execute_bg", Palette.Coral, 1),
            Line("速度", "c_speed_bg", Palette.Sky, TopSpeed),
            Line("体力", "c_stamina_bg", Palette.Leaf, 1));

        SceneObject Line(string caption, string bar, SKColor colour, float max) =>
            Ui.Node("Line",
                    Ui.Label("Caption", caption, 34).At(Anchor.Left, 36, 0),
                    Ui.Bar(bar + suffix, 420, 46, colour).Pinned(Anchor.Right).Set<Slider>(slider => slider.Max = max)
                        .Holding(withValues ? Ui.Heading("Count_StarUp", "", 30) : null))
                .Sized(ColumnWidth, 56);
    }

    /// <summary>
    /// The small chip overlaps the lower right of the portrait, whose right edge is at -420 + 58 =
    /// -362, while the chip's centre is at -372.
    /// </summary>
    private static SceneObject Chips() =>
        Ui.Inset("Chips", Inner, 150).Holding(
            Ui.Picture("Icon_Employee", null, 116, 116).At(-420, 4),
            Ui.Icon("chip", 60).At(-372, -36),
            Ui.Bar("c_chips_bg_slider", 130, 64, Palette.Violet).At(-262, 0).Holding(Ui.Heading("Count_StarUp", "", 34)),
            Ui.Label("Caption", "在小区奇遇中集齐碎片，\n升星可提高等级上限", 28, Palette.FadedInk).Sized(370, 90).Aligned(Anchor.Left).At(12, 0),
            Ui.Button("Button_StarUp", "升星", Palette.Violet, 260, 108, "star").At(350, 0));

    /// <summary>Places a widget by its distance from the top of the page.</summary>
    private static SceneObject Down(this SceneObject widget, float x, float depth) => widget.At(Anchor.Top, x, -depth);
}
