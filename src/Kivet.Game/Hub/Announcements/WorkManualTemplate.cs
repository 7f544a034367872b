/*
 * Lays out the manual page that DayRequirePaperWin fills. The text in Text_Detail is what the
 * player reads when the window's Init finds no plot for the event.
 */
namespace Kivet.Game.Hub;

internal static class WorkManualTemplate
{
    private const int Rings = 7;

    [Template("UIPrefab/DayRequirePaperWin")]
    private static SceneObject Build() => Ui.Dialog("工作手册", 960, 1040, close: "closeBtn",
            Ui.Card("Page", 830, 860).At(15, -30)
                .Holding(Enumerable.Range(0, Rings).Select(Ring))
                .Holding(
                    Ui.Icon("book", 90).At(-290, 345),
                    Ui.Label("Caption", "办理要点", 50, Palette.Teal).At(-125, 345),
                    Ui.Box("Rule", new BoxStyle(Palette.Paper, 3), 700, 6).At(15, 280),
                    Ui.Icon("magnifier", 190).At(280, -310).Faded(0.25f),
                    Ui.Label("Text_Detail", "这件事手册上没写，凭良心办吧。", 44).Aligned(Anchor.TopLeft).Filling(80, 185, 50, 50)))
        .With<DayRequirePaperWin>();

    /// <summary>
    /// Rings run down the page's left edge 115 apart, from -85 to -775 for the seventh, which keeps
    /// them within its height of 860.
    /// </summary>
    private static SceneObject Ring(int index) => Ui.Pill("Ring", 70, 26, Palette.Gold).At(Anchor.TopLeft, 0, -85 - index * 115);
}
