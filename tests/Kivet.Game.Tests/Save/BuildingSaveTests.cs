/*
 * Checks how the save's building rows are loaded, counted and written back. Given replaces a
 * table's rows with the few that a test needs, and the data tool then reads them. The first test
 * gives none, so it sees the rows that a new save starts with. Restart stands between writing and
 * reading, so that the repair test compares what was stored.
 */
using Kivet.Game.Tests.Data;

namespace Kivet.Game.Tests.Save;

public sealed class BuildingSaveTests : DatabaseTest
{
    private readonly UserProductionunitDataTool _buildings = UserProductionunitDataTool.Instance;

    [Fact]
    public void The_first_community_is_stored_in_the_order_it_unlocks() =>
        Assert.Equal([6, 7, 5, 4, 2, 1, 3, 1, 2, 3, 4, 5, 6, 7], _buildings.FindAll().Select(building => building.commmunity_build_num));

    /// <summary>
    /// A stored state or a trigger time is enough to load job 12 with its 30 s; with both at zero
    /// the job's columns are ignored and event and time come back as 0. State 6 loads as running
    /// and still brings the job.
    /// </summary>
    [Theory]
    [InlineData(0, 0, BuildingState.BuildingRunning, 0, 0)]
    [InlineData(0, 540, BuildingState.BuildingRunning, 12, 30)]
    [InlineData(3, 0, BuildingState.BuildingFixing, 12, 30)]
    [InlineData(6, 0, BuildingState.BuildingRunning, 12, 30)]
    public void A_job_is_loaded_only_when_one_is_due_or_under_way(int stored, int trigger, BuildingState state, int job, float seconds)
    {
        Given("user_produtionunit", "build_state, triger_time, fix_event_id, fix_time", [stored, trigger, 12, 30]);

        var building = _buildings.FindAll().Single();

        Assert.Equal((state, job), (building.buildingSpecialEventDAO.buildingState, building.buildingSpecialEventDAO.eventId));
        Assert.Equal((trigger, seconds), (building.singleFixEventDAO!.triger_time, building.singleFixEventDAO.fix_time));
    }

    [Fact]
    public void The_two_saves_together_carry_a_repair_over_a_restart()
    {
        Given("user_produtionunit", "community_num, commmunity_build_num, level", [1, 2, 3], [2, 2, 3]);
        var live = _buildings.FindAll();
        live[0].buildingSpecialEventDAO = new() { buildingState = BuildingState.BuildingFixing, eventId = 12 };
        // A job that is under way lives in two objects, the state with its event and the times,
        // and both must survive.
        live[0].singleFixEventDAO = new() { fix_time = 120, triger_time = 540 };
        (live[0].building_countdown, live[0].quit_income) = (0.1f, 77);
        (live[1].singleFixEventDAO, live[1].level) = (null, 9);

        _buildings.UpdateSingleBuildSpecialState(live[0]);
        _buildings.UpdateALLUserProduction(live);
        Restart();

        Assert.Equivalent(live[0], _buildings.FindByCommunityAndBuild(1, 2));
        // The level of 9 was set on the live building alone: the bulk save leaves the stored 3,
        // and accepts a building whose job is null.
        Assert.Equal(3, _buildings.FindByCommunityAndBuild(2, 2)!.level);

        _buildings.UpdateUserProductionWhenFixfinsh(1, 2);
        var repaired = _buildings.FindByCommunityAndBuild(1, 2)!;
        Assert.Equivalent(new BuildingSpecialEventDAO(), repaired.buildingSpecialEventDAO);
        // Finishing the repair clears the job but must leave the income saved with it.
        Assert.Equal(77, repaired.quit_income);
    }

    [Fact]
    public void Each_map_gets_the_look_of_its_own_first_building()
    {
        // Building 1 of map 1 is at level 2, so hall_2 is right, while shop_2 belongs to building
        // 3. Map 3 has no building and gives an empty name, not null.
        Given("user_produtionunit", "community_num, commmunity_build_num, level", [1, 1, 2], [2, 1, 1]);
        Given(
            "base_produtionunit",
            "community_id, community_build_num, level, build_prefab_name",
            [1, 1, 1, "hall_1"], [1, 1, 2, "hall_2"], [1, 3, 2, "shop_2"], [2, 1, 1, "pier_a"], [2, 1, 2, "pier_b"]);

        Assert.Equal(["hall_2", "pier_a", ""], new[] { 1, 2, 3 }.Select(_buildings.CheckGovermentLv));
    }

    [Fact]
    public void Level_conditions_count_a_community_or_a_building_number()
    {
        // The levels lie around the 5 asked for: community 1 has 5, 5, 6 and 4, and number 1
        // stands at 5 in both communities.
        Given("user_produtionunit", "community_num, commmunity_build_num, level", [1, 1, 5], [1, 2, 5], [1, 3, 6], [1, 4, 4], [2, 1, 5]);

        Assert.Equal(3, _buildings.CheckCommunityProLevelAverage(ProUnit.AllBuildings, 5, 1, ProUnit.AllBuildings));
        Assert.Equal(2, _buildings.CheckCommunityProLevelAverage(3, 5, 1, ProUnit.AllBuildings));
        Assert.Equal(2, _buildings.CheckCommunityProLevelAverage(1, 5, 1, 1));
        Assert.Equal(1, _buildings.CheckCommunityAllBuildingAverage(5, 2));
    }
}
