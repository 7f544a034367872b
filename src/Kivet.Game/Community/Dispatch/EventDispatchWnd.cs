/*
 * Runs the dispatch window from loading a job to starting it. An Init method sets the mode and
 * level, loads the job's data and picture, then lists the staff, whose clicks go to the picking
 * half of the class. Picks or an advert set _finalRes and reveal the start button, and
 * StartDispatch then acts according to the mode. The halves share the staff list, the team limit
 * and the mode, so these must be set before any cell is clicked.
 */
namespace Kivet.Game.Community;

/// <summary>Where the player picks the staff for a repair or a special upgrade, and starts the job.</summary>
public sealed partial class EventDispatchWnd : BaseUI
{
    /// <summary>
    /// Callers pass the first two as the mode; the tutorial's is set by InitWithRookie alone.
    /// </summary>
    public const int RepairMode = 1;
    public const int UpgradeMode = 2;
    public const int TutorialMode = 3;

    /// <summary>
    /// Only the length shown at first: picking the one worker sets the job to QuickSeconds, so 40
    /// seconds become 5.
    /// </summary>
    private const int TutorialSeconds = 40;

    /// <summary>How long a job takes in the tutorial, and with outside workers.</summary>
    private const int QuickSeconds = 5;

    /// <summary>
    /// Runs parallel to ueDAO: a cell's id is its index in both, and _SelectArray stores those ids.
    /// </summary>
    private readonly List<SceneObject> cellSelectList = [];
    private List<UserEmployerDAO> ueDAO = [];

    /// <summary>The building's object, or the hub's for an upgrade.</summary>
    private SceneObject clickBuild = null!;
    /// <summary>
    /// A repair or the tutorial fills bfDAO and an upgrade fills bpseDAO. The other stays null, and
    /// the job's length and trade are read from whichever is set.
    /// </summary>
    private BaseFixLibraryDAO? bfDAO;
    private BaseProdutionMoreInfoDAO? bpseDAO;
    /// <summary>
    /// Stays 0 in the tutorial, which neither records a repair nor looks up a next level.
    /// </summary>
    private int _building;
    private int witchUI;
    private int BuildLV;
    private int limitNum = 2;

    /// <summary>The level that an upgrade leads to; null for a repair.</summary>
    private BaseProdutionunitDAO? NextLevel => bpseDAO?.baseProDao;

    public override EnumUIType GetUIType() => EnumUIType.EventDispatchWnd;

    /// <summary>Loads the repair of an event, or the upgrade from a level to the next, with the community's staff.</summary>
    public void InitDataFromWhichBuild(SceneObject currentClickBuild, int mode, int community, int building, int eventId, int level)
    {
        (clickBuild, witchUI, _building, BuildLV) = (currentClickBuild, mode, building, level);
        var current = BaseProdutionunitDataTool.Instance.FindByCommunitData(community, building, level)!;
        // The loader has to run before ListStaff, which displays the team limit that the loader
        // sets.
        var kind = mode switch
        {
            RepairMode => LoadRepair(BaseFixLibraryDataTool.Instance.FindByFixEventID(eventId)!),
            UpgradeMode => LoadUpgrade(current),
            _ => 0,
        };
        Control("BuildingName").SetText(current.productionunit_name);
        ListStaff(community, kind, level);
    }

    /// <summary>Loads the main tutorial's repair.</summary>
    public void InitWithRookie(SceneObject currentClickBuild)
    {
        var job = new BaseFixLibraryDAO
        {
            fix_time = TutorialSeconds,
            community_id = CommunityId.Village,
            build_id = VillageBuilding.FirstToBreak,
            bonus_type = $"{RepairKind.Water}",
            alert_string = "新手引导用",
            limit_employe_num = 1,
        };
        (clickBuild, witchUI, BuildLV) = (currentClickBuild, TutorialMode, 1);
        // Writes the job's alert_string as the description, so the tutorial's own text must be set
        // after this call.
        LoadRepair(job);
        Control("Description").SetText("水管漏水啦，快派师傅去看看！");
        Control("BuildingName").SetText(TimeManageController.Instance.Building(job.community_id, job.build_id).p_name);
        ListStaff(job.community_id, RepairKind.Building, dispathchscrollCell.NoPreview);
    }

    public void OpenAdUI() => MainUIStarter.Instance.WatchAdvert(Defines.Paiqian_AD_Type, OnAdPlayedOver);

    /// <summary>Brings in the outside workers. From here on the only way out is to start the job.</summary>
    public void OnAdPlayedOver()
    {
        // Until the advert is granted, the window stays as it was and the player can still pick
        // staff.
        if (!MainUIStarter.Instance.TakeAdvert(Defines.Paiqian_AD_Type, OnAdPlayedOver))
        {
            return;
        }

        MainUIWnd.Instance.MainUIBGMPlay();
        Control("Normal_Scroll_View").SetActive(false);
        Control("Help_Scroll_View").SetActive(true);
        var kind = NextLevel?.product_type ?? PackedText.Number(bfDAO!.bonus_type);
        for (var worker = 0; worker < limitNum; worker++)
        {
            var cell = Resources.Instantiate(HelpDispathchscrollCell.Path, Control("HelpdispatchScroll"));
            cell.Get<HelpDispathchscrollCell>().InitData(kind, 1);
        }

        // Offers the start without a full team. _finalRes is then set directly, because no pick
        // will calculate it.
        OfferStart(true);
        _finalRes = QuickSeconds;
        ShowTime($"{QuickSeconds}秒！！");
        Control("CloseBtn").Get<Button>().Interactable = false;
    }

    /// <summary>
    /// The tutorial falls to the last case and only starts the countdown: no employee is marked as
    /// dispatched and no repair or quest progress is recorded.
    /// </summary>
    public void StartDispatch() => TimeManageController.Instance.SaveAfter(witchUI switch
    {
        RepairMode => StartRepair,
        UpgradeMode => StartUpgrade,
        _ => StartCountdown,
    });

    public void CloseUI() => UIManager.Instance.CloseUI(GetUIType());

    protected override void OnAwake()
    {
        Control("YiJianButton").OnClick(AutoSelect);
        Control("Button_Help").OnClick(OpenAdUI);
        Control("StartFixBtn").OnClick(StartDispatch);
        Control("CloseBtn").OnClick(CloseUI);
        OfferStart(false);
    }

    /// <summary>
    /// Unsubscribes so that an advert ending later does not call a released window. Removing a
    /// handler that was not added does nothing.
    /// </summary>
    protected override void OnRelease() => MainUIStarter.Instance.OnAdPlayOver -= OnAdPlayedOver;

    /// <summary>
    /// Returns the repair kind for the staff cells. ShowJob must come first, since it instantiates
    /// the room in which the place picture and the pests are then sought. A room may lack either.
    /// </summary>
    private int LoadRepair(BaseFixLibraryDAO job)
    {
        (bfDAO, limitNum) = (job, job.limit_employe_num);
        var kind = PackedText.Number(job.bonus_type);
        ShowJob(kind, job.alert_string, job.fix_time);
        var room = Control("RoomBaseMask");
        room.FindDescendant(RoomFixTemplates.Place)?.SetPicture(ArtPaths.RepairPlace(job.community_id, job.build_id));
        foreach (var pests in room.Branch().Where(member => member.Name == RoomFixTemplates.Pests))
        {
            pests.Get<Particles>().Pictures = [Resources.FindPicture(ArtPaths.RepairPest(job.community_id, job.build_id))];
        }
        return kind;
    }

    /// <summary>
    /// Reads _building and BuildLV, so both must be set already, and the level must have a next
    /// one. Setting bpseDAO makes NextLevel non-null, which switches the job's length to the
    /// upgrade's.
    /// </summary>
    private int LoadUpgrade(BaseProdutionunitDAO current)
    {
        bpseDAO = BaseProdutionunitDataTool.Instance.FindProductionNextLevel(current.community_id, _building, BuildLV)!;
        var next = bpseDAO.baseProDao;
        limitNum = next.limit_employe_num;
        var kind = PackedText.Number(next.special_lvup_gain_type);
        Control("HouseBase").SetActive(false);
        Control("BuildingUpgrade").SetActive(true);
        Control("Title").SetText("派遣升级");
        Control("StartFixBtn").SetText("开始升级");
        ShowLook("LowerLevelBase", "LowPosition", current);
        ShowLook("HigherLevelBase", "HighPosition", next);
        // An upgrade is building work, but the trade that speeds it up may be another: its badge rides on the hammer.
        ShowJob(RepairKind.Building, $"扩建工程：懂{Palette.Teal.Paint(RepairKind.Name(kind))}的员工干得更快。", next.levelup_time);
        var badge = Control("JobInfo").Child("Image_GainIcon");
        // When the useful trade is building work itself, the badge would only repeat the main
        // icon.
        badge.SetActive(kind != RepairKind.Building);
        badge.SetPicture(StaffArt.KindIcon(kind));
        return kind;
    }

    private void ShowLook(string card, string place, BaseProdutionunitDAO level)
    {
        Resources.Instantiate("UIPrefab/MapCell/" + level.buidcell_ui_path, Control(place));
        Control(card).Child("Level").SetText($"等级{level.level}");
    }

    private void ShowJob(int kind, string description, float seconds)
    {
        Control("JobInfo").Child("Image_SkillIcon").SetPicture(StaffArt.KindIcon(kind));
        Control("Description").SetText(description);
        Resources.Instantiate("UIPrefab/RoomFixCell/" + RepairKind.Key(kind), Control("RoomBaseMask"));
        // Shows the length before any cuts, for example 90 as 1分30秒. It leaves _finalRes at 0
        // until a pick or an advert sets it.
        ShowTime(JobTime.Exact(seconds));
    }

    /// <summary>
    /// Call once per window: cellSelectList is only added to, so a second run would put its indexes
    /// out of step with ueDAO.
    /// </summary>
    private void ListStaff(int community, int kind, int previewLevel)
    {
        ueDAO = UserEmployerDataTool.Instance.FindUserEmployeByCommid(community);
        foreach (var (index, employee) in ueDAO.Index())
        {
            var cell = Resources.Instantiate(dispathchscrollCell.Path, Control("dispatchScroll")).Get<dispathchscrollCell>();
            cellSelectList.Add(cell.InitData(index, employee.dispatch_num != 0, employee, kind, previewLevel));
            cell.dispathchConfirmclick += panqianClick;
            cell.dispathchDisConfirmclick += quxiaoClick;
        }

        Control("NoStaff").SetActive(ueDAO.Count == 0);
        Control("TextPro_QuestLv").SetText(BuildLV);
        Control("TotalNumtxt").SetText(limitNum);
    }

    // The building closes this window as its countdown starts.
    private void StartCountdown() => clickBuild.Get<ProductionUnitClickHandler>().StartFixCountDown(_finalRes);

    /// <summary>
    /// The window is already closing when the loop runs, so the picks and the staff list must
    /// outlive the close. Each picked id is an index, turned here into the employee's own id.
    /// </summary>
    private void StartRepair()
    {
        StartCountdown();
        foreach (var cell in _SelectArray)
        {
            UserEmployerDataTool.Instance.UpdateEmployeDispathState(_building, ueDAO[cell].id);
        }

        UserFixRecordsDataTool.Instance.UpdateWeiXiuRecord(TimeManageController.Instance.GetCurrentGtDay(), 1);
        MainQuestTotalDataTool.Instance.IncrementCompleteNum(MainQuestEnum.完成X次修理事件);
        MainUIWnd.Instance.RefreshMainQuest();
    }

    /// <summary>
    /// Here clickBuild must be the hub's object, not a building's. The price is taken only at the
    /// start, so closing the window beforehand costs nothing. The hub receives the picked cells'
    /// objects, and the window closes itself.
    /// </summary>
    private void StartUpgrade()
    {
        TimeManageController.Instance.CurrentUserData.user_gold -= NextLevel!.levelmoney;
        clickBuild.Get<MainUIWnd>().StartSpecialUpdate(_finalRes, _SelectArray.ConvertAll(cell => cellSelectList[cell]));
        CloseUI();
    }
}
