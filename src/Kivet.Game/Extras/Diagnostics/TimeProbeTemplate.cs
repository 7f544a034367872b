/*
 * Lays out the window that TestTimePeause drives, which finds the label and both buttons by these
 * names. The label's text stands until InidData replaces it.
 */
namespace Kivet.Game.Extras;

internal static class TimeProbeTemplate
{
    [Template("UIPrefab/TestTimePeause")]
    private static SceneObject Window() => Ui.Dialog("时间暂停", 940, 700, close: null,
        Ui.Icon("hourglass", 180).At(0, 160).With(Motion.Sway()),
        Ui.Inset("Paper", 820, 190).At(0, -45).Holding(Ui.Label("OnDayResultTxt", "还有审核任务没做完，别让居民久等哦。", 42).Filling(24)),
        Ui.Button("OnPickBtn", "一键收取", Palette.Gold, icon: "coins").At(Anchor.Bottom, -210, 110),
        Ui.Button("Button", "继续").At(Anchor.Bottom, 210, 110))
        .With<TestTimePeause>();
}
