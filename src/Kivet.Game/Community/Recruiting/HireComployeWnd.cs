/*
 * Shows up to three candidates on cards and hires them for gold. OnAwake wires the buttons, runs
 * the refresh set-up and then draws the cards from currentOrSaveArray. Slots are numbered from 1
 * in the control names, the button handlers and the stored hire rows, while the array index is one
 * less. Hire asks Refusal first, makes its changes in one action given to SaveAfter, and then
 * redraws the whole window through InitData.
 */
namespace Kivet.Game.Community;

/// <summary>Shows three candidates, and hires them for gold.</summary>
public sealed partial class HireComployeWnd : BaseUI
{
    public const int SlotCount = 3;

    /// <summary>
    /// The star under which Hire looks up the battle attributes of an S candidate; other ratings
    /// are looked up under star 1.
    /// </summary>
    private const int StarsOfSClass = 4;

    /// <summary>The candidate of each slot; null where there was nobody left to offer.</summary>
    private readonly BaseEmployerDAO?[] currentOrSaveArray = new BaseEmployerDAO?[SlotCount];

    private static MainUIWnd Hub => MainUIWnd.Instance;

    private static User Player => TimeManageController.Instance.CurrentUserData;

    /// <summary>The staff places of the community shown.</summary>
    private static int employeNum => UserCommunityDataTool.Instance.FindEmployeNum(Player.user_community_num);

    /// <summary>The staff of both communities, who all count against those places.</summary>
    private static int EmployeCount => UserEmployerDataTool.Instance.FindUserEmployeCount();

    /// <summary>
    /// Looked up on first use and then kept, because EveryFrame writes to it each frame.
    /// </summary>
    private SceneObject Text_TimeLeft => field ??= Control("Text_TimeLeft");

    public override EnumUIType GetUIType() => EnumUIType.HireComployeWnd;

    /// <summary>Draws the cards.</summary>
    public void InitData()
    {
        for (var slot = 1; slot <= SlotCount; slot++)
        {
            // Slot 3 reads index 2. An empty slot hides its whole panel and must skip ShowCard,
            // which reads the candidate's fields.
            var candidate = currentOrSaveArray[slot - 1];
            Control($"RoleBGPanel_{slot}").SetActive(candidate is not null);
            if (candidate is not null)
            {
                ShowCard(slot, candidate);
            }
        }

        ShowSpecialTypeP1();
        ShowSpecialTypeP2();
        ShowSpecialTypeP3();
        // Hiring does not clear a slot, so a window whose three candidates have all been hired
        // still keeps this message hidden.
        Control("NoCandidates").SetActive(currentOrSaveArray.All(candidate => candidate is null));
        Control("Places").SetText($"{EmployeCount}/{employeNum}");
        Control("Gold").SetText(Utils.Instance.GetResStrValue(Player.user_gold));
    }

    public void ShowSpecialTypeP1() => ShowSpecialType(1);

    public void ShowSpecialTypeP2() => ShowSpecialType(2);

    public void ShowSpecialTypeP3() => ShowSpecialType(3);

    public void HireBtn1Click() => Hire(1);

    public void HireBtn2Click() => Hire(2);

    public void HireBtn3Click() => Hire(3);

    public void Close()
    {
        Hub.ResetAndOpenYuangong();
        UIManager.Instance.CloseUI(GetUIType());
    }

    /// <summary>Wires the buttons.</summary>
    public void InitOnFindUIObject()
    {
        Control("Closebtn").OnClick(Close);
        Control("HireBtn_1").OnClick(HireBtn1Click);
        Control("HireBtn_2").OnClick(HireBtn2Click);
        Control("HireBtn_3").OnClick(HireBtn3Click);
        Control("refreshbtn").OnClick(RefreshAllBtn);
        Control("refreshbtn_free").OnClick(OnFreeBtnClick);
    }

    protected override void OnAwake()
    {
        InitOnFindUIObject();
        Log.Info($"adcount:{Settings.GetInt(RefreshCountKey)}");
        InitOnRefresh();
        OnEmployeeHiringUIOpened();
        ShowRefreshesLeft();
        // Draws whatever the slots hold at this moment, so anything that fills them has to run
        // earlier.
        InitData();
    }

    protected override void EveryFrame() => Text_TimeLeft.SetText(cdTimer.GetFormattedRemainingTime() + "后刷新简历");

    /// <summary>
    /// A handler left on the event would go on being called after the release and would keep this
    /// window reachable.
    /// </summary>
    protected override void OnRelease() => MainUIStarter.Instance.OnAdPlayOver -= OnAdPlayedOver;

    // A candidate can also have joined as a prize since the slots were drawn.
    private static bool IsHired(int slot, BaseEmployerDAO candidate) =>
        UserEmployeHireUiDataTool.Instance.FindById(slot)!.is_hired == 1
        || UserEmployerDataTool.Instance.FindEmployeByEId(candidate.id) is not null;

    /// <summary>
    /// Returns the first reason that applies, or null if the hire may go ahead; someone already
    /// hired is reported as such even when gold is short too. With 5 places, 5 staff refuse and 4
    /// do not, and gold equal to the price is enough. IsHired needs a stored row for the slot.
    /// </summary>
    private static string? Refusal(int slot, BaseEmployerDAO candidate) =>
        IsHired(slot, candidate) ? "这位员工已经入职啦"
        : EmployeCount >= employeNum ? "当前员工栏位已满"
        : Player.user_gold < candidate.hire_money ? "钱不够"
        : null;

    private void ShowCard(int slot, BaseEmployerDAO candidate)
    {
        // Names such as "rating" and "Workplace" occur on all three cards, so they are reached
        // through this panel; only the numbered names can be looked up from the window.
        var card = Control($"RoleBGPanel_{slot}");
        card.Get<RatingFrame>().Show(candidate.employ_rating);
        Control($"name_{slot}").SetText(candidate.employ_name);
        Control($"lv_{slot}").SetText($"LV.{candidate.employ_level}");
        card.Child("WorkerCard/rating").SetPicture(StaffArt.RatingIcon(candidate.employ_rating));
        card.Child("WorkerCard/roleImg").SetPicture(ArtPaths.Portrait(candidate.icon));
        card.Child("WorkerCard/slogan").SetText(candidate.slogan);
        card.Child($"HireBtn_{slot}/Text_HireMoney").SetText(candidate.hire_money);

        // Someone from the other community takes up a place here, but is not in this one's staff list.
        card.Child("WorkerCard/Workplace").SetActive(candidate.community_id != Player.user_community_num);
        card.Child("WorkerCard/Workplace").SetText(Workplace(candidate.community_id));
    }

    /// <summary>Where a candidate will work; the staff of the seaside only start once the company has taken it over.</summary>
    private static string Workplace(int community) =>
        community == CommunityId.Village ? "在晴川里上班"
        : community <= Player.unlock_new_community_num ? "在海棠湾上班"
        : "接管海棠湾后上班";

    /// <summary>Draws a card's repair kinds and its stamp.</summary>
    private void ShowSpecialType(int slot)
    {
        if (currentOrSaveArray[slot - 1] is { } candidate)
        {
            KindBadges.ShowAll(KindBadges.Of(Control($"RoleBGPanel_{slot}"), "WorkerSkill"), RepairKind.Parse(candidate.special_type));
            // The stamp and the button follow the same answer, so the redraw after a hire shows
            // the one and blocks the other.
            var hired = IsHired(slot, candidate);
            Control($"HiredImg_{slot}").SetActive(hired);
            Control($"HireBtn_{slot}").Get<Button>().Interactable = !hired;
        }
    }

    private void Hire(int slot)
    {
        if (currentOrSaveArray[slot - 1] is not { } candidate)
        {
            return;
        }

        // The button is blocked only for someone already hired; full places and too little gold
        // come to light here, as a message.
        if (Refusal(slot, candidate) is { } refusal)
        {
            this.ShowPromotBox(refusal);
            return;
        }

        // Staff, gold, slot and quest counts change together in this action. The refreshes below
        // read the new state, so they rely on the action having run by then.
        TimeManageController.Instance.SaveAfter(() =>
        {
            // The lookup result is used as not null, so a candidate needs attributes stored for
            // the star chosen here.
            var star = candidate.employ_rating == StaffRating.S ? StarsOfSClass : 1;
            Utils.Instance.Enrol(candidate, BaseEmployeBattleAttributeDataTool.Instance.FindByEId(candidate.id, star)!, businessSkill: 0);
            Player.user_gold -= candidate.hire_money;
            UserEmployeHireUiDataTool.Instance.UpdateIsHireState(new UserEmployeHireUiDAO { id = slot, is_hired = 1 });
            MainQuestTotalDataTool.Instance.IncrementCompleteNum(MainQuestEnum.雇佣X个员工);
            MainQuestTotalDataTool.Instance.IncrementCompleteNum(MainQuestEnum.雇佣X个X品质的员工);
        });
        Hub.RefreshCurrency();
        Hub.RefreshMainQuest();
        InitData();
        AudioController.Instance.SoundPlay(Sounds.Hire);
        Control($"RoleBGPanel_{slot}").Child("Sparkles").Get<Particles>().Play();
    }
}
