/*
 * Runs the advert board from one event to the next. InitData loads the saved state, lets
 * ChooseEvent settle the event and its skill, and then fills the board; a claim pays, clears the
 * saved event and calls InitData again while events are waiting, or else closes the board. The
 * claims and the countdown work on the same currentEnvet, userEventAdDAO and _skill, so these must
 * be set before a button or the countdown uses them.
 */
namespace Kivet.Game.Hub;

/// <summary>
/// The advert board. It shows the waiting events one at a time, each with a small reward for nothing
/// and a big one for the free claim or an advert. Whoever opens it pauses the clock.
/// </summary>
public sealed partial class EventAdWin : BaseUI
{
    /// <summary>
    /// Values of event_type. The kind decides which events may be drawn and whether a skill is at
    /// stake.
    /// </summary>
    private const int ResourceEvent = 1;
    private const int SkillEvent = 2;

    /// <summary>
    /// Set by InitData, which WhenStarted calls; not to be read before that.
    /// </summary>
    private BaseEventAdDAO currentEnvet = null!;
    private UserEventAdDAO userEventAdDAO = null!;

    /// <summary>The skill at stake; null in a resource event.</summary>
    private StaffSkill? _skill;

    /// <summary>
    /// The resource event's picture, kept so that ShowScene can remove it before the next event;
    /// null in a skill event.
    /// </summary>
    private SceneObject? _picture;

    private static TimeManageController Clock => TimeManageController.Instance;
    private static UserEventAdDataTool Save => UserEventAdDataTool.Instance;

    /// <summary>
    /// Worked out at each reading, so that the amount shown and the amount paid come from the same
    /// sum.
    /// </summary>
    private int SmallAmount => AtCompanyRate(currentEnvet.free_reward);
    private int BigAmount => AtCompanyRate(currentEnvet.ad_reward);

    public override EnumUIType GetUIType() => EnumUIType.EventAdWin;

    /// <param name="isOpenNewUI">A reward window has just opened, for which the clock stays stopped.</param>
    public void CloseUI(bool isOpenNewUI)
    {
        if (isOpenNewUI)
        {
            UIManager.Instance.CloseUIWhenDontReStartTime(GetUIType());
        }
        else
        {
            UIManager.Instance.CloseUI(GetUIType());
        }
    }

    /// <summary>
    /// The order matters: the choice needs the loaded state, and the texts, amounts and scene need
    /// the choice. It runs once for each event, so each step must also undo what the event before
    /// left on the board.
    /// </summary>
    public void InitData()
    {
        userEventAdDAO = Save.GetUserEventAd()!;
        // Keeps the event and its skill together in the save, as ChooseEvent writes them one after
        // the other.
        GameDatabase.InTransaction(ChooseEvent);
        Part("Base2/Text_EventDetail").SetText(currentEnvet.event_des);
        Part("Base2").SetActive(_skill is null);
        Part("OKbtn/Text_Choose").SetText(currentEnvet.free_des);
        Part("OKbtn_Free/Text_ChooseFree").SetText(currentEnvet.ad_des);
        Part("OKbtn_AD/Text_ChooseAD").SetText(currentEnvet.ad_des);
        ShowAmount("Small", SmallAmount);
        ShowAmount("Big", BigAmount);
        ShowScene();
        ShowFreeClaim();
        ShowNextEmployee();
    }

    protected override void WhenStarted()
    {
        Control("Closebtn").OnClick(() => CloseUI(isOpenNewUI: false));
        Part("OKbtn").OnClick(GetReward);
        Part("OKbtn_Free").OnClick(GetFreeReward);
        Part("OKbtn_AD").OnClick(GetAdReward);
        InitData();
        AudioController.Instance.SoundPlay(Sounds.Open);
    }

    /// <summary>
    /// Takes the handler off, so that an advert which ends after the board is gone does not call
    /// into it.
    /// </summary>
    protected override void OnRelease()
    {
        base.OnRelease();
        MainUIStarter.Instance.OnAdPlayOver -= GetAdRewardSuccess;
    }

    /// <summary>
    /// Finds a node of the board itself; ADTimesReward lies outside it and is reached through
    /// Owner.
    /// </summary>
    private SceneObject Part(string path) => Owner.Child("Image_BoardBase/" + path);

    // An event is kept until it is claimed, so that closing the board is no way to draw a better one.
    private void ChooseEvent()
    {
        var events = BaseEventAdDataTool.Instance;
        var candidates = StaffSkill.FindEmployeSkillUp();
        var keptSkill = userEventAdDAO.event_ad_skill_info;
        var kept = events.FindById(userEventAdDAO.event_ad_id);
        // Matches the saved skill against those that can be improved now; null if it is no longer
        // among them.
        _skill = candidates.Find(skill => skill.Is(keptSkill));

        // The employee of a kept skill event may have been fired since.
        if (kept is { event_type: SkillEvent } && _skill is null && (keptSkill is not null || candidates.Count == 0))
        {
            // Dropped when its saved skill can no longer be improved, or when there is no skill to
            // offer. An event saved without a skill stays while there are candidates, and draws
            // one below.
            kept = null;
        }

        // Skill events are in the draw only while there is a candidate, since the next line has to
        // pick one for them.
        currentEnvet = kept ?? Dice.Pick(candidates.Count > 0 ? events.FindAllEventAd() : events.FindByEventType(ResourceEvent));
        _skill = currentEnvet.event_type == SkillEvent ? _skill ?? Dice.Pick(candidates) : null;
        Save.UpEventAdId(currentEnvet.id);
        Save.UpEventAdEmployeSkillInfo(_skill?.Info);
    }

    /// <summary>
    /// Scales a gold or meat amount by the company level's percentage and drops the fraction: 25 at
    /// a rate of 110 gives 27. Other rewards keep their amount. The level must have a row in the
    /// rate table.
    /// </summary>
    private int AtCompanyRate(int amount)
    {
        var rates = BaseCompanyRewardRateTool.Instance.FindByLevel(Clock.CurrentUserData.user_level)!;
        var rate = currentEnvet.reward_type switch
        {
            RewardKind.Gold => rates.reward_rate / 100f,
            RewardKind.Meat => rates.reward_meat_rate / 100f,
            _ => 1,
        };
        return (int)(amount * rate);
    }

    /// <summary>
    /// Hides the amount in a skill event, although a claim still hands it to the payout there.
    /// </summary>
    private void ShowAmount(string size, int amount)
    {
        var panel = Part($"{size}Reward");
        panel.SetActive(_skill is null);
        panel.Child($"Text_{size}Reward").SetText(amount);
        panel.Child($"Image_{size}GoldReward").SetActive(currentEnvet.reward_type == RewardKind.Gold);
        panel.Child($"Image_{size}MeatReward").SetActive(currentEnvet.reward_type == RewardKind.Meat);
    }

    private void ShowScene()
    {
        _picture?.Destroy();
        var area = Part("perfabBorn");
        _picture = _skill is null ? Resources.Instantiate("UIPrefab/EventAdCell/" + currentEnvet.event_prefab_path, area) : null;
        // The area outlives its events, so its entrance has to be started again for each.
        area.Get<Motion>().Restart();
        Part("SkillReward").SetActive(_skill is not null);
        var panel = area.Child("BackEventEmploy");
        panel.SetActive(_skill is not null);
        if (_skill is null)
        {
            return;
        }

        // From here on there is a skill: the scene shows its employee, who speaks the event's text
        // in place of the story box.
        var eid = _skill.Info.employeId;
        StaffDisplay.Fill(panel, eid, professionId: eid);
        panel.Child("Text_EmployeeLevel").SetText(UserEmployerDataTool.Instance.FindEmployeByEId(eid)!.employ_level);
        panel.Child("TalkBase/Text_Talk").SetText(currentEnvet.event_des);
        _skill.ShowIn(panel);
        panel.Child("Skill/SkillIcon").SetPicture(_skill.Icon);
        panel.Child("Skill/TitleSkillUp").SetActive(_skill.IsUnlocked);
        panel.Child("Skill/TitleSkillGet").SetActive(!_skill.IsUnlocked);
        Part("SkillReward/SkillReward/Icon_Skill").SetPicture(_skill.Icon);
        Part("SkillReward/Text_SkillReward").SetText(_skill.IsUnlocked ? "员工升级技能" : "员工解锁新技能");
    }

    private void ShowNextEmployee()
    {
        var watched = userEventAdDAO.event_ad_watch_count;
        // Takes the first row beyond the count, so the rows must come in rising order for it to be
        // the nearest. A row equal to the count has been earned already: with rows at 5 and 12 and
        // 5 watched, the next is 12 and the panel shows 7.
        var next = BaseEventAdUnlockEmployeDataTool.Instance.FindAllUnlockEmplpye().Find(row => row.watch_ad_count > watched);
        var panel = Owner.Child("ADTimesReward");
        panel.SetActive(next is not null);
        if (next is not null)
        {
            panel.Child("RewardBorn/EmployShowCard").Get<EmployShowCard>().InidData(next.unlock_employe_id);
            panel.Child("Text_ADTimes").SetText(next.watch_ad_count - watched);
        }
    }
}
