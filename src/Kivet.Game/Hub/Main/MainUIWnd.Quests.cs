/*
 * Runs the quest line behind the quest button. A press reaches OnMainQuestClick, which looks up
 * the current unclaimed quest and offers an advert, leads the player towards the work, or claims
 * the reward. Claiming marks the quest in the table, and only then does RefreshMainQuest find the
 * next one, so the order of those calls matters. Guidance moves a single hand through one routine,
 * kept in _pointing. Pay is the common end for quest rewards and for the hub's advert and visitor
 * gifts.
 */
using System.Text.Json;

namespace Kivet.Game.Hub;

// The quest line: one main quest at a time, claimed by a press or else pointed the way to.
public sealed partial class MainUIWnd
{
    private const int RecruitingQuest = 13;

    /// <summary>
    /// Claiming one of these quests also calls Clock.FreeTriggerReward.
    /// </summary>
    private static readonly int[] s_questsWithVisitor = [8, 26, 40, 52, 62];

    /// <summary>These count from the moment at which they become the current quest.</summary>
    private static readonly MainQuestEnum[] s_countedAfresh =
    [
        MainQuestEnum.累计获得X金币, MainQuestEnum.累计消耗X金币, MainQuestEnum.累计获得X肉, MainQuestEnum.累计消耗X肉,
        MainQuestEnum.建筑升级X次, MainQuestEnum.员工升级X次,
    ];

    /// <summary>
    /// Null until the hand first points. It keeps its value after the routine has run out, so it
    /// does not tell whether the hand is showing.
    /// </summary>
    private Routine? _pointing;

    private static MainQuestTotalDataTool Quests => MainQuestTotalDataTool.Instance;

    private QuestLine QuestLine => field ??= Control<QuestLine>("Button_MainQuest");

    /// <summary>The record of a claim, for whoever wants to track the player's progress.</summary>
    public static string MainQuestBuryPoint(int mqID, string mqName, int result) =>
        JsonSerializer.Serialize(new { tasktype = "主任务", taskid = mqID, taskname = mqName, taskresult = result });

    public void RefreshMainQuest() => QuestLine.Show(Quests.FindLatestUnclaimedQuest());

    public void OnMainQuestClick()
    {
        // The advert case comes first because it ignores is_complete; below the others it would be
        // led to or claimed like a common quest. With no unclaimed quest the lookup gives null, no
        // case matches and the press does nothing.
        switch (Quests.FindLatestUnclaimedQuest())
        {
            case { mq_type: (int)MainQuestEnum.看一次广告 } offer:
                // The first callback plays the advert, whose end pays the reward. The second
                // closes the quest unpaid, so the line moves on either way.
                this.ShowMainQuestADBox(
                    offer.reward, _ => Adverts.WatchAdvert(Defines.Zhu_ren_wu_AD_Type, ZhurenwuKanguagng), _ => CloseAdvertQuest(offer));
                break;
            case { is_complete: 0 } open:
                LeadTo(open);
                break;
            case { is_complete: 1 } done:
                Clock.SaveAfter(() => Claim(done));
                break;
        }
    }

    /// <summary>Pays a quest's reward, which flies to its counter with the effect of that name.</summary>
    public void MainQuestReward(int questId, string rewardAniPrefab)
    {
        // The id must exist and its reward must be the text of a whole number, or this throws.
        var quest = Quests.FindById(questId)!;
        Pay(int.Parse(quest.reward), quest.reward_type, rewardAniPrefab);
    }

    /// <summary>Settles the advert quest once its advert has been watched.</summary>
    public void ZhurenwuKanguagng()
    {
        // The quest is looked up again because the advert's callback carries no argument. If
        // TakeAdvert returns false, nothing is closed or paid.
        if (Adverts.TakeAdvert(Defines.Zhu_ren_wu_AD_Type, ZhurenwuKanguagng) && Quests.FindLatestUnclaimedQuest() is { } quest)
        {
            Clock.SaveAfter(() =>
            {
                CloseAdvertQuest(quest);
                MainQuestReward(quest.id, AdvertRewardEffect);
            });
        }
    }

    /// <summary>Points the guide hand at a control for a while, following it if it slides.</summary>
    public IEnumerator<Wait> ShowMainQuestHand(SceneObject target, HandPose pose)
    {
        const float Distance = 100;
        const float PointingDown = 163;
        const float Seconds = 3;
        var hand = Owner.Child("GuideHand");
        var fromAbove = pose == HandPose.FromAbove;
        // LingeringBelow points for 6 seconds, the other poses for 3.
        var until = Time.Now + (pose == HandPose.LingeringBelow ? 2 * Seconds : Seconds);
        hand.Rotation = fromAbove ? PointingDown : 0;

        // From below, the finger lands on the button's edge and leaves its price in sight.
        hand.Child("Hand").At(fromAbove ? 0 : 104, 16);
        hand.SetActive(true);
        // A target that is hidden, for example by closing its panel, ends the pointing early.
        while (Time.Now < until && target.IsActiveInScene)
        {
            hand.ScreenPosition = target.ScreenCentre + new Vector2(0, fromAbove ? Distance : -Distance);
            yield return Wait.NextFrame;
        }

        // Reached only when the loop ends by itself; a routine stopped from outside leaves the
        // hand to its stopper.
        hand.SetActive(false);
    }

    public IEnumerator<Wait> CreateMainQuestDialog()
    {
        yield return Wait.NextFrame;
        Resources.Instantiate(QuestGuideTemplates.Folder + "t5", Canvas3);
    }

    /// <summary>
    /// Accepting and declining the offer both end here, so the advert is counted in either case.
    /// The claim must be stored before the refresh, or the lookup would return this same quest.
    /// </summary>
    private void CloseAdvertQuest(MainQuestTotalDAO quest)
    {
        Quests.IncrementCompleteNum(MainQuestEnum.看一次广告);
        Quests.UpdateClaimedNum(quest.id);
        RefreshMainQuest();
    }

    private void Claim(MainQuestTotalDAO quest)
    {
        Log.Info(MainQuestBuryPoint(quest.id, quest.name, result: 1));
        MainQuestReward(quest.id, "PickUpCoinEffect");
        Quests.UpdateClaimedNum(quest.id);
        // The lookup gives the following quest only because the claim was stored just above. Its
        // progress is cleared before the button is redrawn, so a quest to upgrade buildings X
        // times starts from nothing, whatever was upgraded earlier.
        if (Quests.FindLatestUnclaimedQuest() is { } next && s_countedAfresh.Contains((MainQuestEnum)next.mq_type))
        {
            Quests.ClearProcess(next.id);
        }

        RefreshMainQuest();
        if (quest.id == RecruitingQuest)
        {
            Milestone.RecruitingUnlocked.Reach();
            Windows.Open(EnumUIType.RookieJianliGuideUIWnd, CanvasId.Top);
        }

        if (s_questsWithVisitor.Contains(quest.id))
        {
            Clock.FreeTriggerReward();
        }
    }

    /// <summary>
    /// Quest types without a case here give the player no pointer.
    /// </summary>
    private void LeadTo(MainQuestTotalDAO quest)
    {
        switch ((MainQuestEnum)quest.mq_type)
        {
            case MainQuestEnum.X个建筑物到达X级 or MainQuestEnum.建筑升级X次:
                PointAtLevelUp(FirstBuildingRow, HandPose.FromBelow);
                break;
            case MainQuestEnum.X号建筑物到达X级:
                LeadToBuilding(quest.condition_1);
                break;
            case MainQuestEnum.七号建筑物达到X级:
                PointAtLevelUp(ShopRow, HandPose.FromBelow);
                break;
            case MainQuestEnum.雇佣X个员工 or MainQuestEnum.员工升级X次:
                OpenYuangongClick();
                PointAt(jianliRefreshBtn, HandPose.FromAbove);
                break;
            case MainQuestEnum.X个员工到达X级:
                OpenYuangongClick();
                break;
            case MainQuestEnum.完成X次修理事件:
                Resources.Instantiate(QuestGuideTemplates.Folder + "xiuli", Canvas3);
                break;
            case MainQuestEnum.完成X次审核事件:
                Resources.Instantiate(QuestGuideTemplates.Folder + "shenhe", Canvas3);
                break;
            case MainQuestEnum.完成X次突发事件:
                Resources.Instantiate(QuestGuideTemplates.Folder + "tufa", Canvas3);
                break;
        }
    }

    private void LeadToBuilding(int number)
    {
        // The quest names a building by its number in the community, while the panel wants the id
        // of its stored row. A missing row and a row at level 0 both count as a locked plot.
        if (UserProductionunitDataTool.Instance.FindByCommunityAndBuild(ShownCommunity, number) is { level: > 0 } building)
        {
            PointAtLevelUp(building.id, HandPose.FromBelow);
        }
        else
        {
            // A plot is unlocked on the map, not in the panel.
            GlideCameraTo(BuildingViews.Of(ShownCommunity, number));
        }
    }

    private void PointAtLevelUp(int buildingRow, HandPose pose)
    {
        // The panel opens before the pointing starts, because the hand gives up on a target that
        // is not active in the scene.
        OpenSheshiClick(buildingRow);
        PointAt(Control("BuildLevelupBtn"), pose);
    }

    private void PointAt(SceneObject target, HandPose pose)
    {
        // Two routines would fight over the one hand, and the older would hide it when its time
        // ran out.
        StopRoutine(_pointing);
        _pointing = StartRoutine(ShowMainQuestHand(target, pose));
    }

    private void StopPointing()
    {
        StopRoutine(_pointing);
        // The stopped routine never gets to its own last step, so the hand is hidden here.
        Owner.Child("GuideHand").SetActive(false);
    }

    /// <summary>
    /// Adds to the balance at once, without waiting for the flight. It does not save: claims run
    /// inside Clock.SaveAfter, and PayOffer calls Clock.SaveSoon.
    /// </summary>
    private void Pay(int amount, int kind, string effect)
    {
        RewardFlight.Create<PickUpCoinEffect>(effect).InitData(amount, isBottomPartUp, kind);
        if (kind == RewardKind.Gold)
        {
            Player.user_gold += amount;
        }
        else if (kind == RewardKind.Meat)
        {
            Player.user_employe_meat += amount;
        }

        RefreshCurrency();
    }
}
