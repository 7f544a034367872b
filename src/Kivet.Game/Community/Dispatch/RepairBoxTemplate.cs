/*
 * Builds the repair confirmation dialog from a question, a row of four part cards and two buttons,
 * with MessageBox4RepairWnd attached to run it. That component looks its controls up by name, so
 * the count labels and button names here must match the strings it uses.
 */
using SkiaSharp;

namespace Kivet.Game.Community;

internal static class RepairBoxTemplate
{
    [Template("UIPrefab/MessageBox4RepairWnd")]
    private static SceneObject Build() =>
        Ui.Dialog("确认维修", 920, 640, close: null,
                Ui.Label("Question", "这次维修要用掉这些零件：", 42).At(0, 190),
                Ui.Row("Parts", 28,
                    Part("lvText", Palette.Leaf),
                    Part("lanText", Palette.Sky),
                    Part("ziText", Palette.Violet),
                    Part("chengText", Palette.Gold)).At(0, 20),
                Ui.Button("IbtnQuit", "取消", Palette.Coral, 340).At(-200, -210),
                Ui.Button("IbtnSure", "确定", width: 340).At(200, -210))
            .With<MessageBox4RepairWnd>();

    /// <summary>
    /// The count is the label's name, not its text: "lvText" starts at "0" until setRepairValue
    /// writes the number of parts.
    /// </summary>
    private static SceneObject Part(string count, SKColor colour) =>
        Ui.Card("Part", 170, 200, colour).Holding(
            Ui.Icon("gear", 104).At(0, 28),
            Ui.Heading(count, "0", 42).Sized(150, 60).OneLine().At(0, -60));
}
