/*
 * Stores recruiting slots as rows keyed by id; a caller reads a slot, changes the record and
 * passes it back to be written.
 */
namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_employe_hireui</c>.</summary>
public sealed class UserEmployeHireUiDataTool : TableTool<UserEmployeHireUiDataTool, UserEmployeHireUiDAO>
{
    public List<UserEmployeHireUiDAO> FindAll() => All($"SELECT * FROM user_employe_hireui");

    public UserEmployeHireUiDAO? FindById(int id) => First($"SELECT * FROM user_employe_hireui WHERE id = {id}");

    public void Update(UserEmployeHireUiDAO slot) =>
        Run($"UPDATE user_employe_hireui SET eid = {slot.eid}, is_hired = {slot.is_hired} WHERE id = {slot.id}");

    /// <summary>
    /// Leaves the stored eid alone, so a stale eid in the record does no harm here, unlike in
    /// Update.
    /// </summary>
    public void UpdateIsHireState(UserEmployeHireUiDAO slot) =>
        Run($"UPDATE user_employe_hireui SET is_hired = {slot.is_hired} WHERE id = {slot.id}");

    public void Insert(UserEmployeHireUiDAO slot) =>
        Run($"INSERT INTO user_employe_hireui (id, eid, is_hired) VALUES ({slot.id}, {slot.eid}, {slot.is_hired})");

    public void Delete(int id) => Run($"DELETE FROM user_employe_hireui WHERE id = {id}");

    /// <summary>
    /// Has no WHERE, so it empties every slot at once but leaves refresh_time as it was.
    /// </summary>
    public void UpdateReset() => Run($"UPDATE user_employe_hireui SET eid = 0, is_hired = 0");

    /// <summary>
    /// Also stamps refresh_time, a column that the slot record does not carry.
    /// </summary>
    public void ResetAllFields() =>
        Run($"UPDATE user_employe_hireui SET eid = 0, is_hired = 0, refresh_time = {DeviceClock.Today}");
}
