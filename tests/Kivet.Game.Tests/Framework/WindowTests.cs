/*
 * Checks how windows, message boxes, prompts and loading panels open, block taps and go away, and
 * how icons and short number texts come out. Each test that needs the game makes its own driver,
 * disposes it at the end, and acts through the UIManager and MainUIStarter singletons. What
 * happens over time shows only after Step or Run, so the place of those calls between the
 * assertions is part of each test.
 */
namespace Kivet.Game.Tests.Framework;

public sealed class WindowTests
{
    [Fact]
    public void A_window_opens_once_and_can_be_reopened_in_the_frame_it_closed()
    {
        using var game = GameDriver.AtTitle();
        var windows = UIManager.Instance;
        windows.OpenUI(EnumUIType.SettingWin, CanvasId.Top);
        var first = game.Window<SettingWin>(EnumUIType.SettingWin);
        // Asking again, even for another canvas, must not make a second window: Assert.Single
        // fails on two.
        windows.OpenUI(EnumUIType.SettingWin, CanvasId.Window);
        Assert.Equal("Canvas3/SettingWin(Clone)", Assert.Single(game.FindAll("SettingWin")).Path);
        Assert.Equal(EnumObjectState.Loading, first.State);
        game.Step();
        Assert.Equal(EnumObjectState.Ready, first.State);

        windows.CloseUI(EnumUIType.SettingWin);
        // No step lies between closing and reopening, so the old object may still be there when
        // the new one is asked for.
        game.Open(EnumUIType.SettingWin);

        Assert.False(first.Exists());
        Assert.True(game.CanTap("closeBtn"));
        Assert.Throws<SingletonException>(() => new UIManager());
    }

    [Fact]
    public void Only_closing_by_type_restarts_the_clock_whether_or_not_the_window_is_open()
    {
        using var game = GameDriver.AfterTutorial().Open(EnumUIType.HireComployeWnd);
        Assert.False(game.Clock.isPeause);

        // isPeause reads false while the clock is held and true once it runs again, so this close
        // must leave it false.
        UIManager.Instance.CloseUIWhenDontReStartTime(EnumUIType.HireComployeWnd);
        Assert.False(game.Clock.isPeause);

        // The window is already closed here, yet closing by type must still set the clock going.
        UIManager.Instance.CloseUI(EnumUIType.HireComployeWnd);
        Assert.True(game.Clock.isPeause);
    }

    [Fact]
    public void A_message_box_blocks_the_screen_until_it_is_answered()
    {
        using var game = GameDriver.AtTitle();
        var answers = new List<string>();
        MainUIStarter.Instance.ShowMessageBox(
            "修吗？", "修", " ", MessageButtonType.OKANDCALCEL, _ => answers.Add("yes"), _ => answers.Add("no"));

        Assert.False(game.CanTap("LoginBtn"));
        Assert.Equal("取消", game.TextOf("cancelButton"));
        game.Tap("cancelButton");

        Assert.Equal(["no"], answers);
        Assert.True(game.CanTap("LoginBtn"));
    }

    [Fact]
    public void Prompts_wrap_and_loading_panels_spin_and_both_go_away_by_themselves()
    {
        using var game = GameDriver.AtTitle();
        var prompt = MainUIStarter.Instance.ShowPromotBox(new string('楼', 20));
        var loading = MainUIStarter.Instance.showLoading();
        // Twenty characters break after the fourteenth, which leaves six for the second line.
        Assert.Equal($"\t{new string('楼', 14)}\r\n{new string('楼', 6)}", prompt.GetText());

        game.Run(0.5f);
        Assert.InRange(loading.Descendant("loading").Rotation, 160, 200);
        // The checks fall at 0.5, 2.6 and 10.1 seconds in all: the prompt goes before the second,
        // the panel between the second and third.
        game.Run(2.1f);
        Assert.False(prompt.Exists());
        Assert.True(loading.Exists());
        game.Run(7.5f);
        Assert.False(loading.Exists());
    }

    [Fact]
    public void Each_currency_and_profession_has_an_icon_of_its_own()
    {
        using var game = GameDriver.AtTitle();
        string[] icons = [.. Defines.CurrencyIconPath.Values, .. Enumerable.Range(100, 4).Select(Utils.Instance.GetProfessionsTypeIcon)];

        Assert.Distinct(icons);
        Assert.All(icons, icon => Assert.NotNull(Resources.FindPicture(icon)));
    }

    /// <summary>
    /// 万 is 10,000 and 亿 is 100,000,000. The first form cuts off the fraction, so 9,999,999 gives
    /// 999万, while the second rounds to 1000万. The second form also has a 千万 step and falls back to
    /// plain digits at 1,500,000,000.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999", "9999")]
    [InlineData(15_000, "1万", "1.5万")]
    [InlineData(9_999_999, "999万", "1000万")]
    [InlineData(25_000_000, "2500万", "2.5千万")]
    [InlineData(100_000_000, "1亿", "1亿")]
    [InlineData(1_500_000_000, "15亿", "1500000000")]
    public void Large_numbers_have_two_short_forms(int number, string whole, string withDecimal) =>
        Assert.Equal((whole, withDecimal), (Defines.getNumText(number), Utils.Instance.GetResStrValue(number)));
}
