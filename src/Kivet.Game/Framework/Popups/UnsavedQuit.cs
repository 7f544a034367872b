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

    /// <summary>
    /// The question's words: what keeps the save out, what would be lost, and what brings the save back. Once the save works
    /// again nothing would be lost, and the question says so for as long as it is up.
    /// </summary>
    public static string Question(double lostSeconds) => SaveTroubleWords.Now is { } words
        ? $"{words.Headline}现在退出，最近{Duration(lostSeconds)}玩的都会丢掉。\n{words.Remedy}"
        : "进度都存上了，现在退出什么都不会丢。";

    /// <summary>
    /// Asks whether to go on playing or to quit and lose what the disk refused; <paramref name="quit"/> is the second. Should
    /// the save work again while the question is up, nothing is lost by the close that the player asked for, and it goes
    /// ahead: <paramref name="saved"/>.
    /// </summary>
    public static SceneObject Ask(Action quit, Action saved)
    {
        var lost = LostSeconds;
        Log.Info($"Asked before quitting: the disk refuses the save, and {lost:0} s of play would be lost.");
        s_shown.Value = lost;
        var box = EX.ShowMessageBox(
            null, Question(lost), GoOn, QuitAnyway, MessageButtonType.OKANDCALCEL, okClick: null, cancelClick: _ => quit());
        box.Get<MessageBox>().Illustrate("Texture/StoryRole/guide_sad");
        box.Add(new Recount(saved));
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

    /// <summary>
    /// Keeps the question's count going while it is up, since the play beneath it goes on too, and the saves with it; the
    /// first that works answers the question.
    /// </summary>
    private sealed class Recount(Action saved) : Component
    {
        protected override void EveryFrame()
        {
            if (!SaveTrouble.Failing)
            {
                Log.Info("The save works again while the question before quitting is up: the game quits as asked, and nothing is lost.");
                Owner.Destroy();
                saved();
                return;
            }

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
