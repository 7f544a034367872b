namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_reviewevent</c>.</summary>
public sealed class UserReviewEventDataTool : TableTool<UserReviewEventDataTool, UserReviewEventDAO>
{
    public const int Review = 1;

    public const int Emergency = 2;

    /// <summary>Counts the day's open reviews.</summary>
    public int CheckUserReviewCount(int day) => Number(Logged($"""
        SELECT COUNT(*) FROM user_reviewevent WHERE review_or_emergency = {Review} AND is_complete = 0 AND active_day = {day}
        """));

    /// <summary>Counts the open emergencies of all days.</summary>
    public int CheckUserEmergencyCount() =>
        Number($"SELECT COUNT(*) FROM user_reviewevent WHERE review_or_emergency = {Emergency} AND is_complete = 0");

    /// <summary>Today's reviews, open and done.</summary>
    public List<UserReviewEventDAO> FindAllReview() => FindAllReview(TimeManageController.Current?.GetCurrentGtDay() ?? 1);

    /// <summary>The day's reviews, open and done.</summary>
    public List<UserReviewEventDAO> FindAllReview(int day) =>
        All($"SELECT * FROM user_reviewevent WHERE review_or_emergency = {Review} AND active_day = {day}");

    /// <summary>The open emergencies of all days.</summary>
    public List<UserReviewEventDAO> FindAllEmergency() =>
        All($"SELECT * FROM user_reviewevent WHERE review_or_emergency = {Emergency} AND is_complete = 0");

    /// <summary>The day's oldest open review.</summary>
    public UserReviewEventDAO? FindTheTopOne(int day) => First(Logged($"""
        SELECT * FROM user_reviewevent WHERE review_or_emergency = {Review} AND is_complete = 0 AND active_day = {day} ORDER BY id LIMIT 1
        """));

    /// <summary>Whether the story has been finished exactly once.</summary>
    public bool CheckNewDataContainsInOld(int storyId) =>
        Number($"SELECT COUNT(*) FROM user_reviewevent WHERE review_event_id = {storyId} AND is_complete = 1") == 1;

    /// <summary>Adds the story as open, whatever the record says.</summary>
    public void AddUserReview(UserReviewEventDAO story) => Run($"""
        INSERT INTO user_reviewevent (review_or_emergency, review_event_id, review_event_time, event_name, event_context,
          is_stop_time, comm_id, need_fightready, active_day)
        VALUES ({story.review_or_emergency}, {story.review_event_id}, {story.review_event_time}, {story.event_name}, {story.event_context},
          {story.is_stop_time}, {story.comm_id}, {story.need_fightready}, {story.active_day})
        """);

    /// <summary>Marks every row of the story as done.</summary>
    public void UpdateUserReview(int storyId) =>
        Run(Logged($"UPDATE user_reviewevent SET is_complete = 1 WHERE review_event_id = {storyId}"));

    public void ClearALLdata() => Run($"DELETE FROM user_reviewevent");

    public void ClearUserReview() => ClearALLdata();

    public void ClearDailyEmergency() => Run($"DELETE FROM user_reviewevent WHERE review_or_emergency = {Emergency}");

    /// <summary>The statement that would delete the oldest review. It is not run: finished reviews count toward quests.</summary>
    public Sql DeleteOneShot() =>
        $"DELETE FROM user_reviewevent WHERE id = (SELECT MIN(id) FROM user_reviewevent WHERE review_or_emergency = {Review})";
}
