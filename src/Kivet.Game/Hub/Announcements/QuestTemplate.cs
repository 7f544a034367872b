/*
 * Builds the main quest window for QuestWinUIWnd. Btn_Go and Btn_GetReward share one place,
 * because the window shows one or the other. The groove and the gauge inside it are both named
 * Bar, and the window steps through them in that order.
 */
namespace Kivet.Game.Hub;

internal static class QuestTemplate
{
    [Template("UIPrefab/QuestWin")]
    private static SceneObject Build() => Ui.Window(
            Ui.Blocker(),
            Ui.TitledPanel("Image_BoardBase", "主线任务", 900, 800, close: "Closebtn").Holding(
                RewardArt.GoldenRays(400).At(0, 170),
                Ui.Icon("trophy", 230).At(0, 180),
                Ui.Label("Text_Quest", "", 48).Sized(780, 120).At(0, -20),
                Ui.Pill("Bar", 720, 64, Palette.Groove).At(0, -130).Holding(
                    Ui.Picture("Bar", "Texture/Hub/gauge_teal", 0, 0, ImageFit.Stretch).Filling(6),
                    Ui.Heading("Text_Bar", "", 38)),
                Ui.Button("Btn_Go", "前往").At(0, -280),
                Ui.Button("Btn_GetReward", "领取奖励", Palette.Gold).At(0, -280)))
        .With<QuestWinUIWnd>();
}
