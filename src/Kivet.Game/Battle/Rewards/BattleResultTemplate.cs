/*
 * Lays out the result of a battle as two pages, one for victory and one for defeat, in the same
 * window. Page gives both the same frame, pop-in motion and sound component, and the caller adds
 * the emblem and the body. Both pages start hidden, as does the note that the rewards were already
 * paid, so one page has to be shown before there is a result to read.
 */
using SkiaSharp;

namespace Kivet.Game.Battle;

internal static class BattleResultTemplate
{
    /// <summary>
    /// The button is no part of either page. The panel's centre lies at -60 - 90 = -150, so with
    /// its height of 740 it reaches down to -520 and has the button at -420 inside it.
    /// </summary>
    [Template("UIPrefab/BattleResultWin")]
    private static SceneObject Result() => Ui.Window(
        Ui.Blocker(),
        Page("BattleWin", "挑战成功", Palette.Coral, Sounds.Victory,
            Ui.Node("Emblem", Ui.Rays(1000), Ui.Icon("trophy", 380).With(Motion.Sway(4)), Ui.Sparkles(reach: 520)),
            Ui.Inset("Viewport_Reward", 800, 270).At(0, 30).Holding(
                Ui.Row("dispatchScroll", 40),
                Ui.Label("AlreadyPaid", "这一关的奖励已经领过啦", 42, Palette.FadedInk).Hidden()),
            Ui.Label("Hint", "小区又清静了一点！回地图继续前进吧", 38).At(0, -170)),
        Page("Battlelose", "挑战失败", Palette.Groove, Sounds.Lose,
            Ui.Node("Emblem", Ui.Icon("face_sad", 320).With(Motion.Sway(8, 3))),
            Ui.Column("Advice", 16,
                Advice("meat", "给员工吃肉升级，攻击和生命都会涨"),
                Advice("staff", "多派几位 A 级、S 级员工上阵"),
                Advice("megaphone", "留意小区广播，员工能学到技能")).At(0, -10)),
        Ui.Button("closeBtn", "确定").At(0, -420).With(Motion.PopIn(delay: 0.15f)))
        .With<BattleResultWinWnd>();

    // The panel reaches down past the body to hold the button that both pages share.
    private static SceneObject Page(
        string name, string title, SKColor ribbon, string sound, SceneObject emblem, params SceneObject[] body) =>
        Ui.Node(name, emblem.At(0, 530).With(Motion.PopIn(from: 0.2f)), Ui.TitledPanel("Panel", title, 920, 740, ribbon: ribbon).At(0, -90))
            .Holding(body).At(0, -60).With(Motion.PopIn()).With(new Fanfare(sound)).Hidden();

    private static SceneObject Advice(string icon, string text) => Ui.Inset("Tip", 820, 116).Holding(
        Ui.Icon(icon, 84).At(Anchor.Left, 70, 0),
        Ui.Label("Text", text, 38).Aligned(Anchor.Left).Filling(136, 0, 16, 0));
}
