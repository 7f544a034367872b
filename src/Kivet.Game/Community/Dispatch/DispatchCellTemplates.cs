using SkiaSharp;

namespace Kivet.Game.Community;

internal static class DispatchCellTemplates
{
    public const float Width = 318;
    public const float Height = 284;

    private const float WindowHeight = 196;

    [Template(dispathchscrollCell.Path)]
    private static SceneObject Employee() =>
        Cell(StaffRating.C,
                StaffCardParts.Portrait("WorkerIcon", WindowHeight),
                StaffCardParts.Letter("rating", 68),
                Ui.Label("name", "", 34).Sized(160, 50).OneLine().Aligned(Anchor.Left).Pinned(Anchor.BottomLeft, 30, 19),
                Ui.Label("lv", "", 34, Palette.Teal).Sized(70, 50).OneLine().Aligned(Anchor.Right).Pinned(Anchor.BottomRight, -60, 19),
                Ui.Label("Unit", "级", 28, Palette.Teal).At(Anchor.BottomRight, -44, 43))
            .Holding(
                Ui.Column("Locked", 6, Enumerable.Range(1, KindBadges.Count).Select(LockedKind))
                    .Set<LineLayout>(column => column.Alignment = Anchor.TopRight).Pinned(Anchor.TopRight, -12, -72),
                Tag("MinusTime", "Text_MinusTime", "", Palette.Teal),
                Tag("LevelLow", "Text", "等级低", Palette.Coral),
                Ui.Layer("dispatchedImg").Hidden().Holding(
                    Ui.Pill("Sign", 220, 70).At(0, -20).Holding(
                        Ui.Icon("hourglass", 46).At(-64, 0),
                        Ui.Label("Text", "派遣中", 34).At(24, 0))))
            .With<Button>().With<dispathchscrollCell>();

    [Template(HelpDispathchscrollCell.Path)]
    private static SceneObject OutsideWorker() =>
        Cell(StaffRating.S,
                StaffCardParts.Portrait("WorkerIcon", WindowHeight).Do(icon => icon.SetPicture(ArtPaths.Portrait("Employee01"))),
                Ui.Label("name", "金牌外援", 34).At(Anchor.Bottom, 0, 44))
            .With(Motion.PopIn()).With<HelpDispathchscrollCell>();

    // The badges stand in a column down the left of the portrait, as icons alone.
    private static SceneObject Cell(int rating, params IEnumerable<SceneObject> worker) =>
        StaffCardParts.Frame("Cell", Width, Height, WindowHeight, rating).Holding(
            Ui.Layer("Worker", worker),
            Ui.Column("Kinds", 0, StaffCardParts.Badges("sp_tpye_", 46).Select(IconOnly)).Pinned(Anchor.TopLeft, 16, -68),
            StaffCardParts.PickedMark("selectpanel", 72).Hidden());

    private static SceneObject IconOnly(SceneObject badge) => badge.Sized(46, 46).Do(_ => badge.Child("Test_Skill").Faded(0));

    // A kind that the employee's level has not reached yet, named with the level it waits for. The tags stand in the strip right of
    // the face, between the tick of a picked card and the time it saves, which is the only room on the card that words fit.
    private static SceneObject LockedKind(int number) =>
        Ui.Box($"Locked{number}", Ui.Outlined(Palette.Paper, 14) with { BorderWidth = 3 })
            .With(new LineLayout { Vertical = true, Padding = new Vector2(6, 3), FitsLength = true, FitsBreadth = true })
            .Holding(
                Ui.Label("Kind", "", 22, Palette.FadedInk).Snug(),
                Ui.Row("Level", 2, Ui.Icon("lock", 20), Ui.Label("Text", "", 22, Palette.FadedInk).Snug()))
            .Hidden();

    private static SceneObject Tag(string name, string label, string text, SKColor colour) =>
        Ui.Pill(name, 118, 50, colour).Pinned(Anchor.BottomRight, -14, 80).Hidden()
            .Holding(Ui.Label(label, text, 30, Palette.White).OneLine().Filling(10, 0, 10, 0));
}
