/*
 * Builds the card that BattleCardCell fills. The two are joined by child names: the cell finds its
 * parts with Owner.Child, so a part renamed here must be renamed there too. Choose and CardDeath
 * start hidden and are switched on by the cell.
 */
namespace Kivet.Game.Community;

internal static class BattleCardTemplate
{
    public const float Width = 180;
    public const float Height = 240;
    private const float WindowHeight = 160;

    /// <summary>
    /// Of the three frames only the green one starts visible, so a fresh card whose quality is out
    /// of range still has a frame.
    /// </summary>
    [Template(BattleCardCell.Path)]
    private static SceneObject Build() =>
        Ui.Node("BattleCard",
                Frame("CardBaseGold", StaffRating.S).Hidden(),
                Frame("CardBaseBlue", StaffRating.A).Hidden(),
                Frame("CardBaseGreen", StaffRating.B),
                StaffCardParts.Portrait("WorkerIcon", WindowHeight),
                Ui.Node("TypeBase", Ui.Picture("TypeIcon", null, 54, 54)).At(Anchor.TopLeft, 24, -24),
                Ui.Node("Skill", Ui.Icon("sword", 42).Named("Image_SkillIcon")).At(Anchor.BottomLeft, 42, 40),
                Ui.Heading("Count_AtK", "", 40).Sized(102, 56).OneLine().At(Anchor.BottomRight, -66, 40),
                Ui.Layer("OpenBtn").With<Button>(),
                Ui.Icon("info", 48).Named("DetaileBase").With<Button>().At(Anchor.TopRight, -22, -22),
                StaffCardParts.PickedMark("Choose", 60).Hidden(),
                Ui.Box("CardDeath", new BoxStyle(Palette.Backdrop, 28)).Filling().With(Motion.FadeIn()).Hidden()
                    .Holding(Ui.Icon("zzz", 96).At(0, 24)))
            .Sized(Width, Height).With<BattleCardCell>();

    /// <summary>
    /// Takes the shared frame and repaints its plate, which it finds by the name Plate.
    /// </summary>
    private static SceneObject Frame(string name, int rating) =>
        StaffCardParts.Frame(name, Width, Height, WindowHeight, rating).Do(frame => frame.Child("Plate").Get<Box>().Fill = Palette.Ink);
}
