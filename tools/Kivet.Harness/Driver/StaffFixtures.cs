namespace Kivet.Harness;

/// <summary>Sets a running game up with staff.</summary>
public static class StaffFixtures
{
    /// <summary>Takes an employee on for free, by catalogue id.</summary>
    public static GameDriver Employ(this GameDriver game, int eid, int level = 1, int star = 1)
    {
        var staff = BaseEmployerDataTool.Instance.FindById(eid)!;
        staff.employ_level = level;
        Utils.Instance.Enrol(staff, BaseEmployeBattleAttributeDataTool.Instance.FindByEId(eid, star)!, staff.bs_bussiness_skill_id);
        return game;
    }

    /// <summary>Opens the dispatch window for a building of the first community, whatever state the building is in.</summary>
    public static GameDriver OpenDispatch(this GameDriver game, int mode, int building, int eventId, int level)
    {
        game.Open<EventDispatchWnd>(EnumUIType.EventDispatchWnd).InitDataFromWhichBuild(game.Hub.Owner, mode, 1, building, eventId, level);
        return game.Step();
    }
}
