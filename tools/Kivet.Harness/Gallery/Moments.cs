namespace Kivet.Harness;

/// <summary>Plays a game of the gallery on to the moments at which the game itself shows what a picture is of.</summary>
internal static class Moments
{
    /// <summary>Plays to the end of the day, past its summary, into the next morning.</summary>
    /// <remarks>
    /// The save of a grown company is left in the middle of a day whose events were never set, so the pictures play on into
    /// the next day, which sets out its breakdowns and stories from the schedule as every day does.
    /// </remarks>
    public static GameDriver NextMorning(this GameDriver game)
    {
        var day = game.Clock.GetCurrentGtDay();
        game.RunUntil(() => game.IsOpen(EnumUIType.DayEndWin), atMostSeconds: 400).Run(1).Tap("GenericBtn_Normal");
        return game.RunUntil(() => game.Clock.GetCurrentGtDay() > day && !game.Clock.IsDayEndPending && game.OpenWindows.Count() == 1)
            .Run(1);
    }

    /// <summary>Plays to the end of the day, which the note opens while a review of the day is still waiting.</summary>
    public static GameDriver DayEndWithReviewLeft(this GameDriver game) =>
        game.RunUntil(() => game.IsOpen(EnumUIType.DayEndingNoteWin), atMostSeconds: 400);
}
