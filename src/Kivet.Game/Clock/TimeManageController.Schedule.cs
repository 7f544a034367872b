/*
 * Turns a row of the event table into the day's breakdowns, reviews and emergencies, and sets them
 * off once the game clock reaches their minute. Schedule fills the stores: breakdowns are written
 * onto the building records, while stories go both to the save and to two lists in memory.
 * TimeCheckOnMin then compares those stores with the current minute of the day, so it finds
 * nothing until they have been filled. Due breakdowns go out through ChangeState and its event,
 * due reviews to the hub, due emergencies to the map. Stories still open in the save take
 * precedence over new ones from the table.
 */
using System.Globalization;

namespace Kivet.Game.Clock;

// The day's breakdowns, reviews and emergencies: reading them from the schedule, and setting them off when they fall due.
public sealed partial class TimeManageController
{
    /// <summary>
    /// Reviews still waiting for their minute. HandOverDueReviews takes them out as they fall due,
    /// so the list shrinks through the day while the stored rows stay.
    /// </summary>
    private List<UserReviewEventDAO> _DailyReviewList = [];
    private List<UserReviewEventDAO> _DailyEmergencyList = [];

    /// <summary>
    /// Raised by ChangeState with the new state, the community and the building's number, after the
    /// building's own record has been changed.
    /// </summary>
    public event BuildFixEvent? onBuildFixEventChange;

    /// <summary>Cuts "3;5;" into its ids, empty ones included.</summary>
    public static string[] DisassembleEventTask(string source) => source.Split(';');

    /// <summary>Reads "9:30;14:00", up to the first empty item.</summary>
    public static List<GameTimeStruct> DisassembleEventTime(string source) =>
    [
        .. PackedText.ItemsUntilEmpty(source)
            .Select(item => PackedText.Numbers(item, 2))
            .Select(parts => new GameTimeStruct { GameHours = parts[0], GameMinutes = parts[1] }),
    ];

    /// <summary>Reads "figure:spawn point:story id". An entry without a figure gives no values.</summary>
    public static SingleEmergencyDAO DisassembleEmergencyRoleId(string emergency)
    {
        // Stops at the first blank part, so a later part never slides into an earlier place:
        // "a::7" yields only the figure, and NewEmergency then rejects the entry.
        var parts = emergency.Split(':').TakeWhile(part => !string.IsNullOrWhiteSpace(part)).ToList();
        return new SingleEmergencyDAO
        {
            emergency_role_id = parts.ElementAtOrDefault(0),
            emergency_role_spawn = parts.ElementAtOrDefault(1),
            emergency_id = parts.ElementAtOrDefault(2),
        };
    }

    /// <summary>Arms the day's breakdowns. A building that is broken or busy keeps the record it has.</summary>
    public void UpdateDailyFixEvent(BaseEventCategoryDAO? becDAO)
    {
        if (becDAO is null)
        {
            Log.Info("没任务了");
            return;
        }

        var ids = DisassembleEventTask(becDAO.fix_event_id);
        foreach (var (index, minute) in DueMinutes(becDAO.fix_event_time).Index())
        {
            // With fix_random at 0 the id is drawn from the whole list; otherwise ids and times
            // pair up by position, which needs at least as many ids as times.
            var id = becDAO.fix_random == 0 ? Dice.Pick(ids) : ids[index];
            // An empty id ends the arming altogether, not just this item. Paired by position,
            // "3;5;" with three times arms jobs 3 and 5, then stops at the empty third piece.
            if (id.Length == 0)
            {
                return;
            }

            if (BaseFixLibraryDataTool.Instance.FindByFixEventID(PackedText.Number(id)) is { } job)
            {
                ArmBreakdown(job, minute);
            }
        }
    }

    /// <summary>Stores the day's reviews, or reloads them while some are still open.</summary>
    public void UpdateDailyReviewEvent(BaseEventCategoryDAO? becDAO)
    {
        var stories = UserReviewEventDataTool.Instance;
        // Asked before the null check, so open reviews come back even on a day without a row in
        // the table.
        if (stories.CheckUserReviewCount(GetCurrentGtDay()) > 0)
        {
            _DailyReviewList = stories.FindAllReview(GetCurrentGtDay());
        }
        else if (becDAO is not null)
        {
            // Ids are paired with times before known stories are dropped, so the remaining ones
            // keep their own minutes. The list is complete before anything is stored; an unknown
            // id throws with no review of the day written.
            _DailyReviewList =
            [
                .. DisassembleEventTask(becDAO.review_id)
                    .TakeWhile(id => id.Length > 0)
                    .Zip(DueMinutes(becDAO.review_event_time), (id, minute) => NewReview(PackedText.Number(id), minute))
                    .Where(review => !stories.CheckNewDataContainsInOld(review.review_event_id)),
            ];
            _DailyReviewList.ForEach(stories.AddUserReview);
        }
    }

    /// <summary>Stores the day's emergencies. While one of any day is still open, that one is reloaded and no new ones come.</summary>
    public void UpdateDailyEmergency(BaseEventCategoryDAO? becDAO)
    {
        var stories = UserReviewEventDataTool.Instance;
        if (stories.CheckUserEmergencyCount() > 0)
        {
            _DailyEmergencyList = stories.FindAllEmergency();
            return;
        }

        if (becDAO is null)
        {
            Log.Info("当日没有突发事件");
            return;
        }

        // Zip stops at the shorter side, so the empty piece after a closing semicolon is not
        // parsed unless there is a time for it too. A malformed entry throws here, before any of
        // the day's emergencies is stored.
        _DailyEmergencyList = [.. DisassembleEventTask(becDAO.emergency_id).Zip(DueMinutes(becDAO.emergency_event_time), NewEmergency)];
        foreach (var (index, emergency) in _DailyEmergencyList.Index())
        {
            stories.AddUserReview(emergency);
            Log.Info($"突发事件:{index}号 --> 触发时间:{emergency.review_event_time}后 --> 事件名称:{emergency.event_name}");
        }
    }

    /// <summary>The five-minute check: sets off everything whose minute has come.</summary>
    public IEnumerator<Wait> TimeCheckOnMin()
    {
        // Read once, so that all three steps judge by the same minute.
        var now = GetDailyTotalMin();
        BreakDueBuildings(now);
        HandOverDueReviews(now);
        PlaceDueEmergencies(now);
        yield return Wait.NextFrame;
    }

    /// <summary>Breaks the building on which the main tutorial teaches repairs.</summary>
    public void SetFixToRookie() => ChangeState(Building(CommunityId.Village, VillageBuilding.FirstToBreak), BuildingState.BuildingBreak);

    /// <summary>
    /// Minutes since midnight, the unit that GetDailyTotalMin is compared in: "9:30;14:00" gives
    /// 570 and 840.
    /// </summary>
    private static IEnumerable<int> DueMinutes(string times) =>
        DisassembleEventTime(times).Select(time => time.GameHours * 60 + time.GameMinutes);

    /// <summary>
    /// The table day only selects the row; stored stories are stamped with GetCurrentGtDay instead.
    /// A missing row is still passed on as null, because open stories must be reloaded regardless.
    /// </summary>
    private void Schedule(int tableDay, int community)
    {
        var day = BaseEventCategoryDataTool.Instance.FindByGameDay(tableDay, community);
        UpdateDailyFixEvent(day);
        UpdateDailyReviewEvent(day);
        UpdateDailyEmergency(day);
    }

    /// <summary>
    /// Only records the breakdown; the building keeps running until BreakDueBuildings finds the
    /// minute reached. As the state stays unchanged, a second job for the same building on one day
    /// replaces the first.
    /// </summary>
    private void ArmBreakdown(BaseFixLibraryDAO job, int minute)
    {
        var building = Building(job.community_id, job.build_id);
        if (building.buildingSpecialEventDAO.buildingState != BuildingState.BuildingRunning)
        {
            return;
        }

        building.buildingSpecialEventDAO.eventId = job.id;
        building.singleFixEventDAO = new BuildingSingleFixEventDAO
        {
            community_id = job.community_id,
            build_id = job.build_id,
            fix_time = job.fix_time,
            triger_time = minute,
            bonus_type = job.bonus_type,
            alert_string = job.alert_string,
        };
        Log.Info($"Building {job.build_id} needs repair {job.id} ({job.fix_time} s) at minute {minute} of day {GetCurrentGtDay()}.");
    }

    private UserReviewEventDAO NewReview(int storyId, int minute)
    {
        var plot = BasePlotCategoryDataTool.Instance.FindplotcategoryByEventId(storyId)
            ?? throw new InvalidDataException($"The schedule names review {storyId}, which does not exist.");
        return new UserReviewEventDAO
        {
            review_or_emergency = UserReviewEventDataTool.Review,
            review_event_id = plot.event_id,
            review_event_time = minute,
            event_name = plot.event_name,
            event_context = plot.event_context,
            is_stop_time = plot.is_stop_time,
            comm_id = plot.comm_id,
            need_fightready = plot.need_fightready,
            active_day = GetCurrentGtDay(),
        };
    }

    /// <summary>
    /// Borrows two text fields of the review row: event_name holds the spawn point and
    /// event_context the figure. PlaceDueEmergencies reads them back the same way, so both must
    /// change together.
    /// </summary>
    private UserReviewEventDAO NewEmergency(string entry, int minute) =>
        DisassembleEmergencyRoleId(entry) is { emergency_role_id: { } figure, emergency_role_spawn: { } spawn, emergency_id: { } storyId }
            ? new UserReviewEventDAO
            {
                review_or_emergency = UserReviewEventDataTool.Emergency,
                review_event_id = PackedText.Number(storyId),
                review_event_time = minute,
                event_name = spawn,
                event_context = figure,
                comm_id = CommunityId.Village,
                active_day = GetCurrentGtDay(),
            }
            : throw new InvalidDataException($"The scheduled emergency \"{entry}\" does not have three parts.");

    private void BreakDueBuildings(int now)
    {
        foreach (var building in currentALLUserProdutionunitData)
        {
            // Compares with "at or before now", so a breakdown due at 572 is caught by a check at
            // 575. A minute of 0 counts as nothing armed. The record is not cleared here; the
            // changed state is what keeps the next check from breaking the building again.
            if (building.community_num == CurrentUserData.unlock_new_community_num
                && building is { level: > 0, buildingSpecialEventDAO.buildingState: BuildingState.BuildingRunning }
                && building.singleFixEventDAO is { triger_time: > 0 and var due }
                && due <= now)
            {
                ChangeState(building, BuildingState.BuildingBreak);
                Log.Info($"建筑物{building.commmunity_build_num} 坏了！！   当前累计分钟数:{now}    预计触发时间:{due}");
            }
        }
    }

    /// <summary>
    /// The state is set before the event is raised, so listeners that look at the building see the
    /// new one.
    /// </summary>
    private void ChangeState(UserProdutionunitDAO building, BuildingState state)
    {
        building.buildingSpecialEventDAO.buildingState = state;
        onBuildFixEventChange?.Invoke(state, building.community_num, building.commmunity_build_num);

        // A building reads its state from the save when its map is first shown.
        SaveSoon();
    }

    private void HandOverDueReviews(int now)
    {
        // FindAll returns a separate list, which lets the loop remove entries from the field while
        // it runs.
        foreach (var (index, review) in _DailyReviewList.FindAll(review => review.review_event_time <= now).Index())
        {
            Log.Info($"今天第{index}个 审核任务:{review.event_name}");
            _DailyReviewList.Remove(review);
            mainuiWnd?.OnReviewEventActive(review);
            Log.Info($"已经触发了主界面弹出，当前TimeManager审核列表剩余:{_DailyReviewList.Count}");
        }
    }

    private void PlaceDueEmergencies(int now)
    {
        // Emergencies appear only while the player is looking at the newest open community and its
        // map is loaded. Otherwise they stay in the list, and a later check tries them again.
        if (ReachedMap is not { } map || map.CommunityNumber != CurrentUserData.user_community_num)
        {
            return;
        }

        foreach (var (index, emergency) in _DailyEmergencyList.FindAll(emergency => emergency.review_event_time <= now).Index())
        {
            Log.Info($"今天第{index}个 突击任务:{emergency.event_name}");
            _DailyEmergencyList.Remove(emergency);
            var storyId = emergency.review_event_id.ToString(CultureInfo.InvariantCulture);
            map.CreateEmergencyRole(emergency.event_context, emergency.event_name, storyId);
        }
    }
}
