/*
 * Keeps the level's row, the name plate and the look in step with the building's level.
 * ReplaceLook makes the look: it destroys the old one, builds the new one from
 * baseProdutionunitDAO unless the map is hidden, and repeats the state's signs on it, so the row
 * must be set first. ChangeBuildLook adds the upgrade animation. A newly unlocked plot comes in
 * through FromZeroUnLock, a finished upgrade through FinishUpgrade.
 */
namespace Kivet.Game.Community;

// The building's level and the look that goes with it.
public sealed partial class ProductionUnitClickHandler
{
    private readonly Queue<Action> _lvUpQueue = [];
    /// <summary>
    /// Belongs to buildPrefab and is renewed with it; null while there is no look.
    /// </summary>
    private MapBreakEffectList? _troubleSpots;

    /// <summary>The row of the building's current level.</summary>
    public BaseProdutionunitDAO baseProdutionunitDAO { get; private set; } = new();

    /// <summary>The current look; null while the map is hidden.</summary>
    public SceneObject? buildPrefab { get; private set; }

    private Particles FX_BuildingFinish_Small => field ??= Owner.Child("FX_BuildingFinish_Small").Get<Particles>();

    public void StartNormalLevelUp()
    {
        if (!NeedStop && !FX_BuildingFinish_Small.IsPlaying)
        {
            FX_BuildingFinish_Small.Play();
        }
    }

    public void SetLevel(int lv) => ShowNamePlate(lv).Bounce();

    /// <summary>Takes on a level's productivity and look. The seconds already counted are paid at the new rate.</summary>
    public void OnLvUpChangeBuild(int curLv)
    {
        baseProdutionunitDAO = LevelRow(curLv);
        ChangeBuildLook();
    }

    /// <summary>
    /// The caller has already put level 1 into the live row and the save; the plate, the level's
    /// row, the look and the coins follow here.
    /// </summary>
    public void FromZeroUnLock()
    {
        StartNormalLevelUp();
        SetLevel(1);
        OnLvUpChangeBuild(1);
        RestartCoins();
    }

    /// <summary>Plays the queued level-up effects, each once the one before has ended.</summary>
    public IEnumerator<Wait> ProcessPlayRequests()
    {
        while (_lvUpQueue.TryDequeue(out var play))
        {
            play();
            // The wait is over at once when the action did not start this effect.
            yield return Wait.Until(() => !FX_BuildingFinish_Small.IsPlaying);
        }
    }

    /// <summary>
    /// Level 0 needs a row too, since start-up asks for the saved level even of a locked plot.
    /// </summary>
    private BaseProdutionunitDAO LevelRow(int level) => BaseProdutionunitDataTool.Instance.FindByCommunitData(community, building, level)
        ?? throw new InvalidDataException($"{Owner.Name} has no level {level}.");

    private SceneObject ShowNamePlate(int level)
    {
        var plate = Owner.Child("build_name");
        plate.SetActive(level >= 1);
        plate.SetText(produtionunitDAO.p_name);
        plate.Child("build_Level").SetText($"等级{level}");
        return plate;
    }

    private void ChangeBuildLook()
    {
        ReplaceLook();
        buildPrefab?.Get<Animator>().SetTrigger(LookTemplates.UpgradeTrigger);
    }

    private void ReplaceLook()
    {
        buildPrefab?.Destroy();
        var path = LookTemplates.Folder + baseProdutionunitDAO.build_prefab_name;
        buildPrefab = NeedStop ? null : Resources.Instantiate(path, Owner.Child("build_sprite"));
        _troubleSpots = buildPrefab?.Get<MapBreakEffectList>();
        ShowState();
    }

    private void FinishUpgrade()
    {
        var oldLook = baseProdutionunitDAO.build_prefab_name;
        // Looked up before the level is raised: at level 3 this finds the row of level 4, and if
        // there is none it throws with the level still at 3.
        baseProdutionunitDAO = LevelRow(produtionunitDAO.level + 1);
        var level = ++produtionunitDAO.level;
        UserProductionunitDataTool.Instance.UpdateUPLevelByCommIdAndBuildId(level, community, building);
        SetLevel(level);

        var quests = MainQuestTotalDataTool.Instance;
        quests.IncrementCompleteNum(MainQuestEnum.X个建筑物到达X级, level);
        quests.IncrementCompleteNum(MainQuestEnum.X号建筑物到达X级);
        quests.IncrementCompleteNum(MainQuestEnum.建筑升级X次);
        MainUIWnd.Current?.RefreshMainQuest();
        MainUIWnd.Current?.RefreshCurrency();
        // On a hidden map nothing is shown; ReplaceLook builds the look from the new row when the
        // map returns.
        if (!NeedStop)
        {
            ShowUpgrade(looksDifferent: baseProdutionunitDAO.build_prefab_name != oldLook);
        }
    }

    private void ShowUpgrade(bool looksDifferent)
    {
        MainUIWnd.Current?.onBuildClick(RowNumber);
        AudioController.Instance.SoundPlay(AudioPlayerName.BuilldingLevelup);
        if (looksDifferent)
        {
            ChangeBuildLook();
            if (building == VillageBuilding.EstateOffice)
            {
                Owner.FindInParents<Community1Controller>()?.ChangeMapRoad();
            }
        }
    }
}
