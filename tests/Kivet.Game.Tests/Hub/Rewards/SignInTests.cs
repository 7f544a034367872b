/*
 * Tests the seven-day sign-in: one card a day, the move to the next card on a new date, and the
 * move to the next week. Progress lives in user_seven_day_sign as the week, the days signed,
 * whether today's card was taken and the last date. Tests reach a given state by restarting on a
 * later date or by writing that row, then open the window with GenericBtn_Sign.
 */
namespace Kivet.Game.Tests.Hub;

public sealed class SignInTests
{
    [Fact]
    public void One_card_is_signed_each_day()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(2), "UPDATE base_seven_day_sign SET reward_count = 500 WHERE id = 1");
        var meat = game.Player.user_employe_meat;

        game.Tap("GenericBtn_Sign").Step().Tap("DaySign1/Active").Run(0.3f);
        Assert.True(game.IsShowing("DaySign1/GetBase"));
        Assert.False(game.IsShowing("Meat_Fly"), "the meat flies over the window");

        // The kill comes before any meat has flown, so the 500 must have been stored when the card
        // was tapped, not when the icons land.
        game.KillAndReturn().CloseWindows().Tap("GenericBtn_Sign").Step();
        Assert.Equal(meat + 500, game.Player.user_employe_meat);
        Assert.False(game.IsShowing("Cards/Active"));

        // The box of idle income greets a returning player and has to be closed before the other
        // windows.
        game.Restart(TimeSpan.FromDays(1)).Tap("closeBtn").CloseWindows().Tap("GenericBtn_Sign").Step();
        // The name is read before the tap, to check that the employee who joins is the one on the
        // card.
        var promised = game.TextOf("DaySign2/EmployeeName");
        game.Tap("DaySign2/Active").Tap("EventADGetCardWin/Closebtn");
        Assert.NotNull(UserEmployerDataTool.Instance.FindEmployeByName(promised));
        Assert.False(game.Clock.isPeause);
        Assert.True(game.Tap("Closebtn").Clock.isPeause);
    }

    /// <summary>
    /// After 365 days the day and month are usually the same again, so a comparison that ignored
    /// the year would hold the card back.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(365)]
    public void Any_new_date_brings_the_next_card_even_a_year_on(int daysAway)
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(2));
        game.Tap("GenericBtn_Sign").Step().Tap("DaySign1/Active").CloseWindows();

        game.Restart(TimeSpan.FromDays(daysAway)).Tap("closeBtn").CloseWindows().Tap("GenericBtn_Sign").Step();

        Assert.True(game.IsShowing("DaySign2/Active"));
    }

    // Only a damaged row holds a number outside the calendar: one before it lets today's card be signed, one past its end keeps
    // the day that was signed.
    [Theory]
    [InlineData(-1, true)]
    [InlineData(int.MaxValue, false)]
    public void A_sign_in_date_outside_the_calendar_reads_as_its_nearest_end(int lastSignDate, bool cardDue)
    {
        // The row says that today's card was taken, so the second card can become due only through
        // the date.
        using var game = GameDriver.AfterTutorial(
            CompanyAt(2),
            $"UPDATE user_seven_day_sign SET week = 1, have_sign_day = 1, is_get_today = 1, last_sign_date = {lastSignDate}");

        game.Tap("GenericBtn_Sign").Step();

        Assert.Equal(cardDue, game.IsShowing("DaySign2/Active"));
        Assert.True(game.IsShowing("DaySign1/GetBase"));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    public void The_seventh_day_begins_the_next_week_and_the_last_week_repeats(int week, int nextWeek)
    {
        // Without the later weeks, week 2 is the last and repeats, while week 1 still moves on to
        // 2. Six signed days make the seventh card the next.
        using var game = GameDriver.AfterTutorial(
            CompanyAt(2),
            "DELETE FROM base_seven_day_sign WHERE week > 2",
            $"UPDATE user_seven_day_sign SET week = {week}, have_sign_day = 6");

        game.Tap("GenericBtn_Sign").Step().Tap("DaySign7/Active");

        var signIn = UserSevenDaySignDataTool.Instance.GetSevenDaySign()!;
        Assert.Equal((nextWeek, 0, 1), (signIn.week, signIn.have_sign_day, signIn.is_get_today));
    }
}
