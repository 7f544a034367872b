/*
 * Reads a community's staff places and changes them by direct UPDATE statements, so a
 * UserCommunityDAO loaded earlier keeps its old numbers.
 */
namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_commumity</c>.</summary>
public sealed class UserCommunityDataTool : TableTool<UserCommunityDataTool, UserCommunityDAO>
{
    public UserCommunityDAO? FindCurrentVallage(int community) => Last($"SELECT * FROM user_commumity WHERE cid = {community}");

    /// <summary>The community's staff places; 0 when it has no row.</summary>
    public int FindEmployeNum(int community) => Number($"SELECT employe_num FROM user_commumity WHERE cid = {community}");

    public void UpdateEmployeNum(int places, int community) =>
        Run($"UPDATE user_commumity SET employe_num = {places} WHERE cid = {community}");

    /// <summary>
    /// Has no WHERE, so every community goes back to 1 place.
    /// </summary>
    public void RestEmployNum() => Run($"UPDATE user_commumity SET employe_num = 1");

    /// <summary>
    /// Picks the row by its id, not by cid as the queries for one community do.
    /// </summary>
    public void RestForJianliData() => Run($"UPDATE user_commumity SET employe_num = 2 WHERE id = 1");
}
