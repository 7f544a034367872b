namespace Kivet.Game.Data;

/// <summary>Reads <c>base_employe</c>.</summary>
public sealed class BaseEmployerDataTool : TableTool<BaseEmployerDataTool, BaseEmployerDAO>
{
    public BaseEmployerDAO? FindById(int id) => Last($"SELECT * FROM base_employe WHERE id = {id}");

    public List<BaseEmployerDAO> FindAllBaseEmploye() => All($"SELECT * FROM base_employe");

    /// <summary>The first S-class employee who is not on the staff; null once all are.</summary>
    public BaseEmployerDAO? FindSclassEmploye() => Last(Logged($"""
        SELECT * FROM base_employe
        WHERE employ_rating = {StaffRating.S} AND employ_name NOT IN (SELECT employ_name FROM user_employe) LIMIT 1
        """));

    /// <summary>Everyone below S class who is not on the staff.</summary>
    public List<BaseEmployerDAO> FindAllLeftEmployer() => All(Logged($"""
        SELECT * FROM base_employe
        WHERE employ_rating != {StaffRating.S} AND employ_name NOT IN (SELECT employ_name FROM user_employe)
        """));

    public List<string> ParseStringData(string? data) => PackedText.Items(data);
}
