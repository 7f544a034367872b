namespace Kivet.Game.Community;

/// <summary>
/// One building on a map. It earns while it runs, breaks down when the clock says so, and is repaired and upgraded by staff.
/// This file holds its life cycle and its taps; income, jobs and levels each have a file of their own.
/// </summary>
public sealed partial class ProductionUnitClickHandler(int community, int building) : Component
{
    private bool _isHouseClick;
    private bool _isWeixiuClick;

    public int communit_Id => community;

    public int commmunit_build_num => building;

    /// <summary>The clock's live row of this building.</summary>
    public UserProdutionunitDAO produtionunitDAO => field ??= Clock.Building(community, building);

    public BuildingState cureBDstate { get; private set; }

    /// <summary>True while the clock <b>runs</b>.</summary>
    public bool isTimePeause { get; private set; }

    /// <summary>True while another map is shown.</summary>
    public bool NeedStop { get; private set; }

    /// <summary>True while the income is frozen: by a breakdown, a repair or an upgrade.</summary>
    public bool isBuildBreak => cureBDstate != BuildingState.BuildingRunning;

    private static TimeManageController Clock => TimeManageController.Instance;

    private bool IsUnlocked => produtionunitDAO.level >= 1;

    /// <summary>The hub knows a building by its place among the clock's rows, counted from 1.</summary>
    private int RowNumber => Clock.currentALLUserProdutionunitData.IndexOf(produtionunitDAO) + 1;

    /// <summary>The building, or null while its map has not been made.</summary>
    public static ProductionUnitClickHandler? Find(int community, int building) =>
        Scene.FindByTag(BuildingTemplate.NameOf(community, building))?.Get<ProductionUnitClickHandler>();

    public void OnSpriteClicked() => _isHouseClick = true;

    public void OnWeixiuClicked() => _isWeixiuClick = true;

    public void IsMapChange(int currentmapid)
    {
        if (NeedStop == (currentmapid != community))
        {
            return;
        }

        NeedStop = !NeedStop;
        if (NeedStop)
        {
            AudioController.Instance.SoundPlay(AudioPlayerName.Pickup_Coins01);
            Coins.Clear();
        }

        // A job that is under way goes on unseen.
        ReplaceLook();
        RestartCoins();
    }

    public void Instance_onTimeStateChange(GameTimeState state, double hour, double minute, int day)
    {
        if (state != GameTimeState.OnDayEnd)
        {
            isTimePeause = state == GameTimeState.GameTimeRunning;
            RestartCoins();
            RestartStateRoutine(isTimePeause);
        }
    }

    /// <summary>Writes the job's progress and the waiting gold. The clock calls it within each of its saves.</summary>
    public void SaveCurrentState()
    {
        var row = produtionunitDAO;
        row.quit_income = int.CreateSaturating(incomeNum);
        if (HasJob)
        {
            RecordJob();
            UserProductionunitDataTool.Instance.UpdateSingleBuildSpecialState(row);
        }

        UserProductionunitDataTool.Instance.SaveIncomeByCommIdAndBuildId(row.quit_income, community, building);
        Settings.SetInt(CoinCountKey, Coins.ShownCount);
    }

    protected override void WhenStarted()
    {
        if (MainUIWnd.Current is { } hub)
        {
            hub.TimeScaleStart += TimeScaleStart;
            hub.TimeScaleEnd += TimeScaleEnd;
            hub.MapChangeEvent += IsMapChange;
        }

        Clock.onBuildFixEventChange += BuildFixEvent;
        Clock.onTimeStateChange += Instance_onTimeStateChange;
        Clock.Saving += SaveCurrentState;
        Clock.redDotDAO.MapbuildingList[(community, building)] = Owner.Child("build_name/LevelUpNotic");

        isTimePeause = Clock.isPeause;
        cureBDstate = produtionunitDAO.buildingSpecialEventDAO.buildingState;
        baseProdutionunitDAO = LevelRow(produtionunitDAO.level);
        ShowNamePlate(produtionunitDAO.level);
        ReplaceLook();
        RestoreJob();
        RestoreIncome();
    }

    protected override void EveryFrame()
    {
        CountSeconds();
        if (_isWeixiuClick || _isHouseClick)
        {
            AnswerTap();
            _isWeixiuClick = _isHouseClick = false;
        }
    }

    private void AnswerTap()
    {
        if (NeedStop)
        {
            return;
        }

        AudioController.Instance.SoundPlay(AudioPlayerName.Click_Pop);
        buildPrefab?.Get<Animator>().SetTrigger(LookTemplates.TapTrigger);
        if (_isWeixiuClick && cureBDstate == BuildingState.BuildingBreak)
        {
            var (fault, level) = (produtionunitDAO.buildingSpecialEventDAO.eventId, produtionunitDAO.level);
            OpenDispatch().InitDataFromWhichBuild(Owner, EventDispatchWnd.RepairMode, community, building, fault, level);
        }
        else if (_isHouseClick && !isBuildBreak && IsUnlocked)
        {
            MainUIWnd.Current?.OpenSheshiClick(RowNumber);
        }
    }
}
