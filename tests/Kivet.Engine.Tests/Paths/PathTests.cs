/*
 * Checks PathGrid and PathFollower on a ground of 10 by 10 with a wall across its middle. Grid
 * builds the ground, and Walker adds a goal and a follower on the two sides of the wall.
 * WalkLength steps the scene until the follower arrives and turns the frames it took into a
 * distance.
 */
namespace Kivet.Engine.Tests;

public sealed class PathTests : SceneTest
{
    /// <summary>
    /// Away from zero, so that mixing up positions in the grid with positions in the world would
    /// show.
    /// </summary>
    private static readonly Vector2 s_origin = new(100, 50);

    [Fact]
    public void A_follower_goes_round_a_wall_and_stops_on_its_target_there_and_back()
    {
        var follower = Walker(wallTop: 8);
        Assert.False(follower.ReachedDestination);

        // Over the two corners of the wall the way is a little more than 17 long, each way.
        var there = follower.Target!;
        // From 1, 1 over the corners 4, 8 and 6, 8 to 9, 1 is 7.6 + 2 + 7.6 = 17.2; the rest is
        // room for the coarseness of the grid.
        Assert.InRange(WalkLength(follower), 17, 18.5f);
        Assert.Equal(there.Position, follower.Owner.Position);

        var back = Scene.Add(new SceneObject("Back").AtPoint(s_origin + Vector2.One));
        follower.Target = back;
        // A new target must clear the arrival at once, without a step; otherwise WalkLength would
        // return 0.
        Assert.False(follower.ReachedDestination);
        Assert.InRange(WalkLength(follower), 17, 18.5f);
        Assert.Equal(back.Position, follower.Owner.Position);
    }

    [Fact]
    public void A_follower_with_no_way_to_its_target_waits()
    {
        var follower = Walker(wallTop: 10);
        // Forty frames are two seconds, time for 4 units at this speed if the follower were to
        // move.
        Step(40);

        Assert.False(follower.ReachedDestination);
        Assert.Equal(s_origin + Vector2.One, follower.Owner.Position);
    }

    [Fact]
    public void A_grid_that_moves_finds_its_ways_again_from_where_it_lies()
    {
        var (from, to) = (s_origin + Vector2.One, s_origin + new Vector2(9, 1));
        var ground = Grid(s_origin, wallTop: 8);
        var before = ground.FindPath(from, to);
        // Asking twice must give the same way as long as the grid stays where it is.
        Assert.Equal(before, ground.FindPath(from, to));

        var elsewhere = s_origin + new Vector2(0, -3);
        ground.Owner.LocalPosition = elsewhere;
        var after = ground.FindPath(from, to);
        Assert.NotEqual(before, after);
        // A fresh grid at the new place gives the expected way, so one kept from before the move
        // would fail.
        Assert.Equal(Grid(elsewhere, wallTop: 8).FindPath(from, to), after);
    }

    private float WalkLength(PathFollower follower)
    {
        var frames = 0;
        // The limit of 400 frames, 40 units of way, ends the loop for a follower that never
        // arrives.
        for (; !follower.ReachedDestination && frames < 400; frames++)
        {
            Step();
            // Checked in every frame: the follower must not cut through the wall, give or take 0.1
            // at its edges.
            Assert.False(follower.Owner.Position - s_origin is { X: > 4.1f and < 5.9f, Y: < 7.9f });
        }

        return frames * FrameSeconds * follower.MaxSpeed;
    }

    private static PathGrid Grid(Vector2 origin, float wallTop)
    {
        // The test of a point uses the grid's own coordinates. The wall spans 4 to 6 and reaches
        // up to wallTop, so 8 leaves a gap above it and 10 closes the ground.
        var ground = new PathGrid(new Area(Vector2.Zero, new Vector2(10)), 0.25f, point => point.X is < 4 or > 6 || point.Y > wallTop);
        Scene.Add(new SceneObject("Grid").AtPoint(origin).With(ground));
        return ground;
    }

    private static PathFollower Walker(float wallTop)
    {
        Grid(s_origin, wallTop);
        var goal = Scene.Add(new SceneObject("Goal").AtPoint(s_origin + new Vector2(9, 1)));
        return Scene.Add(new SceneObject("Walker").AtPoint(s_origin + Vector2.One)).Add(new PathFollower { MaxSpeed = 2, Target = goal });
    }
}
