/*
 * Builds the opening scene from a picture that grows from full scale to 1.06 over its first eight
 * seconds and then holds, while the advertisement, its promises and the thought pop in by rising
 * delays.
 */
namespace Kivet.Game.Tutorial;

/// <summary>The first thing a new player sees: the advertisement that they answered, over the office that it led to.</summary>
internal static class OpeningTemplate
{
    [Template("Tutorial/Opening")]
    private static SceneObject Opening() => Ui.Window(
        Ui.Background("Picture", "Texture/Story/opening")
            .With(new Motion((ref pose, seconds) => pose.Scale *= 1 + 0.06f * Ease.OutQuad(Math.Min(1, seconds / 8)))),
        Ui.Panel("Advertisement", 900, 400).At(Anchor.Top, 0, -320).Rotated(2).With(Motion.PopIn(0.2f)).Holding(
            Ui.Ribbon("诚聘物业经理", 520, Palette.Coral).At(Anchor.Top, 0, -4),
            Promise("独栋办公，自带花园", 0),
            Promise("团队精干，从不内卷", 1),
            Promise("居民热情，天天上门", 2)),
        Ui.Panel("Thought", 1000, 130).At(Anchor.Bottom, 0, 400).With(Motion.PopIn(2))
            .Holding(Ui.Label("Text", "你对了三遍地址。没错，就是这儿。", 48).At(0, 2)),
        Ui.Button("EnterBtn", "来都来了，上任！", Palette.Teal, 640, 150).At(Anchor.Bottom, 0, 200).With(Motion.Pulse(0.025f, 1.8f)));

    /// <summary>
    /// The place sets both height and delay: 0, 1 and 2 give heights 70, -22 and -114, and delays
    /// 0.6, 1.0 and 1.4 seconds.
    /// </summary>
    private static SceneObject Promise(string words, int place) =>
        Ui.Row("Promise", 20, Ui.Icon("check", 60), Ui.Label("Text", words, 52).Snug())
            .At(0, 70 - 92 * place).With(Motion.PopIn(0.6f + 0.4f * place));
}
