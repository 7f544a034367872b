/*
 * Stores the chapter map's special-reward nodes by handing SQL or a whole row to the inherited
 * TableTool helpers. A node is reached by its own id or by the chapter level in pve_chapter_id.
 */
namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_chapter_special_reward</c>.</summary>
public sealed class UserChapterSpecialRewardDataTool : TableTool<UserChapterSpecialRewardDataTool, UserChapterSpecialRewardDAO>
{
    public UserChapterSpecialRewardDAO? FindById(int id) => First($"SELECT * FROM user_chapter_special_reward WHERE id = {id}");

    public UserChapterSpecialRewardDAO? FindBypveId(int level) =>
        First($"SELECT * FROM user_chapter_special_reward WHERE pve_chapter_id = {level}");

    public List<UserChapterSpecialRewardDAO> FindAllRewards() => All($"SELECT * FROM user_chapter_special_reward");

    public void InsertOrUpdateSpecialReward(UserChapterSpecialRewardDAO node) => PutRow("user_chapter_special_reward", node);

    /// <summary>
    /// Changes claim_state alone, on the rows of that level; isfinish stays as stored. Both
    /// arguments are ints, so a swapped pair still compiles.
    /// </summary>
    public void Update(int claimState, int level) =>
        Run($"UPDATE user_chapter_special_reward SET claim_state = {claimState} WHERE pve_chapter_id = {level}");

    public void CreateUserChapterSpecialRewardTable() => CreateIfMissing("user_chapter_special_reward");
}
