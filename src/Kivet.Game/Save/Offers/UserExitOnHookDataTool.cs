/*
 * Keeps one row per user with the exit time and idle seconds, replaced whole at each save. The
 * table may be absent from a save, so CreateAndInitializeUserExitOnHookTable has to run before the
 * other methods use it.
 */
namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_exit_onhook</c>.</summary>
public sealed class UserExitOnHookDataTool : TableTool<UserExitOnHookDataTool, UserExitOnHookDAO>
{
    public UserExitOnHookDAO? FindById(int id) => Last($"SELECT * FROM user_exit_onhook WHERE id = {id}");

    /// <summary>The exit time is local, in <see cref="StoredTime.Format"/>.</summary>
    public void InsertOrUpdateUserExitTime(int userId, string exitTime, int idleSeconds) =>
        Run(Logged($"INSERT OR REPLACE INTO user_exit_onhook VALUES ({userId}, {exitTime}, {idleSeconds})"));

    /// <summary>
    /// Removes the rows but keeps the table.
    /// </summary>
    public void ResetData() => Run($"DELETE FROM user_exit_onhook");

    public void CreateAndInitializeUserExitOnHookTable()
    {
        if (HasTable("user_exit_onhook"))
        {
            Log.Info("user_exit_onhook 存在 不重新创建");
            return;
        }

        CreateIfMissing("user_exit_onhook");
    }
}
