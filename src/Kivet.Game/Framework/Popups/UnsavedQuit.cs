namespace Kivet.Game.Framework;

/// <summary>
/// What quitting costs while the disk refuses the save: everything played since the last save that reached it. The player
/// who closes the window is asked first; an ending that cannot ask, such as the system's request to end, leaves a line in the
/// log that says what was lost.
/// </summary>
public static class UnsavedQuit
{
    public const string GoOn = "接着玩";
    public const string QuitAnyway = "仍然退出";
    private const int SecondsPerMinute = 60;
    private const int MinutesPerHour = 60;

    // The figure that the question last showed, which a player who quits anyway has agreed to lose.
    private static readonly PerRun<double?> s_shown = new();

    /// <summary>The seconds of play that the disk does not hold, as the player saw them pass.</summary>
    public static double LostSeconds => UnsavedPlay.Seconds;

    /// <summary>The question's words: what would be lost, and what brings the save back.</summary>
    public static string Question(double lostSeconds) =>
        $"存档写不进磁盘！现在退出，最近{Duration(lostSeconds)}玩的都会丢掉。\n{SaveTroubleWords.Now.Remedy}";

    /// <summary>Asks whether to go on playing or to quit and lose what the disk refused; <paramref name="quit"/> is the second.</summary>
    public static SceneObject Ask(Action quit)
    {
        var lost = LostSeconds;
        Log.Info($"Asked before quitting: the disk refuses the save, and {lost:0} s of play would be lost.");
        s_shown.Value = lost;
        var box = EX.ShowMessageBox(
            null, Question(lost), GoOn, QuitAnyway, MessageButtonType.OKANDCALCEL, okClick: null, cancelClick: _ => quit());
        box.Get<MessageBox>().Illustrate("Texture/StoryRole/guide_sad");
        box.Add(new Recount());
        return box;
    }

    /// <summary>Called after the last save of a run has been refused too.</summary>
    public static void TellWhatIsLost(bool playerAgreed)
    {
        var seconds = playerAgreed ? s_shown.Value ?? LostSeconds : LostSeconds;
        var lost = $"the last {seconds:0} s of play, since the last save that reached the disk, are lost.";
        if (playerAgreed)
        {
            Log.Warning($"Quit as the player chose while the disk refuses the save: {lost}");
        }
        else
        {
            Log.Error($"Quit without asking while the disk refuses the save: {lost}");
        }
    }

    /// <summary>Keeps the question's count going while it is up, since the play beneath it goes on too.</summary>
    private sealed class Recount : Component
    {
        protected override void EveryFrame()
        {
            var lost = LostSeconds;
            if (Question(lost) != Question(s_shown.Value ?? 0))
            {
                s_shown.Value = lost;
                Owner.Child("MainPanel/Text").SetText(Question(lost));
            }
        }
    }

    // As a player says it: seconds while they count, then whole minutes, then hours.
    private static string Duration(double seconds)
    {
        var whole = (int)Math.Round(seconds);
        if (whole < SecondsPerMinute)
        {
            return $"{whole}秒";
        }

        var minutes = (int)Math.Round(seconds / SecondsPerMinute);
        var (hours, rest) = Math.DivRem(minutes, MinutesPerHour);
        return hours == 0 ? $"{minutes}分钟" : rest == 0 ? $"{hours}小时" : $"{hours}小时{rest}分钟";
    }
}
