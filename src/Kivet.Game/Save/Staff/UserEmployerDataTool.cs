namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_employe</c>.</summary>
public sealed class UserEmployerDataTool : TableTool<UserEmployerDataTool, UserEmployerDAO>
{
    public List<UserEmployerDAO> FindAllUserEmploye() => All($"SELECT * FROM user_employe");

    public int FindUserEmployeCount() => Number($"SELECT COUNT(*) FROM user_employe");

    /// <summary>The A and S staff, who are the ones that fight.</summary>
    public List<UserEmployerDAO> FindAllUserHighLvEmploye() => All($"SELECT * FROM user_employe WHERE employ_rating >= {StaffRating.A}");

    public List<UserEmployerDAO> FindOnFormation() =>
        All($"SELECT * FROM user_employe WHERE pve_formation_id != 0 ORDER BY pve_formation_id, id");

    /// <summary>Free staff first, then the busy ones by building; the best rating leads each group.</summary>
    public List<UserEmployerDAO> FindUserEmployeByCommid(int community) =>
        All($"SELECT * FROM user_employe WHERE community_id = {community} ORDER BY dispatch_num, employ_rating DESC, id");

    /// <summary>The levels alone of <see cref="FindUserEmployeByCommid"/>, in its order, for a check that reads nothing else.</summary>
    public List<int> FindLevelsByCommid(int community) =>
    [
        .. DatabaseManager.ExecuteQuery(
                $"SELECT employ_level FROM user_employe WHERE community_id = {community} ORDER BY dispatch_num, employ_rating DESC, id")
            .Select(row => row.GetInt("employ_level")),
    ];

    /// <summary>Staff who sit in no department.</summary>
    public List<UserEmployerDAO> FindUserEmployeNotOnMap() =>
        All($"SELECT * FROM user_employe WHERE employ_name NOT IN (SELECT user_employe_name FROM user_mapmission_record)");

    public UserEmployerDAO? FindEmployeById(int id) => Last($"SELECT * FROM user_employe WHERE id = {id}");

    public UserEmployerDAO? FindEmployeByEId(int eid) => Last($"SELECT * FROM user_employe WHERE eid = {eid}");

    /// <summary>The level alone of <see cref="FindEmployeByEId"/>; null when no such employee is hired.</summary>
    public int? FindLevelByEId(int eid) =>
        DatabaseManager.ExecuteQuery($"SELECT employ_level FROM user_employe WHERE eid = {eid}") is [.., var row]
            ? row.GetInt("employ_level")
            : null;

    public UserEmployerDAO? FindEmployeByName(string name) => Last($"SELECT * FROM user_employe WHERE employ_name LIKE {name}");

    /// <summary>Adds the employee outside the battle formation, whatever the record says.</summary>
    public void AddEmploye(UserEmployerDAO hire) => Run(Logged($"""
        INSERT INTO user_employe (employ_name, employ_level, community_id, hire_state, dispatch_num, employ_rating,
          special_type, icon, slogan, lvup_money, lvup_exp, eid, e_star)
        VALUES ({hire.employ_name}, {hire.employ_level}, {hire.community_id}, {hire.hire_state}, {hire.dispatch_num}, {hire.employ_rating},
          {hire.special_type}, {hire.icon}, {hire.slogan}, {hire.lvup_money}, {hire.lvup_exp}, {hire.eid}, {hire.e_star})
        """));

    public void UpdateBattleFormation(int eid, int place) => Run($"UPDATE user_employe SET pve_formation_id = {place} WHERE eid = {eid}");

    /// <summary>Marks the employee with that row id as working on a building.</summary>
    public void UpdateEmployeDispathState(int building, int id) =>
        Run($"UPDATE user_employe SET dispatch_num = {building} WHERE id = {id}");

    /// <summary>Frees everyone working on a building of that number, in every community.</summary>
    public void UpdateEmployeDistpahtNormal(int building) =>
        Run($"UPDATE user_employe SET dispatch_num = 0 WHERE dispatch_num = {building}");

    public void ResetDispathState() => Run($"UPDATE user_employe SET dispatch_num = 0");

    public void UpdateEmployeLvup(int level, string name) =>
        Run($"UPDATE user_employe SET employ_level = {level} WHERE employ_name = {name}");

    public void UpdateEmployeStar(int star, int eid) => Run($"UPDATE user_employe SET e_star = {star} WHERE eid = {eid}");

    public void DeleteEmployeOnUser(string name) => Run($"DELETE FROM user_employe WHERE employ_name = {name}");

    public void DeleteEmployeOnEid(int eid) => Run($"DELETE FROM user_employe WHERE eid = {eid}");

    /// <summary>Development aid: keeps only the first employee.</summary>
    public void RestEmploye() => Run($"DELETE FROM user_employe WHERE id != 1");

    public string[] spliteType(string text) => text.Split(';');

    public List<string> ParseStringData(string? data) => PackedText.Items(data);

    public UserEmployerDAO GetUserEmp(ResultRow row)
    {
        var employee = base.Read(row);
        employee.types = spliteType(employee.special_type);
        return employee;
    }

    protected override UserEmployerDAO Read(ResultRow row) => GetUserEmp(row);
}
