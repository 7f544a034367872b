namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_citizen</c>.</summary>
public sealed class UserCitizenDataTool : TableTool<UserCitizenDataTool, UserCitizenDAO>
{
    public UserCitizenDAO? FindByCId(int resident) => Last($"SELECT * FROM user_citizen WHERE cid = {resident}");

    public List<UserCitizenDAO> FindAllCitizens() => All($"SELECT * FROM user_citizen");

    /// <summary>
    /// What tells whether a reward of a community's resident is due, alone, in stored order: favour and the two claim flags.
    /// </summary>
    public List<(int Resident, int Favour, int FirstClaimed, int SecondClaimed)> FindRewardProgress(int community) =>
    [
        .. DatabaseManager.ExecuteQuery($"""
                SELECT cid, current_favorability, current_companyex_1, current_companyex_2 FROM user_citizen
                WHERE cid IN (SELECT id FROM base_citizen WHERE community_num = {community})
                """)
            .Select(row => (row.GetInt("cid"), row.GetInt("current_favorability"), row.GetInt("current_companyex_1"),
                row.GetInt("current_companyex_2"))),
    ];

    public void UpdateCurrentFavorability(int favour, int resident) =>
        Run(Logged($"UPDATE user_citizen SET current_favorability = {favour} WHERE cid = {resident}"));

    /// <summary>Sets one of the two claim flags, named by its column.</summary>
    public void UpdateCurrentCompanyex(string column, int value, int resident)
    {
        if (column is not (nameof(UserCitizenDAO.current_companyex_1) or nameof(UserCitizenDAO.current_companyex_2)))
        {
            throw new ArgumentException($"\"{column}\" is not a claim flag.", nameof(column));
        }

        Run($"UPDATE user_citizen SET {new SqlName(column)} = {value} WHERE cid = {resident}");
    }

    public void ResetAllCitizen() =>
        Run($"UPDATE user_citizen SET current_favorability = 0, current_companyex_1 = 0, current_companyex_2 = 0");
}
