/*
 * Builds the battle scene's controls from one template, with both halves made by the same helpers
 * and mirrored through a Side value. Battle makes the stage first; Corner then hangs each side's
 * footing on it and returns the floating controls separately, so that these do not shake with the
 * stage. Control names are put together from SideNames, and BattleSide and PVEBattleFight look
 * them up by the same strings, so a name changed here must change there too. Much starts hidden or
 * empty, and the fight fills it in and shows it.
 */
using SkiaSharp;

namespace Kivet.Game.Battle;

/// <summary>The staff stand left with their cards below, the enemies right with theirs above.</summary>
internal static class BattleSceneTemplate
{
    private const float FigureScale = 2.1f;
    /// <summary>
    /// Multiplied by Outwards, this puts the staff's figure at -225 and the enemies' at 225.
    /// </summary>
    private const float FigureX = 225;
    private const float FloorY = -130;
    /// <summary>
    /// A full-width plate centred here reaches from 20 to 570 off the middle, so the two sides
    /// leave 40 between them.
    /// </summary>
    private const float PlateX = 295;
    private const float PlateWidth = 550;

    [Template("UIPrefab/PVEBattleFight")]
    private static SceneObject Battle()
    {
        // The arena is a little larger than the screen, so that a shake shows no edge.
        var stage = Ui.Node("Stage", Ui.Background("Arena", "Texture/Battle/arena_1").Scaled(1.06f));
        Side staff = new(SideNames.Staff, -1, Palette.Teal), enemies = new(SideNames.Enemies, 1, Palette.Coral);
        // The stage has to exist first, because Corner parents a footing to it besides returning
        // the controls.
        var (left, right) = (Corner(staff, stage), Corner(enemies, stage));
        // Later children lie over earlier ones, so the stage comes first, and the skill details
        // and the hint come last, where the corners cannot cover them.
        return Ui.Window(
            stage,
            Team(enemies, "捣蛋鬼").At(0, 660),
            Team(staff, "物业队").At(0, -750),
            left,
            right,
            Ui.Button("SurrenderBtn", "认输", Palette.Coral, 230, 96, icon: "flag").Pinned(Anchor.TopLeft, 24, -18),
            Ui.Heading("LevelTitle", "", 60).At(Anchor.Top, 0, -64),
            Ui.Button("SpeedUpBtn", "倍速", Palette.Gold, 250, 96).Pinned(Anchor.TopRight, -24, -18)
                .Do(button => button.Child("Text").Filling(120, 0, 18, 10))
                .Holding(Ui.Heading("CurrentSpeedTxt", "1", 48).At(-46, 5)),
            SkillDetail(staff).At(0, -448),
            SkillDetail(enemies).At(0, 355),
            NoStaffHint())
            .With(Motion.FadeIn()).With<PVEBattleFight>().Clipping();
    }

    /// <summary>
    /// Shown by WhenStarted when nobody is in the lineup. No battle begins then, so the text points
    /// to the surrender button as the way out.
    /// </summary>
    private static SceneObject NoStaffHint() => Ui.Panel("NoStaff", 900, 260).At(0, 60).Hidden().Holding(
        Ui.Icon("face_neutral", 150).At(Anchor.Left, 120, 0),
        Ui.Label("Text", "还没有人上阵呢\n点“认输”回去调整阵容吧", 46).Filling(220, 20, 40, 20));

    /// <summary>
    /// The box and the card row are named after Names.Team but the total health bar after
    /// Names.Front, and BattleSide looks for exactly this mix.
    /// </summary>
    private static SceneObject Team(Side side, string caption) =>
        Ui.Box(side.Names.Team + "Team", Ui.Outlined(side.Colour.Lighter(0.7f), 36) with { Shadow = 8 }, 1152, 340).Holding(
            Ui.Label("Caption", caption, 38).At(Anchor.TopLeft, 96, -42),
            HealthBar($"{side.Names.Front}AllHpBg", $"All{side.Names.Front}HpTxt", 940, side.Colour).Pinned(Anchor.TopRight, -28, -16),
            CardRow.Build($"{side.Names.Team}ScrollBase", "Content", 1120).At(0, -34));

    /// <summary>Puts the side's footing on the stage, and returns what floats around its figure once it has one.</summary>
    private static SceneObject Corner(Side side, SceneObject stage)
    {
        var (front, x) = (side.Names.Front, side.Outwards * FigureX);
        // The footing belongs to the stage, so a shake carries the figure along with the arena.
        var footing = Ui.Node(front + "BornPoint").At(x, FloorY).SetParent(stage);
        // Negating Outwards gives the staff an X scale of 2.1 and the enemies -2.1, which turns
        // the enemies to face left. Y stays 2.1 for both.
        footing.LocalScale = new Vector2(-side.Outwards, 1) * FigureScale;
        // Sits 50 further out than the figure, at -275 or 275. HitEffects remembers this X as the
        // number's home the first time it shows a hit.
        var damage = Ui.Heading(front + "DamageTxt", "").At(x + side.Outwards * 50, 330).With(HitEffectsTemplate.Slam()).Hidden();
        damage.Get<Label>().OutlineWidth = 10;
        // HitEffects gets the footing and not a figure: figures are destroyed and replaced, while
        // the footing stays to be moved on a dodge and to lead to the stage for a shake.
        var effects = new HitEffects(footing, damage.Get<Label>(), side.Outwards);
        // The corner stays hidden until ShowEntrance activates it. Its effects sit at -130 + 190 =
        // 60, above the figure's feet.
        return Ui.Node(front + "Corner",
            HealthBar(front + "HpBg", $"Current{front}HpTxt", PlateWidth - 40, Palette.Leaf).At(side.Outwards * PlateX, -280),
            NamePlate(side).At(side.Outwards * PlateX, -370),
            SkillBanner(side).At(side.Outwards * PlateX, -440),
            Bubble(side).At(side.Outwards * PlateX, 410),
            HitEffectsTemplate.Build(front + "Effects", side.Outwards).At(x, FloorY + 190).With(effects),
            damage).Hidden();
    }

    /// <summary>
    /// Two sliders share one track. BattleSide sets the bar's own, and HealthTrail lowers the
    /// second by 0.45 a second until they meet, so after a drop from 1 to 0.55 the trail needs one
    /// second to catch up.
    /// </summary>
    private static SceneObject HealthBar(string name, string text, float width, SKColor colour)
    {
        var bar = Ui.Bar(name, width, 54, colour);
        var trail = Ui.Box("Trail", new BoxStyle(Palette.Cream, 22)).SetParent(bar.Child("Track"));
        // First among the track's children, the trail lies behind the fill and shows only where it
        // is longer.
        trail.SiblingIndex = 0;
        // This slider goes on the track and not on the bar, because BattleSide asks the bar itself
        // for its Slider and must get the real health.
        var follower = bar.Child("Track").Add(new Slider(trail));
        return bar.With(new HealthTrail(bar.Get<Slider>(), follower))
            .Holding(Ui.Icon("heart", 64).At(Anchor.Left, 12, 0), Ui.Heading(text, "0", 36));
    }

    /// <summary>
    /// The name stops 210 short of the right edge to clear what stands there: the number takes 18 +
    /// 124 = 142, and the sword, centred at 176 and 58 wide, reaches to 205.
    /// </summary>
    private static SceneObject NamePlate(Side side) =>
        Ui.Card($"000{side.Names.Front}BarBase", PlateWidth - 40, 96, Palette.Cream).Holding(
            Ui.Label(side.Names.Front + "Name", "", 42).OneLine().Aligned(Anchor.Left).Filling(28, 0, 210, 0),
            Ui.Icon("sword", 58).At(Anchor.Right, -176, 0),
            Ui.Label(side.Names.Front + "DPS", "", 42, Palette.Amber).OneLine().Sized(124, 60).Pinned(Anchor.Right, -18));

    private static SceneObject SkillBanner(Side side)
    {
        var team = side.Names.Team;
        // The slide starts 300 towards the side's own edge, so the staff's banner comes from the
        // left and the enemies' from the right.
        return Ui.Card(team + "SkillShowBase", PlateWidth, 236, Palette.Gold.Lighter(0.65f)).Hidden()
            .With(Motion.SlideIn(side.Outwards * 300, 0, 0.15f)).Holding(
                Ui.Picture(team + "SkillIcon", null, 136, 136).At(Anchor.Left, 92, 16),
                Ui.Label(team + "SkilSourceName", "", 28).OneLine().Sized(164, 40).At(Anchor.Left, 92, -80),
                Ui.Label(team + "SkilSourceTrigger", "", 36, Palette.Amber).Aligned(Anchor.Left).At(Anchor.TopLeft, 164, -46),
                Ui.Label(team + "SkilSourceDes", "", 32).Aligned(Anchor.TopLeft).Filling(180, 80, 20, 12));
    }

    /// <summary>
    /// The order of the parts matters: the outlined tail lies under the body, and the smaller plain
    /// square at the same spot covers the outline where the two meet. The text is hidden on its own
    /// as well, so Say has to switch both.
    /// </summary>
    private static SceneObject Bubble(Side side) => Ui.Node(side.Names.Front + "LyricTxtBase",
        Ui.Box("Tail", Ui.Outlined(Palette.White, 4), 44, 44).At(side.Outwards * -40, -48).Rotated(45),
        Ui.Pill("Body", PlateWidth, 100, Palette.White),
        Ui.Box("Joint", new BoxStyle(Palette.White), 34, 34).At(side.Outwards * -40, -48).Rotated(45),
        Ui.Label(side.Names.Front + "LyricTxt", "", 38).OneLine().Sized(PlateWidth - 50, 80).Hidden())
        .With(Motion.PopIn()).Hidden();

    private static SceneObject SkillDetail(Side side)
    {
        var tag = side.Names.Detail;
        return Ui.Panel($"Skill{tag}DetailBase", 1120, 260).With(Motion.PopIn()).Hidden().Holding(
            Ui.Picture("Icon", null, 170, 170).At(Anchor.Left, 130, 0),
            Ui.Label($"Skill{tag}DetailName", "", 50, side.Colour).Aligned(Anchor.Left).At(Anchor.TopLeft, 250, -64),
            Ui.Label($"Skill{tag}DetailDes", "", 38).Aligned(Anchor.TopLeft).Filling(250, 110, 40, 20),
            Ui.CloseButton($"CloseSkillDetail{tag}Button"));
    }

    /// <param name="Names">Its controls' names.</param>
    /// <param name="Outwards">-1 on the left, 1 on the right.</param>
    /// <param name="Colour">Its colour.</param>
    private sealed record Side(SideNames Names, int Outwards, SKColor Colour);
}
