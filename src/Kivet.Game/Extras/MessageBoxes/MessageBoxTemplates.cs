/*
 * Builds the node trees of the message window, the toasts and the group that formation toasts
 * gather in, each under the path in its attribute. MessageBoxManager instantiates two of them
 * through the path constants. Node names are a contract: MessageBoxWnd and the toast components
 * find their labels, buttons and panels by these strings, so a rename here must be made there too.
 */
namespace Kivet.Game.Extras;

internal static class MessageBoxTemplates
{
    public const string ToastPath = "Prefabs/MessageBoxForAlpha";
    public const string FormationGroupPath = "Prefabs/MessageBoxEmbattleLayoutGroup";

    [Template("UIPrefab/MessageBoxWnd")]
    private static SceneObject Window() => Ui.Window(
        Ui.Blocker().Named("Alpha"),
        Ui.TitledPanel("BgRoot", "提示", 940, 600, close: "IbtnQuit").Holding(
            Ui.Inset("Paper", 820, 280).At(0, 50).Holding(
                Ui.Icon("info", 150).Named("Notice").Pinned(Anchor.Left, 40, 0),
                Ui.Label("Content", "", 44).Filling(220, 30, 30, 30)),
            Ui.Button("IbtnCancle", "取消", Palette.Coral, width: 340).At(Anchor.Bottom, -200, 110),
            Ui.Button("IbtnSure", "确定", width: 340).At(Anchor.Bottom, 200, 110)),
        Strip("bgRE", "Content1"))
        .With<MessageBoxWnd>();

    /// <summary>
    /// Carries no behaviour of its own: MessageBoxManager adds MessageBoxForAlpha after
    /// instantiating it.
    /// </summary>
    [Template(ToastPath)]
    private static SceneObject Toast() => Ui.Node("Toast", Ui.Node("AlphaBox", Strip("BGImage", "Content"))).Sized(860, 120);

    [Template(FormationGroupPath)]
    private static SceneObject FormationGroup() => Ui.Column("Group", 12);

    [Template("Prefabs/MessageBox_EmbattleShow")]
    private static SceneObject FormationToast() =>
        Ui.Node("Toast", Ui.Node("AlphaBox", Ui.Heading("Content", "", 52, Palette.Gold))).Sized(600, 72).With<MessageBox_EmbattleShow>();

    /// <summary>
    /// The label's name is a parameter because the window holds both a panel label, Content, and a
    /// strip label, Content1.
    /// </summary>
    private static SceneObject Strip(string name, string labelName) =>
        Ui.Pill(name, 860, 120).With(Motion.PopIn()).Holding(Ui.Label(labelName, "", 42).Filling(44, 8, 44, 8));
}
