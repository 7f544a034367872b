/*
 * Drives the invite code window from typing a code to the answer shown. A code is first confirmed
 * by the game server, here a LoopbackServer with a prepared reply; after that a signed form goes
 * to a web service. The window does not wait for the form, so the second test checks the closed
 * window first and the request afterwards.
 */
using Kivet.Game.Tests.Net;

namespace Kivet.Game.Tests.Extras;

public sealed class InviteWindowTests : NetTest
{
    private const EnumUIType Invite = EnumUIType.MessageBox4InvitCodeWnd;

    [Fact]
    public void An_empty_code_is_ignored_and_one_that_no_server_confirms_fails()
    {
        using var game = GameDriver.AtTitle().Open(Invite);
        Assert.True(game.Tap("IbtnSure").IsOpen(Invite));

        // No server has been started in this test, so the code cannot be confirmed.
        game.Tap("InvitedCodeInputField").Type("code").Tap("IbtnSure");

        Assert.True(game.Says("失敗"));
        Assert.False(game.IsOpen(Invite) || Defines.isInvitcodesuccess);
    }

    [Fact]
    public async Task The_signed_form_arrives_after_the_window_has_closed()
    {
        using var game = GameDriver.AtTitle().Open(Invite);
        var categoryABRewardX = new mdkproto.MessageResponse { messageBody = Convert.FromHexString("120241421A0178") };
        using var server = new LoopbackServer(LoopbackServer.Replies(categoryABRewardX));
        using var service = InviteCodeTests.StartWebService();
        Defines.sdkUid = "u7";

        // The code mixes a Chinese character, a space and an ampersand, so the form below shows
        // whether it is escaped: unescaped, the & would start a new field.
        game.Tap("InvitedCodeInputField").Type("码 &1").Tap("IbtnSure");
        Assert.False(game.IsOpen(Invite));
        Assert.Equal((true, true, "x"), (game.Says("成功"), Defines.isInvitcodesuccess, Defines.invitcodereward));

        var call = await service.GetContextAsync().WaitAsync(TimeSpan.FromSeconds(10));
        var form = await new StreamReader(call.Request.InputStream).ReadToEndAsync();
        call.Response.Close();
        // The category from the server's reply returns here as codeCate. The tail is compared as
        // text, so the order of the fields counts too.
        Assert.EndsWith("&userId=u7&invitCode=%E7%A0%81+%261&codeCate=AB&sign=33B642E47AB9CE6372D66C416B76116C", form);
    }
}
