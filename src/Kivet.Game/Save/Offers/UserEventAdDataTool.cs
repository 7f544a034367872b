/*
 * Keeps the state of the advert board in a single row, id 1. Each setter updates one column of
 * that row, so a change to several values takes several calls, and none of them creates the row;
 * ResetUerEventAd does. The offered skill is stored as text, which Read turns back into an object
 * on loading.
 */
namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_event_ad</c>.</summary>
public sealed class UserEventAdDataTool : TableTool<UserEventAdDataTool, UserEventAdDAO>
{
    public UserEventAdDAO? GetUserEventAd() => Last($"SELECT * FROM user_event_ad WHERE id = 1");

    public void UpLastEventAdTime(long time) => Run($"UPDATE user_event_ad SET last_event_ad_time = {time} WHERE id = 1");

    public void UpEventAdNum(int count) => Run($"UPDATE user_event_ad SET event_ad_count = {count} WHERE id = 1");

    public void UpEventAdId(int id) => Run($"UPDATE user_event_ad SET event_ad_id = {id} WHERE id = 1");

    public void UpLastEventAdFreeCount(int count) => Run($"UPDATE user_event_ad SET event_ad_free_count = {count} WHERE id = 1");

    public void UpLastEventAdFreeTime(long time) => Run($"UPDATE user_event_ad SET last_event_ad_free_time = {time} WHERE id = 1");

    public void UpLastEventAdWatchCount(int count) => Run($"UPDATE user_event_ad SET event_ad_watch_count = {count} WHERE id = 1");

    public void UpLastEventAdUnlockEmployeId(int id) => Run($"UPDATE user_event_ad SET event_ad_unlock_employe_id = {id} WHERE id = 1");

    /// <summary>
    /// The text comes from EmployeSkillInfo.ToString, whose order GetEmployeSkillInfo relies on:
    /// employee 3, skill 12, type 2 becomes "3;12;2". A null info passes null instead of text.
    /// </summary>
    public void UpEventAdEmployeSkillInfo(EmployeSkillInfo? info) =>
        Run($"UPDATE user_event_ad SET event_ad_skill_info = {info?.ToString()} WHERE id = 1");

    /// <summary>Puts every column back to its default.</summary>
    public void ResetUerEventAd() => Run($"INSERT OR REPLACE INTO user_event_ad (id) VALUES (1)");

    /// <summary>Reads the text form of <see cref="EmployeSkillInfo"/>; null when it has too few numbers.</summary>
    public EmployeSkillInfo? GetEmployeSkillInfo(string text) => text.Split(';') is [var employee, var skill, var kind, ..]
        ? new() { employeId = PackedText.Number(employee), skillId = PackedText.Number(skill), skillType = PackedText.Number(kind) }
        : null;

    protected override UserEventAdDAO Read(ResultRow row)
    {
        var board = base.Read(row);
        // The property is NotMapped because its column holds text, so it is filled here by
        // parsing.
        board.event_ad_skill_info = GetEmployeSkillInfo(row.GetString("event_ad_skill_info"));
        return board;
    }
}
