/*
 * Lays out the two dialogs that come before a battle: Ready shows enemies, staff and rewards, and
 * Formation shows the chosen staff above the candidates. Both build their staff tray with Staff,
 * which adds a hint for an empty formation to the general tray from Team. The window classes look
 * up lists, totals and buttons by the names given here, so these must change together.
 */
using SkiaSharp;

namespace Kivet.Game.Battle;

internal static class PreparationTemplates
{
    private const float PanelWidth = 1120;
    private const float TrayWidth = 1040;
    private const float TrayHeight = 370;

    /// <summary>
    /// The title and description are what the player sees when no level is left, as the window
    /// replaces them only when it finds one. The enemy tray reaches from 210 to 580 below the top
    /// and the staff tray starts at 660, so the VS sign at 620 sits in the middle of the gap.
    /// </summary>
    [Template("UIPrefab/BattleFightReady")]
    private static SceneObject Ready() => Ui.Dialog("全部通关", PanelWidth, 1560, close: "CloseBtn",
        Ui.Label("Description", "捣蛋鬼都被赶跑了，小区一片安宁。", 36).Sized(1060, 110).At(Anchor.Top, 0, -136),
        Team("Enemies", "捣蛋鬼", Palette.Coral, "EnemydispatchScroll", "EnemyAtk_All").Pinned(Anchor.Top, 0, -210),
        Staff("dispatchScroll", "Atk_All", "还没有人上阵，先点“调整阵容”吧").Pinned(Anchor.Top, 0, -660),
        Ui.Heading("Versus", "VS", 104, Palette.Gold).At(Anchor.Top, 0, -620).Rotated(8).With(Motion.Pulse()),
        Ui.Inset("Rewards", TrayWidth, 250).Pinned(Anchor.Top, 0, -1060).Holding(
            Ui.Amount("Caption", "gift", "RewardsCaption", "首胜奖励", 42).Pinned(Anchor.Left, 50),
            CardRow.Build("RewardList", "RewardsScroll", 660, 230).At(160, 0)),
        Ui.Button("YuangongCelect", "调整阵容", Palette.Teal, 440, 136, icon: "cards").At(Anchor.Bottom, -250, 125),
        Ui.Button("BattleBtn", "开始挑战", Palette.Coral, 440, 136, icon: "sword").At(Anchor.Bottom, 250, 125))
        .With<BattleFightReady>();

    [Template("UIPrefab/BattleSelectWin")]
    private static SceneObject Formation() => Ui.Dialog("调整阵容", PanelWidth, 1560, close: "CloseBtn",
        Staff("SelectdispatchScroll", "SelectAtk_All", "点下面的员工，让他们上阵").Pinned(Anchor.Top, 0, -90),
        Ui.Label("Hint", "从左到右依次出场，再点一次可以换下", 34, Palette.FadedInk).At(Anchor.Top, 0, -505),
        Ui.Inset("Candidates", TrayWidth, 780).Pinned(Anchor.Top, 0, -550).Holding(
            Ui.Scroll("CandidateList", TrayWidth, 760, Ui.Grid("EmploydispatchScroll", 5, CardRow.CardWidth, CardRow.CardHeight)),
            Ui.Column("NoCandidates", 24,
                Ui.Icon("resume", 180),
                Ui.Label("Text", "只有 A 级和 S 级员工能上阵\n去招募一位吧！", 42, Palette.FadedInk).Snug()).Hidden()),
        Ui.Button("ZiDongButton", "一键上阵", Palette.Gold, 440, 136).At(Anchor.Bottom, -250, 125),
        Ui.Button("Ok_Btn", "确定", Palette.Teal, 440, 136).At(Anchor.Bottom, 250, 125))
        .With<BattleSelectWin>();

    /// <summary>
    /// The hint belongs to the tray and not to the card list, so clearing the list leaves it in
    /// place. It starts hidden, and each window shows it when its formation is empty.
    /// </summary>
    private static SceneObject Staff(string list, string total, string whenEmpty) => Team("Staff", "物业队", Palette.Teal, list, total)
        .Holding(Ui.Label("NoFormation", whenEmpty, 40, Palette.FadedInk).At(0, -36).Hidden());

    private static SceneObject Team(string name, string caption, SKColor colour, string list, string total) =>
        Ui.Inset(name, TrayWidth, TrayHeight, colour.Lighter(0.72f)).Holding(
            Ui.Label("Caption", caption, 46, colour.Blend(Palette.Ink, 0.35f)).Aligned(Anchor.Left).At(Anchor.TopLeft, 36, -50),
            Ui.Amount("Total", "sword", total, fontSize: 44).Pinned(Anchor.TopRight, -36, -18),
            CardRow.Build("Cards", list, TrayWidth - 20).At(0, -38));
}
