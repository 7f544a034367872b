namespace Kivet.Harness;

/// <summary>What must hold however the game is played. Each check throws at the first thing that does not.</summary>
public static class Watchdog
{
    private const double MostSecondsToTheHub = 20 * 60;
    private const double SecondsOfPatience = 90;

    /// <summary>Long enough for the clouds before the battle map, or a tutorial's pause between two steps.</summary>
    private const float SecondsToSettle = 5;

    /// <summary>For the places that sensible play never leads to: a battle with no team, a choice among no staff.</summary>
    private static readonly string[] s_waysOut = ["SurrenderBtn", "GenericBtn_No", "closeBtn"];

    /// <summary>Checks a game whose pointer is up.</summary>
    public static void Check(GameDriver game)
    {
        if (MainUIWnd.Current is not null && Faults(game).FirstOrDefault() is { } fault)
        {
            throw new InvalidOperationException(fault);
        }
    }

    /// <summary>Has a sensible player deal with whatever is open, and expects the clock to run once nothing is.</summary>
    public static void FindTheWayBack(GameDriver game, Playthrough sensible)
    {
        var deadline = game.SecondsPlayed + MostSecondsToTheHub;
        var (window, since) = (sensible.Front, game.SecondsPlayed);
        sensible.PlayUntil(() =>
        {
            Check(game);
            if (window != sensible.Front)
            {
                (window, since) = (sensible.Front, game.SecondsPlayed);
            }
            else if (game.SecondsPlayed > since + SecondsOfPatience && s_waysOut.FirstOrDefault(game.CanTap) is { } wayOut)
            {
                game.Tap(wayOut);
            }

            if (game.SecondsPlayed > deadline)
            {
                throw new InvalidOperationException($"There is no way out of {sensible.Front?.Name}.");
            }

            if (sensible.Front is null && !game.Clock.isPeause)
            {
                game.RunUntil(() => game.Clock.isPeause || sensible.Front is not null, SecondsToSettle, "the clock to run on the bare hub");
            }

            return sensible.Front is null;
        });
    }

    private static IEnumerable<string> Faults(GameDriver game)
    {
        var clock = game.Clock;
        var isEvening = clock.IsDayEndPending || game.IsOpen(EnumUIType.DayEndWin) || game.IsOpen(EnumUIType.DayEndingNoteWin);
        if (isEvening && clock.isPeause)
        {
            yield return "The clock runs behind the day's end.";
        }

        if (game.Player.user_gold < 0 || game.Player.user_employe_meat < 0)
        {
            yield return $"The player has {game.Player.user_gold} gold and {game.Player.user_employe_meat} meat.";
        }

        if (Time.Scale != 1 && !game.IsOpen(EnumUIType.PVEBattleFight))
        {
            yield return $"Time is stuck at {Time.Scale} times its speed.";
        }

        foreach (var worker in UserEmployerDataTool.Instance.FindAllUserEmploye().Where(member => member.dispatch_num != 0))
        {
            var state = clock.Building(worker.community_id, worker.dispatch_num).buildingSpecialEventDAO.buildingState;
            if (state is not (BuildingState.BuildingFixing or BuildingState.BuildingSpecialUpdating))
            {
                yield return $"{worker.employ_name} is away at building {worker.dispatch_num}, which has no job.";
            }
        }

        // Beginning a day opens its work record and counts it toward a chapter.
        var days = clock.GetCurrentGtDay() - (clock.IsDayEndPending ? 1 : 0);
        var records = DatabaseManager.ExecuteQuery($"SELECT id FROM user_fix_records").Count;
        var counted = game.Player.chapter_one_days + game.Player.chapter_two_days + game.Player.chapter_three_days;
        if (records != days || counted != days)
        {
            yield return $"After {days} days there are {records} work records and {counted} days of chapters.";
        }
    }
}
