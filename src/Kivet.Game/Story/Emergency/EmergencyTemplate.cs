/*
 * Builds the emergency window from the shared story stage, with this story's ending card added and
 * EmergencyUIWnd as the component that drives it.
 */
namespace Kivet.Game.Story;

internal static class EmergencyTemplate
{
    [Template("UIPrefab/EmergencyUIWnd")]
    private static SceneObject Emergency() => StoryStage.Window(Ending()).With<EmergencyUIWnd>();

    /// <summary>
    /// EmergencyUIWnd finds the title, cells, amount and claim button by these names, so a rename
    /// must be made there too.
    /// </summary>
    private static SceneObject Ending() => EndingCard.Build(1020, Ui.Blocker(), "Text_Ending",
        Ui.Label("Subtitle", "突发事件解决了", 40, Palette.FadedInk).Sized(860, 56),
        Ui.Column("CitizenList", 20, EndingCard.ResidentCell("point_citizen_cell"), EndingCard.ResidentCell("point_citizen_cell_1")),
        EndingCard.RewardRow("居民的谢礼", "ResultTxt"),
        Ui.Row("EndButtons", 40, EndingCard.ResetButton(), Ui.Button("ClaimBtn", "收下", width: 400, height: 112, icon: "gift")));
}
