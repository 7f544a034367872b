/*
 * Checks the department panel, where slots take employees and further slots are opened by adverts.
 * The tests press a slot, choose in the window that opens, and compare three places that must
 * agree: the slot's state, the rows of user_mapmission_record and the figures walking on the map.
 * Slots are looked up again for each press, because a restart or a reopened panel leaves earlier
 * references stale.
 */
namespace Kivet.Game.Tests.Community;

public sealed class DepartmentTests
{
    private const string Candidate = "Department_EmployeePickWin/employescrollCell";
    private const string BothOpen = "INSERT INTO user_mapmission_partment (partment_id, unlock_num, limit_num) VALUES (3, 1, 1)";

    /// <summary>
    /// Evaluated at each use, so it gives the employees whose figures are on the map at that
    /// moment.
    /// </summary>
    private static IEnumerable<int> OnTheMap => CitizenTinyGameRole.All.Select(figure => figure.Employee!.id);

    [Fact]
    public void A_slot_takes_swaps_and_gives_up_staff_and_their_figures_follow()
    {
        using var game = GameDriver.AfterTutorial(BothOpen).Employ(2);
        Press(OpenPanel(game), department: 3, slot: 0).Tap(Candidate);
        // A record's lanwei joins department and slot: 30 is slot 0 of department 3, held here by
        // employee 1.
        Assert.Equal("30:1", Records(game));
        Assert.Equal([1], OnTheMap);

        Press(game, 3, 0);
        // The employee already in the slot is not offered, which leaves the other as the single
        // candidate.
        Assert.Equal("唐果", Assert.Single(game.FindAll(Candidate)).Get<employescrollCell>().GetEmployeName());
        game.Tap(Candidate);
        Assert.Equal(("30:2", 2), (Records(game), Settings.GetInt("3_0")));
        Assert.Equal([2], OnTheMap);

        Press(OpenPanel(game.Restart()), 3, 0).Tap("GenericBtn_Normal").Run(0.5f);
        Assert.Equal(2, game.FindAll(Candidate).Count());
        Assert.Equal(("", BtnState.JobOpenActive), (Records(game), Slot(game, 3, 0)._curState));
        Assert.Empty(OnTheMap);
    }

    [Fact]
    public void Each_advert_opens_one_slot_of_the_department_that_was_pressed()
    {
        using var game = GameDriver.AfterTutorial(BothOpen);
        // Slot 2 is still closed, so pressing it must not open the choice of staff.
        Press(OpenPanel(game), 1, 2);
        Assert.False(game.IsOpen(EnumUIType.Department_EmployeePickWin));

        // As if the advert of the first department's slot had failed.
        MainUIStarter.Instance.OnAdPlayOver += Slot(game, 1, 1).OnAdPlayedOver;
        // Department 3 goes first while department 1's handler is still attached. If that handler
        // also answered, the first limits would read 2,2 instead of 1,2.
        foreach (var (department, limits) in new[] { (3, "1,2"), (1, "2,2") })
        {
            Press(game, department, 1).RunUntil(() => Slot(game, department, 1)._curState == BtnState.JobOpenActive);
            Assert.Equal(limits, game.Query<string>("SELECT group_concat(limit_num) FROM user_mapmission_partment"));
            Assert.Equal(BtnState.ADActive, Slot(game, department, 2)._curState);
        }
    }

    private static GameDriver OpenPanel(GameDriver game)
    {
        game.Hub.OpenPartmentClick();
        return game.Run(1.2f);
    }

    /// <summary>
    /// Single throws unless exactly one slot has this department and index.
    /// </summary>
    private static DepartmentChoseEmoployeCell Slot(GameDriver game, int department, int index) =>
        game.Hub.Owner.AllInBranch<DepartmentChoseEmoployeCell>().Single(slot => (slot.currentPId, slot.indexId) == (department, index));

    private static GameDriver Press(GameDriver game, int department, int slot) => game.Tap(Slot(game, department, slot).Owner).Run(0.5f);

    /// <summary>
    /// Over no rows group_concat gives NULL, so coalesce makes an empty table read as an empty
    /// string.
    /// </summary>
    private static string Records(GameDriver game) =>
        game.Query<string>("SELECT coalesce(group_concat(lanwei || ':' || user_employe_id), '') FROM user_mapmission_record");
}
