namespace Kivet.Game.Save;

/// <summary>Reads and writes <c>user_produtionunit</c>.</summary>
public sealed class UserProductionunitDataTool : TableTool<UserProductionunitDataTool, UserProdutionunitDAO>
{
    /// <summary>
    /// In stored order, which the clock and the hub index into: community 1's buildings as they unlock, then community 2's.
    /// </summary>
    public List<UserProdutionunitDAO> FindAll() => All($"SELECT * FROM user_produtionunit");

    public List<UserProdutionunitDAO> FindByCommId(int community) =>
        All($"SELECT * FROM user_produtionunit WHERE community_num = {community}");

    public List<UserProdutionunitDAO> FindAllByCommId(int community) => FindByCommId(community);

    /// <summary>Takes the building first, unlike every other operation here.</summary>
    public UserProdutionunitDAO? FindProductionunityByNumandCom(int building, int community) =>
        Last($"SELECT * FROM user_produtionunit WHERE community_num = {community} AND commmunity_build_num = {building}");

    /// <summary>The building's level alone, for a check that reads nothing else of it; null when the save has no such building.</summary>
    public int? FindLevel(int community, int building) => DatabaseManager.ExecuteQuery(
        $"SELECT level FROM user_produtionunit WHERE community_num = {community} AND commmunity_build_num = {building}")
        is [.., var row] ? row.GetInt("level") : null;

    /// <summary>The levels alone of the community's buildings by number, as <see cref="FindLevel"/> gives each, in one reading.</summary>
    public Dictionary<int, int> FindLevelsByCommId(int community)
    {
        var levels = new Dictionary<int, int>();
        foreach (var row in DatabaseManager.ExecuteQuery(
            $"SELECT commmunity_build_num, level FROM user_produtionunit WHERE community_num = {community}"))
        {
            // Should a building be stored twice, the last row stands, as it does for one building alone.
            levels[row.GetInt("commmunity_build_num")] = row.GetInt("level");
        }

        return levels;
    }

    public UserProdutionunitDAO? FindByCommunityAndBuild(int community, int building) =>
        First($"SELECT * FROM user_produtionunit WHERE community_num = {community} AND commmunity_build_num = {building}");

    /// <summary>
    /// Counts buildings at a level or above. With the scope <see cref="ProUnit.AllBuildings"/> these are the community's other
    /// buildings; with any other, the buildings of that number in every community.
    /// </summary>
    public int CheckCommunityProLevelAverage(int building, int level, int community, int scope) => scope == ProUnit.AllBuildings
        ? Number($"""
            SELECT COUNT(*) FROM user_produtionunit
            WHERE community_num = {community} AND level >= {level} AND commmunity_build_num != {building}
            """)
        : Number($"SELECT COUNT(*) FROM user_produtionunit WHERE commmunity_build_num = {building} AND level >= {level}");

    /// <summary>Counts the community's buildings at a level or above.</summary>
    public int CheckCommunityAllBuildingAverage(int level, int community) =>
        Number($"SELECT COUNT(*) FROM user_produtionunit WHERE community_num = {community} AND level >= {level}");

    /// <summary>The current look of the community's building 1, which picks the map's roads; empty when there is none.</summary>
    public string CheckGovermentLv(int community) => Text($"""
        SELECT design.build_prefab_name FROM user_produtionunit AS owned
        JOIN base_produtionunit AS design ON design.community_id = owned.community_num
          AND design.community_build_num = owned.commmunity_build_num AND design.level = owned.level
        WHERE owned.community_num = {community} AND owned.commmunity_build_num = 1
        """) ?? "";

    /// <summary>A building's own save: the only one that stores the progress and length of a running job.</summary>
    public void UpdateSingleBuildSpecialState(UserProdutionunitDAO building) => Run(Logged($"""
        UPDATE user_produtionunit SET build_state = {(int)building.buildingSpecialEventDAO.buildingState}, level = {building.level},
          building_countdown = {building.building_countdown}, fix_time = {building.singleFixEventDAO?.fix_time ?? 0},
          quit_income = {building.quit_income}
        WHERE community_num = {building.community_num} AND commmunity_build_num = {building.commmunity_build_num}
        """));

    /// <summary>The clock's save: the only one that stores the scheduled breakdowns. Skips buildings without a repair record.</summary>
    public void UpdateALLUserProduction(IEnumerable<UserProdutionunitDAO> buildings) => GameDatabase.InTransaction(() =>
    {
        foreach (var building in buildings)
        {
            if (building is { singleFixEventDAO: { } repair, buildingSpecialEventDAO: var state })
            {
                Run(Logged($"""
                    UPDATE user_produtionunit SET build_state = {(int)state.buildingState}, fix_event_id = {state.eventId},
                      triger_time = {repair.triger_time}, level = {building.level}, quit_income = {building.quit_income}
                    WHERE community_num = {building.community_num} AND commmunity_build_num = {building.commmunity_build_num}
                    """));
            }
        }
    });

    public void UpdateUserProductionWhenFixfinsh(int community, int building) => Run($"""
        UPDATE user_produtionunit SET build_state = 0, fix_time = 0, fix_event_id = 0, triger_time = 0
        WHERE community_num = {community} AND commmunity_build_num = {building}
        """);

    public void UpdateUPLevelByCommIdAndBuildId(int level, int community, int building) =>
        Run($"UPDATE user_produtionunit SET level = {level} WHERE community_num = {community} AND commmunity_build_num = {building}");

    public void SaveIncomeByCommIdAndBuildId(int gold, int community, int building) =>
        Run($"UPDATE user_produtionunit SET quit_income = {gold} WHERE community_num = {community} AND commmunity_build_num = {building}");

    /// <summary>Development aid: locks everything but the two starting buildings.</summary>
    public void UpdateBackToFuture() => Reset(startingLevel: 1);

    /// <summary>Development aid: the same, with the starting buildings ready for the recruiting tutorial.</summary>
    public void ResetJianliDatas() => Reset(startingLevel: 9);

    public UserProdutionunitDAO GetUPDAO(ResultRow row)
    {
        var building = base.Read(row);
        var state = (BuildingState)row.GetInt("build_state");
        var triggerTime = row.GetFloat("triger_time");
        building.singleFixEventDAO = new BuildingSingleFixEventDAO();

        // On a running building with nothing scheduled, the job columns are only what an earlier job left behind.
        if (state != BuildingState.BuildingRunning || triggerTime > 0)
        {
            building.buildingSpecialEventDAO.eventId = row.GetInt("fix_event_id");
            building.buildingSpecialEventDAO.buildingState = Enum.IsDefined(state) ? state : BuildingState.BuildingRunning;
            building.singleFixEventDAO.triger_time = triggerTime;
            building.singleFixEventDAO.fix_time = row.GetFloat("fix_time");
        }

        return building;
    }

    protected override UserProdutionunitDAO Read(ResultRow row) => GetUPDAO(row);

    private static void Reset(int startingLevel) => Run($"""
        UPDATE user_produtionunit SET build_state = 0, isbuilding = 0, building_countdown = 0, fix_time = 0, fix_event_id = 0,
          triger_time = 0, quit_income = 0, level = IIF(id IN (1, 2), {startingLevel}, 0)
        """);
}
