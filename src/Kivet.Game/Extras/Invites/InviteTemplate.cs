/*
 * Lays out the invite code window; MessageBox4InvitCodeWnd finds the input field, the confirm
 * button and the close button by the names given here.
 */
namespace Kivet.Game.Extras;

internal static class InviteTemplate
{
    [Template("UIPrefab/MessageBox4InvitCodeWnd")]
    private static SceneObject Window() => Ui.Dialog("邀请码", 920, 740, close: "IbtnQuit",
        Ui.Icon("gift", 180).At(0, 180).With(Motion.Sway()),
        Ui.Label("Hint", "收到好友的邀请了吗？把邀请码填在这里").At(0, 45),
        Ui.InputField("InvitedCodeInputField", "请输入邀请码").At(0, -70),
        Ui.Button("IbtnSure", "确定").At(Anchor.Bottom, 0, 120))
        .With<MessageBox4InvitCodeWnd>();
}
