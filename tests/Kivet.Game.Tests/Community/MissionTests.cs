/*
 * Plays the staff jobs on the map, where a figure walks to a job point, works there and earns
 * gold. The tests seed a game with SQL, look up its one worker through Worker and advance game
 * time until a state or position can be checked. The figure's collectTGP ties it to the point it
 * holds, so that point's CurrentState can be followed through work, going home and removal.
 * UntilAtWork brings a game to the moment when the work itself begins.
 */
namespace Kivet.Game.Tests.Community;

public sealed class MissionTests
{
    /// <summary>
    /// The speed of 1.5, stamina of 2 and reward of 10 are pinned here because the expected gold
    /// and walking speeds below depend on them, whatever the shipped rows say.
    /// </summary>
    private const string Cleaner = """
        INSERT INTO user_mapmission_record VALUES (1, 1, 'zhou_dali', '周大力', 10, 1);
        UPDATE base_employe SET bs_bussiness_skill_id = 9, e_speed = 1.5, e_stamina = 2 WHERE id = 1;
        UPDATE base_employe_mapmission SET reward_num = 10;
        """;

    /// <summary>
    /// Looked up afresh on each use, and fails unless exactly one figure exists, so it can't be
    /// used once the staff have gone.
    /// </summary>
    private static CitizenTinyGameRole Worker => Assert.Single(CitizenTinyGameRole.All);

    private static List<CollectTinyGamePoint> Litter =>
    [
        .. Scene.Get("CommunityMap").AllInBranch<CollectTinyGamePoint>().Where(point => point.pointEventType == TinyGameEventType.cleaning),
    ];

    [Fact]
    public void A_job_pays_once_whether_it_runs_out_or_is_tapped()
    {
        using var game = GameDriver.AfterTutorial(Cleaner);
        // The walk happens inside GoldFrom, so gold paid on the way would count too. The extra 0.2
        // seconds carry the job past its end without a tap.
        Assert.Equal(12, game.GoldFrom(() => UntilAtWork(game).Run(CitizenTinyGameRole.DoActionTime + 0.2f)));

        // By now the first job is over and the worker already holds its next point, which must be
        // remembered before the tap finishes it.
        var second = Worker.collectTGP!;
        Assert.Equal(12, game.GoldFrom(() => UntilAtWork(game).Tap("TinyGameHitBox")));
        // Calls the handler directly, so the clicks arrive even if the hit box has gone with the
        // job.
        Assert.Equal(0, game.GoldFrom(() => Array.ForEach([1, 2, 3], _ => Worker.OnColliderClick())));
        Assert.Equal(TinyGamePointState.destroy, second.CurrentState);
    }

    [Theory]
    [InlineData(1, TinyGameEventType.cleaning)]
    [InlineData(1, TinyGameEventType.fixing)]
    [InlineData(2, TinyGameEventType.horticulture)]
    public void Staff_reach_every_point_along_the_roads_facing_the_way_they_walk(int community, TinyGameEventType work)
    {
        using var game = GameDriver.AfterTutorial(
            Cleaner,
            $"UPDATE user_mapmission_record SET map_mission_type = {(int)work}",
            $"UPDATE User SET unlock_new_community_num = {community}");
        var layout = Resources.Data<MapLayout>($"Map/Comm00{community}");
        var (body, visited) = (Worker.Owner.FirstInBranch<Figure>()!, new HashSet<CollectTinyGamePoint>());
        game.RunUntil(atMostSeconds: 200, condition: () =>
        {
            var velocity = Worker.Owner.Get<PathFollower>().Velocity;
            // Walkways are stored relative to the layout's origin, so the world position is
            // converted before the comparison.
            var feet = Worker.Owner.Position - layout.Origin;
            Assert.Contains(layout.Walkways, road => (road with { Width = road.Width + 0.25f }).Carries(feet));
            // The product is negative only when direction and mirroring disagree: -1.5 * -1
            // passes, 1.5 * -1 fails, and standing still gives 0 and passes.
            Assert.True(velocity.X * body.Owner.LocalScale.X >= 0);
            if (Worker.currentRoleState == TinyGameRoleState.doAction)
            {
                visited.Add(Worker.collectTGP!);
                // Finishing by tap saves the working time, so that the whole round fits into 200
                // seconds.
                Worker.OnColliderClick();
            }

            // The set ignores a point seen twice, so the run ends only when as many different
            // points were worked on as the layout has for this kind of work.
            return visited.Count == layout.MissionPoints[(int)work].Length;
        });

        // The last job starts the round again.
        Assert.Equal(TinyGameEventCenter.MinActivePoints, visited.Count(point => point.IsLive));
    }

    [Theory]
    [InlineData(true, 2f)]
    [InlineData(false, 2.25f)]
    public void A_tired_figure_dawdles_until_it_is_tapped_or_has_rested(bool tapped, float speed)
    {
        using var game = GameDriver.AfterTutorial(Cleaner, "UPDATE base_employe SET e_stamina = 0");
        var follower = Worker.Owner.Get<PathFollower>();
        // The point farthest from the map's origin gives a long walk, leaving time to tire on the
        // way.
        follower.Target = Litter.MaxBy(point => point.Owner.Position.Length())!.Owner;
        game.RunUntil(() => follower.MaxSpeed == CitizenTinyGameRole.SlowDownSpeed, atMostSeconds: 5);

        // Hold it on the spot, so that it does not arrive first.
        follower.Enabled = false;
        (tapped ? game.Tap("TinyGameHitBox") : game.Run(CitizenTinyGameRole.SlowDownTime)).Step(2);
        // A tap ends the slow spell at 2 and a rest at 2.25, from the same seeded speed, so the
        // two ways out can be told apart.
        Assert.Equal(speed, follower.MaxSpeed);
        Assert.False(game.IsShowing("MapFixSlow2"));
    }

    [Fact]
    public void The_points_of_staff_who_went_home_are_free_again_at_sunrise()
    {
        using var game = GameDriver.AfterTutorial(Cleaner);
        var held = Worker.collectTGP!;
        UntilAtWork(game).Map().SendStaffHome();
        game.RunUntil(() => !CitizenTinyGameRole.All.Any(), atMostSeconds: 10);
        // Going home does not release the point. It stays busy with nobody at it until the sunrise
        // below.
        Assert.Equal(TinyGamePointState.onbusy, held.CurrentState);

        game.Hub.StartRoutine(game.Hub.OnSunRiseTime());
        game.Run(5.2f);
        // One busy point in all, held by the new worker, shows that the old claim was dropped and
        // not merely joined by another.
        Assert.Same(Worker.collectTGP, Assert.Single(Litter, point => point.CurrentState == TinyGamePointState.onbusy));
        Assert.Equal(TinyGamePointState.havemission, held.CurrentState);
    }

    [Fact]
    public void A_figure_that_is_removed_leaves_its_job_to_the_others()
    {
        using var game = GameDriver.AfterTutorial(Cleaner);
        var held = Worker.collectTGP!;
        Worker.Owner.Destroy();
        game.Step();

        // Getting the very same point back proves that it was released, as a busy one would not be
        // handed out.
        Assert.Same(held, TinyGameEventCenter.Instance.GetMission(TinyGameEventType.cleaning));
    }

    [Fact]
    public void A_switch_of_maps_clears_the_first_one_s_staff_and_points()
    {
        using var game = GameDriver.AfterTutorial(Cleaner, EstatePlay.Established);
        game.SwitchTo(2);

        // Worker would fail here, since it insists on one figure, so the collection is checked
        // directly.
        Assert.Empty(CitizenTinyGameRole.All);
        Assert.Null(TinyGameEventCenter.Instance.GetMission(TinyGameEventType.cleaning));
        Assert.NotNull(TinyGameEventCenter.Instance.GetMission(TinyGameEventType.horticulture));
    }

    private static GameDriver UntilAtWork(GameDriver game) =>
        game.RunUntil(() => Worker.currentRoleState == TinyGameRoleState.doAction, atMostSeconds: 30);
}
