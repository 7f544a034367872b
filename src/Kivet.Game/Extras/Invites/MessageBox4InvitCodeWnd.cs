using Kivet.Game.Net;

namespace Kivet.Game.Extras;

/// <summary>Takes an invite code, has the game server check it, and registers a good one with the publisher.</summary>
public sealed class MessageBox4InvitCodeWnd : BaseUI
{
    private string invitCode = "";
    private string? codeCate;

    public override EnumUIType GetUIType() => EnumUIType.MessageBox4InvitCodeWnd;

    public void SubmitInvitCode()
    {
        invitCode = Control("InvitedCodeInputField").Get<InputField>().Text;
        if (invitCode.Length == 0)
        {
            return;
        }

        var result = InviteCodes.Redeem(invitCode);
        codeCate = result.CodeCate;
        Defines.invitcodereward = result.Reward ?? Defines.invitcodereward;
        Defines.isInvitcodesuccess = result.Succeeded;
        if (result.Succeeded)
        {
            StartRoutine(Post());
        }

        MessageBoxManager.ShowMessageBoxAlphaOnly(result.Succeeded ? "成功" : "失敗");
        quit();
    }

    public void quit() => UIManager.Instance.CloseUI(GetUIType());

    /// <summary>The routine ends with the window, but the request that it has started goes on.</summary>
    public IEnumerator<Wait> Post()
    {
        var registration = InviteCodes.Register(invitCode, codeCate, Defines.sdkUid);
        yield return Wait.Until(() => registration.IsCompleted);
        if (registration.Result is { } outcome)
        {
            Log.Info(outcome);
        }
    }

    protected override void WhenCreated()
    {
        Control("IbtnSure").OnClick(SubmitInvitCode);
        Control("IbtnQuit").OnClick(quit);
    }
}
