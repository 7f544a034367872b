/*
 * Loads and saves the player's profile. Whole saves go to the id held by the User, while the
 * narrower updates go to id 1. Those write only the table: a User already in memory keeps its old
 * values, and the next UpdateUserData puts them back.
 */
namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>User</c>.</summary>
public sealed class UserDataTool : TableTool<UserDataTool, User>
{
    public User? FindUserData() => Last($"SELECT * FROM User WHERE id = 1");

    /// <summary>Saves everything but the name.</summary>
    public void UpdateUserData(User user) => Run(Logged(
        $"""
        UPDATE User SET user_seconds = {user.user_seconds}, user_gold = {user.user_gold}, user_employe_meat = {user.user_employe_meat},
          user_exp = {user.user_exp}, user_level = {user.user_level},
          user_community_num = {user.user_community_num}, unlock_new_community_num = {user.unlock_new_community_num},
          chapter_one_days = {user.chapter_one_days}, chapter_two_days = {user.chapter_two_days},
          chapter_three_days = {user.chapter_three_days}
        WHERE id = {user.id}
        """,
        prefix: "onAPPQUIT : "));

    public void UpdateUserLevel(int level) => Run($"UPDATE User SET user_level = {level} WHERE id = 1");

    public void UnlockNewMap(int community) => Run($"UPDATE User SET unlock_new_community_num = {community} WHERE id = 1");

    /// <summary>Development aid: back to the first morning.</summary>
    public void Updateuser_seconds() => Reset(gold: 500);

    /// <summary>Development aid: back to the first morning, rich enough to try recruiting.</summary>
    public void ResetJianliData() => Reset(gold: 60_000);

    protected override User Read(ResultRow row)
    {
        var user = base.Read(row);
        // Gold and meat are NotMapped, so they are set here. Their setters would report a loaded
        // balance of 500 to a running clock as 500 earned; Restore writes the fields directly.
        user.Restore(row.GetInt("user_gold"), row.GetInt("user_employe_meat"));
        return user;
    }

    /// <summary>
    /// Meat, the chapter days and the community numbers are left as they were.
    /// </summary>
    private static void Reset(int gold) =>
        Run($"UPDATE User SET user_seconds = 0, user_level = 1, user_gold = {gold}, user_exp = 0 WHERE id = 1");
}
