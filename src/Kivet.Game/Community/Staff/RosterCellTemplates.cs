namespace Kivet.Game.Community;

/// <summary>The cells of the staff list: an employee, a free place, and a place that an advert opens.</summary>
public static class RosterCellTemplates
{
    public const float Width = 250;
    public const float Height = 370;

    private const float WindowHeight = 196;

    [Template(employescrollCell.Path)]
    public static SceneObject Employee() =>
        StaffCardParts.Frame("Cell", Width, Height, WindowHeight).With<Button>().With<employescrollCell>().Holding(
            StaffCardParts.Face("WorkerCard", StaffCardParts.Badges("sType", 54), foot: 22,
                StaffCardParts.Portrait("eIcon", WindowHeight),
                StaffCardParts.Letter("eRating", 68),
                Ui.Label("eName", "", 32).Sized(110, 44).OneLine().Aligned(Anchor.Left).Pinned(Anchor.Left, 26, -51),
                Ui.Label("eLevel", "", 28, Palette.Teal).Sized(92, 44).OneLine().Aligned(Anchor.Right).Pinned(Anchor.Right, -24, -52),
                Ui.RedDot()));

    [Template("UIPrefab/ScrollCell/zhaopinCell")]
    private static SceneObject FreePlace() =>
        Vacancy("chair", "虚位以待", Ui.Button("Action", "招聘", Palette.Teal, 200, 84)).With<ZhaoPinScrollCell>();

    [Template("UIPrefab/ScrollCell/likejiesuoCell")]
    private static SceneObject AdvertPlace() =>
        Vacancy("unlock_staff", "员工栏位+1", Ui.AdvertButton("Action", "解锁", 200, 84)).With<JiesuoscrollCell>();

    // The whole cell is the button; the one drawn on it only says what a tap does.
    private static SceneObject Vacancy(string icon, string caption, SceneObject action) =>
        Ui.Card("Cell", Width, Height, Palette.Paper).With<Button>().Holding(
            Ui.Pill("Disc", 170, 170).At(0, 74).Holding(Ui.Icon(icon, 116)),
            Ui.Label("Caption", caption, 32).At(0, -44),
            action.At(0, -120).Do(button => button.IgnoresClicks = true));
}
