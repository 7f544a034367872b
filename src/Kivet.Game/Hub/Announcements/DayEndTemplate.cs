/*
 * Builds the end-of-day dialog, which DayEndWinUIWnd fills by looking its nodes up by name. The
 * texts given here stay on screen when the window finds no record for the day, so they must read
 * well by themselves. The dialog has no close control of its own; GenericBtn_Normal is what the
 * window wires to Close.
 */
namespace Kivet.Game.Hub;

internal static class DayEndTemplate
{
    [Template("UIPrefab/DayEndWin")]
    private static SceneObject Build() => Ui.Dialog("今日小结", 980, 1500, close: null,
            Ui.Picture("Evening", "Texture/Rewards/evening", 880, 380).At(0, 465).Holding(
                Ui.Row("Date", 14,
                    Ui.Heading("Before", "第", 60).Snug(),
                    Ui.Heading("TextPro_Day", "1", 110, Palette.Gold).Snug(),
                    Ui.Heading("After", "天", 60).Snug()).At(0, 95)),
            Work("dend_shenhe", "clipboard", "审核任务0次", 0, Ui.Icon("thumbs_up", 64).Pinned(Anchor.Right, -40, 0)),
            Work("dend_weixiu", "wrench", "维修任务0次", 1, Worth()),
            Work("dend_tufa", "exclamation", "突发任务0次", 2, Worth()),
            RewardArt.Stage("Takings", 590, 300, Palette.Teal).At(-145, -355).Holding(
                Ui.Heading("Caption", "今日收入", 44).At(0, 90),
                Ui.Icon("coins", 150).At(-190, -35),
                RewardArt.Figure("TextPro_MoneyReward", 370, 96).At(85, -35)),
            Ui.Inset("Score", 270, 300).At(305, -355).Holding(
                Ui.Label("Caption", "居民评分", 38).At(0, 105),
                Ui.Box("Seal", new BoxStyle(Palette.Cream, 95) { Border = Palette.Coral, BorderWidth = 10 }, 190, 190)
                    .At(0, -35).Rotated(10).With(Motion.PopIn(0.8f, 2.6f))
                    .Holding(Ui.Label("TextPro_Count", "--", 100, Palette.Coral))),
            Ui.Button("GenericBtn_Normal", "迎接新的一天", width: 560, height: 130, icon: "sun").At(0, -620))
        .With<DayEndWinUIWnd>();

    private static SceneObject Work(string name, string icon, string text, int line, SceneObject result) =>
        Ui.Inset(name, 880, 128).At(0, 185 - line * 146).With(Motion.PopIn(0.15f + line * 0.12f)).Holding(
            Ui.Icon(icon, 88).Pinned(Anchor.Left, 28, 0),
            Ui.Label("Text_Detail", text, 46).Aligned(Anchor.Left).OneLine().Filling(140, 0, 280, 0),
            result);

    /// <summary>
    /// The window reaches the figure as Gold/Text_Money below the line, so both names must stay.
    /// </summary>
    private static SceneObject Worth() => Ui.Amount("Gold", "coin", "Text_Money", fontSize: 46).Pinned(Anchor.Right, -40, 0);
}
