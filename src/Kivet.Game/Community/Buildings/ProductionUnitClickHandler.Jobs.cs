/*
 * Moves a building between running, broken, under repair and under upgrade, and counts the two
 * jobs down. A change of state goes through ChangeTotalBuildingState, which writes the live row,
 * redraws the signs and restarts the one routine that belongs to the state: a flashing alarm or a
 * countdown. StartJob sets the length before it changes the state, because the countdown reads it.
 * The countdown ends in onFixFinsh, which sets the building running and, after an upgrade, raises
 * its level. RestoreJob picks up a saved job at start-up.
 */
namespace Kivet.Game.Community;

// Breakdowns, and the countdown of a repair or a special upgrade.
public sealed partial class ProductionUnitClickHandler
{
    private Routine? _stateRoutine;

    /// <summary>The job's length in seconds.</summary>
    public float CountDownTime { get; private set; }

    /// <summary>The job's progress, from 0 to 1.</summary>
    public float currentProcess { get; private set; }

    /// <summary>The progress of one second. A job of no length is over with its first step.</summary>
    private float increment => CountDownTime > 0 ? 1 / CountDownTime : 1;

    private bool HasJob => cureBDstate is BuildingState.BuildingFixing or BuildingState.BuildingSpecialUpdating;

    private SceneObject FixBarBase => field ??= Owner.Child("FixBarBase");

    /// <summary>The clock breaks a building, and lets the broken ones run again when their community is left behind.</summary>
    public void BuildFixEvent(BuildingState buildState, int comm_id, int b_id)
    {
        // The states of a job are ignored here, since they need a length and come in through
        // StartJob.
        if (comm_id == community && b_id == building && buildState is BuildingState.BuildingBreak or BuildingState.BuildingRunning)
        {
            ChangeTotalBuildingState(buildState);
            if (isBuildBreak && !NeedStop)
            {
                AudioController.Instance.SoundPlay(Sounds.Breakdown);
            }
        }
    }

    public void ForRookieFix() => OpenDispatch().InitWithRookie(Owner);

    public void StartFixCountDown(float _cdT)
    {
        UIManager.Instance.CloseUI(EnumUIType.EventDispatchWnd);
        StartJob(BuildingState.BuildingFixing, _cdT);
    }

    public void StartBuildUpdateCountDown(float _cdT) => StartJob(BuildingState.BuildingSpecialUpdating, _cdT);

    /// <summary>Ends the job. The level, the quests, the staff and the state are stored together.</summary>
    public void onFixFinsh() => Clock.SaveAfter(() =>
    {
        // Read before the state changes, for ChangeTotalBuildingState overwrites it and an upgrade
        // would then pass for a repair.
        var wasUpgrade = cureBDstate == BuildingState.BuildingSpecialUpdating;
        UserEmployerDataTool.Instance.UpdateEmployeDistpahtNormal(building);
        ChangeTotalBuildingState(BuildingState.BuildingRunning);
        StartNormalLevelUp();
        if (wasUpgrade)
        {
            FinishUpgrade();
        }
        else if (!NeedStop)
        {
            AudioController.Instance.SoundPlay(Sounds.RepairDone);
        }
    });

    /// <summary>Enters a state: in the live row, on the map and, when the building runs again, in the save.</summary>
    public void ChangeTotalBuildingState(BuildingState _curState)
    {
        Log.Info($"{Owner.Name} is now {_curState}.");
        // The handler and the live row must agree: start-up reads the state back from the row.
        cureBDstate = produtionunitDAO.buildingSpecialEventDAO.buildingState = _curState;
        if (isBuildBreak)
        {
            FX_MoneyRise.SetActive(false);
        }
        else
        {
            produtionunitDAO.singleFixEventDAO = new BuildingSingleFixEventDAO();
            produtionunitDAO.buildingSpecialEventDAO.eventId = 0;
            UserProductionunitDataTool.Instance.UpdateUserProductionWhenFixfinsh(community, building);
        }

        ShowState();
        RestartStateRoutine(run: true);
    }

    private static EventDispatchWnd OpenDispatch() => Windows.Open<EventDispatchWnd>(EnumUIType.EventDispatchWnd);

    private void StartJob(BuildingState job, float seconds)
    {
        (CountDownTime, currentProcess) = (seconds, 0);
        ChangeTotalBuildingState(job);
        RecordJob();
        Clock.SaveSoon();
        AudioController.Instance.SoundPlay(Sounds.Build);
    }

    private void RestoreJob()
    {
        (CountDownTime, currentProcess) = (produtionunitDAO.singleFixEventDAO?.fix_time ?? 0, produtionunitDAO.building_countdown);
        ShowProgress();
        RestartStateRoutine(isTimePeause);
    }

    private void RecordJob()
    {
        produtionunitDAO.building_countdown = currentProcess;
        (produtionunitDAO.singleFixEventDAO ??= new BuildingSingleFixEventDAO()).fix_time = CountDownTime;
    }

    /// <summary>
    /// Also called by ReplaceLook, so that a new look gets the signs of the present state.
    /// </summary>
    private void ShowState()
    {
        var isBroken = cureBDstate == BuildingState.BuildingBreak;
        Owner.Child("stop_product").SetActive(isBroken);
        Owner.Child(BuildingTemplate.SignBox).SetActive(isBroken);
        FixBarBase.SetActive(HasJob);
        Owner.Child(BuildingTemplate.BarBox).SetActive(HasJob);
        FixBarBase.Child("Text_Fix").SetText(cureBDstate == BuildingState.BuildingFixing ? "维修中..." : "升级中...");
        _troubleSpots?.ShowAlarm(isBroken ? 0 : null);
        _troubleSpots?.ShowWork(HasJob);
    }

    /// <summary>
    /// Stops the old routine first, so that a flash and a countdown do not run together. A running
    /// building gets no routine, whatever run says.
    /// </summary>
    private void RestartStateRoutine(bool run)
    {
        StopRoutine(_stateRoutine);
        _stateRoutine = run && isBuildBreak ? StartRoutine(HasJob ? FixBuildCountDownUI() : OnBreakFlashGround()) : null;
    }

    /// <summary>
    /// Goes on until RestartStateRoutine stops it. At 0, 0.25 and 0.5 of a second the alarm is 0,
    /// 0.5 and 1, and it falls back to 0 by the next second.
    /// </summary>
    private IEnumerator<Wait> OnBreakFlashGround()
    {
        while (true)
        {
            // Up and down once a second.
            _troubleSpots?.ShowAlarm(1 - Math.Abs((float)(Time.Now % 1) * 2 - 1));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Counts before it waits: a job of 4 seconds steps through 0.25, 0.5, 0.75 and 1 and ends 4
    /// seconds after it began. A restored job whose progress is already 1 still takes one step, and
    /// ends a second later.
    /// </summary>
    private IEnumerator<Wait> FixBuildCountDownUI()
    {
        do
        {
            currentProcess += increment;
            ShowProgress();
            yield return Wait.Seconds(1);
        }
        while (currentProcess < 1);
        // Must stay last: the change to running stops this very routine.
        onFixFinsh();
    }

    private void ShowProgress()
    {
        var remaining = Math.Max(0, 1 - currentProcess);
        // Progress can pass 1, hence the floor of 0 above. With a length of 200 and a progress of
        // 0.25, 150 seconds remain and the text reads 2分30秒.
        var seconds = (int)(remaining * CountDownTime);
        FixBarBase.Child("Bar").Get<Slider>().Value = remaining;
        FixBarBase.Child("Text_Time").SetText($"{seconds / 60}分{seconds % 60}秒");
    }
}
