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

    // A kind that the employee's level has not reached shows its lock, and the level it waits for beside it, over the portrait.
    private static SceneObject IconOnly(SceneObject badge) => badge.Sized(46, 46).Do(_ =>
    {
        badge.Child("Test_Skill").Faded(0);
        Beside(badge.Child("Text_UnlockLevel"), Anchor.Right);
        Beside(badge.Child("Text_Lock"), Anchor.Left);
    });

    private static void Beside(SceneObject label, Vector2 alignment) =>
        label.Aligned(alignment).At(Anchor.Right, 30, 0)
            .Set<Label>(text => (text.Color, text.Outline, text.OutlineWidth) = (Palette.Ink, Palette.Cream, 5));

    private static SceneObject Tag(string name, string label, string text, SKColor colour) =>
        Ui.Pill(name, 118, 50, colour).Pinned(Anchor.BottomRight, -14, 80).Hidden()
            .Holding(Ui.Label(label, text, 30, Palette.White).OneLine().Filling(10, 0, 10, 0));
}
