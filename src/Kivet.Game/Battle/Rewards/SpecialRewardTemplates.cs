/*
 * Builds the two chest windows, each with its window class attached. Those classes look controls
 * up by the names given here, so a name must change in both places.
 */
namespace Kivet.Game.Battle;

internal static class SpecialRewardTemplates
{
    /// <summary>
    /// Unactive, Get and OK share one spot and start hidden. ShowClaimState turns on just one of
    /// them, or none if the level has no reward node.
    /// </summary>
    [Template("UIPrefab/RewardGet")]
    private static SceneObject Preview() => Ui.Dialog("通关宝箱", 920, 900, close: "Closebtn",
        Ui.Icon("chest", 260).Named("Chest").At(Anchor.Top, 0, -210).With(Motion.Sway(3)),
        Items().At(0, -40),
        Ui.Row("Unactive", 16, Ui.Icon("lock", 68), Ui.Label("TextUnactive", "", 42).Snug()).At(Anchor.Bottom, 0, 130).Hidden(),
        Ui.Amount("Get", "check", "Text", "已领取", 48).At(Anchor.Bottom, 0, 130).Hidden(),
        Ui.Button("OK", "领取", Palette.Gold).At(Anchor.Bottom, 0, 130).With(Motion.Pulse(0.04f)).Hidden())
        .With<RewardGetWnd>();

    [Template("UIPrefab/ItemGet")]
    private static SceneObject Receipt() => Ui.Window(
        Ui.Blocker(),
        Ui.Node("Emblem", Ui.Rays(1000), Ui.Icon("chest_open", 360), Ui.Sparkles(reach: 520)).At(0, 410).With(Motion.PopIn(from: 0.2f)),
        Ui.TitledPanel("MainPanel", "获得奖励", 960, 640, ribbon: Palette.Coral).At(0, -150).Holding(
            Items().At(0, 70),
            Ui.Button("Closebtn", "收下").At(Anchor.Bottom, 0, 130)))
        .With(new Fanfare(Sounds.Reward)).With<ItemGetWnd>();

    /// <summary>
    /// RewardCards.AddItems fills the inner row, which both windows look up by name.
    /// </summary>
    private static SceneObject Items() => Ui.Inset("Items", 800, 270).Holding(Ui.Row("ItemdispatchScroll", 40));
}
