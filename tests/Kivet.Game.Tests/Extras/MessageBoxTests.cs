/*
 * Covers the message box window and the toasts that appear without it. Defines.MessageBoxWndShow
 * stores the text and style, and opening the window then shows them. Answers come back through
 * callbacks, while strips and toasts end by themselves as the driver runs time forward. The checks
 * fall shortly before and after the expected moment, so a changed duration shows up as a failure.
 */
using Kivet.Game.Extras;
using static Kivet.Game.Extras.MessageBoxWnd;

namespace Kivet.Game.Tests.Extras;

public sealed class MessageBoxTests
{
    private const EnumUIType Box = EnumUIType.MessageBoxWnd;

    /// <summary>
    /// The answer records whether the box was open when its callback ran: closed already for OK,
    /// still open for cancel.
    /// </summary>
    [Theory]
    [InlineData(Style.OK, "IbtnSure", "IbtnCancle", "ok, open: False")]
    [InlineData(Style.CANCLE, "IbtnCancle", "IbtnSure", "cancel, open: True")]
    public void OK_answers_after_the_box_has_closed_and_cancel_before(Style style, string button, string hidden, string answer)
    {
        using var game = GameDriver.AtTitle();
        var answers = new List<string>();
        Defines.MessageBoxWndShow("维修", "花{0}金币？", style, StyleExt.Solid, [500]);
        game.Open(Box);
        OnClickedOk = () => answers.Add($"ok, open: {game.IsOpen(Box)}");
        Instance.OnClickedCancle = () => answers.Add($"cancel, open: {game.IsOpen(Box)}");

        Assert.True(game.Says("花500金币？"));
        Assert.False(game.IsShowing(hidden));
        // A button that stands alone is centred.
        Assert.Equal(0, game.Find(button).LocalPosition.X);
        game.Tap(button);

        Assert.Equal([answer], answers);
        Assert.False(game.IsOpen(Box));
        // Closing puts the stored style and arguments back to their defaults, so the next box does
        // not inherit them.
        Assert.Equal((Style.OK_CANCLE, null), (Defines.mMessageBoxWndStyle, Defines.mMessageBoxWndArgs));
    }

    [Fact]
    public void What_was_declined_is_not_done_by_the_next_box()
    {
        using var game = GameDriver.AtTitle();
        var paid = false;
        // This callback is static and outlives the box it was set for. Cancelling must clear it,
        // or OK in the second box would pay for what the first one declined.
        OnClickedOk = () => paid = true;

        game.Open(Box).Tap("IbtnCancle").Open(Box).Tap("IbtnSure");

        Assert.False(paid);
    }

    [Theory]
    [InlineData(StyleExt.Toast, 2)]
    [InlineData(StyleExt.Alpha, 3)]
    public void A_strip_shows_its_text_blocks_nothing_and_closes_by_itself(StyleExt look, float seconds)
    {
        using var game = GameDriver.AtTitle();
        Defines.MessageBoxWndShow(null, "修好了", look);

        // Stops 0.2 s before the end, when the strip must still show and let a tap through to the
        // button beneath. The next 0.4 s carry it 0.2 s past the end.
        game.Open(Box).Run(seconds - 0.2f);
        Assert.True(game.Says("修好了") && game.CanTap("LoginBtn"));
        Assert.False(game.Run(0.4f).IsOpen(Box));
    }

    [Fact]
    public void Toasts_come_singly_or_up_to_five_and_go_away()
    {
        using var game = GameDriver.AtTitle();
        MessageBoxManager.ShowMessageBoxAlphaOnly("一");
        MessageBoxManager.ShowMessageBoxAlphaOnly("二");
        // The second text does not add a toast beside the first.
        Assert.Equal(1, MessageBoxManager.GetChildNum());

        "三四五六七八".ToList().ForEach(text => MessageBoxManager.ShowMessageBoxAlphaAll($"{text}"));
        // Six more texts were shown, yet five places are taken. Counting distinct positions also
        // proves that these toasts do not lie on top of one another.
        Assert.Equal(5, game.Step().FindAll("MessageBoxForAlpha").Select(toast => toast.Position).Distinct().Count());
        var toast = game.Find("MessageBoxForAlpha");
        var resting = toast.LocalPosition.Y;
        game.Run(2.7f);
        // By 2.7 s the toast has risen more than 50 above its resting place; 0.3 s later it is
        // gone.
        Assert.True(toast.LocalPosition.Y > resting + 50);
        game.Run(0.3f);
        Assert.Equal(0, MessageBoxManager.GetChildNum());
    }

    [Fact]
    public void A_formation_toast_flies_to_its_slot_and_lifts_the_mask()
    {
        using var game = GameDriver.AtTitle();
        // The title screen is given its own mask, hidden until the call that opens it.
        Ui.Layer("Mask", Ui.Blocker().Named("MaskTopForIsClick").Hidden())
            .With<MaskTopForIsClickForEmbattle>().SetParent(Canvases.Top);
        var toast = Resources.Instantiate("Prefabs/MessageBox_EmbattleShow", MessageBoxManager.GetMessageBoxEmbattleLayoutGroup());
        Vector2? arrival = null;
        // Notes where the toast is when the message is sent, since the toast no longer exists by
        // the time of the checks.
        MessageCenter.Instance.AddListener("Sent_NameScaleTween_Embattle_Air6", _ => arrival = toast.LocalPosition);
        game.Step();

        ComFuncAttForUI.SentForMaskTopForIsClickOpen();
        toast.Get<MessageBox_EmbattleShow>().Show("攻击+5", 1, 6, isAircraftC: false);
        // At 1.3 s the toast is still on its way, and the mask keeps the button beneath from being
        // tapped.
        Assert.False(game.Run(1.3f).CanTap("LoginBtn"));

        Assert.True(game.Run(0.4f).CanTap("LoginBtn"));
        // A null here would mean that the message never came.
        Assert.Equal(new Vector2(-285, -204), arrival);
        Assert.False(toast.Exists());
    }
}
