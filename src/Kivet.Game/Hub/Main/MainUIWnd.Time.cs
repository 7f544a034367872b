namespace Kivet.Game.Hub;

// The time of day: the clock's face, the sun dial, sunrise and sunset, and the end of the day.
public sealed partial class MainUIWnd
{
    private const string SunAngleKey = "sun3";
    private const float targetAngle = 180;
    private const float TwilightSeconds = 5;

    private GameTimeState currenGTState;
    private Tween? _sunTurn;

    /// <summary>Raised when the speed-up button is pressed.</summary>
    public event Action? TimeScaleStart;

    /// <summary>Raised when the speed-up button is released.</summary>
    public event Action? TimeScaleEnd;

    private Label gmin_text => field ??= Control<Label>("gmin_text");
    private Label ghour_text => field ??= Control<Label>("ghour_text");
    private SceneObject Sun => field ??= Owner.Child("Sun/Sun_Zhuan");

    /// <summary>The dial's angle, from 0 to 360. It turns clockwise, so a day runs from 0 through 270 to 180.</summary>
    private float SunAngle => (Sun.Rotation % 360 + 360) % 360;

    private static float basicSunTime => Clock.baseTimeConfigDAO.basic_time * 60;

    public void RefreshClock(double minute, double hour) => (ghour_text.Text, gmin_text.Text) = ($"{(int)hour}", $"{(int)minute:00}");

    public void TimeSpeedUpClick() => TimeScaleStart?.Invoke();

    public void TimeSpeedDownClick() => TimeScaleEnd?.Invoke();

    /// <summary>Greets the day, then sends the staff out to work.</summary>
    public IEnumerator<Wait> OnSunRiseTime()
    {
        Control("Sunset").SetActive(false);
        Control("SunRise").SetActive(true);
        AudioController.Instance.SoundPlay(Sounds.Sunrise);
        yield return Wait.Seconds(TwilightSeconds);
        Control("SunRise").SetActive(false);
        InitRoleOnMap();
        EventCenter.MapIsChange(ShownCommunity);
    }

    /// <summary>Brings the evening light, which stays until the next sunrise.</summary>
    public IEnumerator<Wait> OnSunSetTime()
    {
        Control("Sunset").SetActive(true);
        yield return Wait.Seconds(TwilightSeconds);
    }

    public void Instance_onTimeStateChange(GameTimeState state, double hour, double minute, int day)
    {
        if (state == GameTimeState.OnDayEnd && hour < TimeManageController.DayEndHour)
        {
            return;
        }

        currenGTState = state;
        _sunTurn?.Stop();
        if (state == GameTimeState.GameTimeRunning)
        {
            RotateToTargetAngle();
            RefreshEntryButtons();
        }
        else if (state == GameTimeState.OnDayEnd)
        {
            Sun.Rotation = 0;
            ShowDay();
            var endedDay = Clock.GetCurrentGtDay() - 1;
            AfterTutorials(() => OpenDayEnd(endedDay));
        }
    }

    /// <summary>Turns the dial the rest of its way, in the rest of the day's time.</summary>
    public void RotateToTargetAngle()
    {
        _sunTurn?.Stop();
        Sun.Rotation = SunAngle;
        var rest = Math.Abs(targetAngle - Sun.Rotation);
        _sunTurn = Sun.RotateTo(Sun.Rotation - rest, rest / targetAngle * basicSunTime).Eased(Ease.Linear);
    }

    private void SetUpClockFace()
    {
        Sun.Rotation = Settings.GetFloat(SunAngleKey);
        ShowDay();
        RefreshClock(Clock.Global_TimeMin, Clock.Global_GameHour);
        RotateToTargetAngle();
    }

    private void StoreSunAngle() => Settings.SetFloat(SunAngleKey, SunAngle);

    private void ShowDay() => Control<Label>("gday_text").Text = Control<Label>("gday_text_1").Text = $"{Clock.GetCurrentGtDay()}";

    /// <summary>Opens a day's summary, or first the note that leads through the reviews it left open.</summary>
    private void OpenDayEnd(int day)
    {
        var reviewsLeft = UserReviewEventDataTool.Instance.CheckUserReviewCount(day) > 0;
        Windows.Open(reviewsLeft ? EnumUIType.DayEndingNoteWin : EnumUIType.DayEndWin);
        StopMainUIBGM();
    }

    private void ResumeUnfinishedDayEnd()
    {
        foreach (var key in (string[])[ReviewCheckpoint.InReviewKey, ReviewCheckpoint.AtNoteKey])
        {
            if (Settings.GetInt(key) is not 0 and var day)
            {
                AfterTutorials(() => OpenDayEnd(day));
                Clock.GameTimePeause();
            }
        }

        if (DayEndWinUIWnd.PendingDay is not null)
        {
            Clock.GameTimePeause();
            AfterTutorials(() => Windows.Open(EnumUIType.DayEndWin));
        }
    }

    /// <summary>
    /// Opens the end of a day at once, or once the tutorial on show has ended: a tutorial goes on over the windows it works with,
    /// and its hand would point at controls that the summary lies over. The clock stays stopped meanwhile.
    /// </summary>
    private void AfterTutorials(Action open)
    {
        if (TutorialWindow.IsAnyOpen)
        {
            StartRoutine(OnceTutorialsEnd(open));
        }
        else
        {
            open();
        }
    }

    private static IEnumerator<Wait> OnceTutorialsEnd(Action open)
    {
        yield return Wait.Until(() => !TutorialWindow.IsAnyOpen);
        open();
    }
}
