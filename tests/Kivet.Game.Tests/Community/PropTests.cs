/*
 * Tries out single map components on objects built for the purpose. Place puts a bare object into
 * the current scene, the test attaches the component, and game time or pointer input then drives
 * it. The checks read positions, log lines or child objects. The pool test also swaps the global
 * template catalogue for one built from this assembly, where Spark supplies the template.
 */
namespace Kivet.Game.Tests.Community;

/// <summary>The components that a map may use, though neither of the two does.</summary>
public sealed class PropTests
{
    [Fact]
    public void A_waypoint_loop_takes_three_seconds_a_leg_and_begins_each_lap_where_it_started()
    {
        using var game = GameDriver.AtTitle();
        var role = Place("Role", new(-3, 0));
        role.Add(new CitizenRoleMovementHandler(role, [Place("First", new(3, 0)), Place("Second", new(3, 4))])).StartRoleMove();

        // The legs are 6 and 4 units long but each takes 3 seconds, so time is fixed and speed
        // varies.
        game.Run(3);
        Assert.Equal(0, Vector2.Distance(new(3, 0), role.Position), tolerance: 0.1f);
        game.Run(2.9f);
        Assert.Equal(0, Vector2.Distance(new(3, 4), role.Position), tolerance: 0.2f);
        // At 6.1 seconds the role is back near (-3, 0), which it can only reach by jumping, as
        // there is no leg leading back.
        game.Run(0.2f);
        Assert.Equal(0, Vector2.Distance(new(-3, 0), role.Position), tolerance: 0.5f);

        role.Destroy();
        // Seven seconds is longer than a lap of six, so a movement still running on the destroyed
        // role would have time to fail.
        game.Run(7);
    }

    [Fact]
    public void A_garbage_walker_reports_its_arrival_once()
    {
        using var game = GameDriver.AfterTutorial();
        var walker = Place("Walker", game.Map().bornpoint.Position).With<PathFollower>().With<CitizenGarbageHandler>();
        var follower = walker.Get<PathFollower>();
        follower.Target = game.Find("ZaixianTimePoint");
        Assert.Equal(0, Arrivals(game.Run(1)));

        // The extra second after arrival gives a repeated report the chance to appear.
        Assert.Equal(1, Arrivals(game.RunUntil(() => follower.ReachedDestination, atMostSeconds: 10).Run(1)));

        // Must match the logged text letter for letter, odd spelling included.
        static int Arrivals(GameDriver game) => game.LogLines.Count(line => line.Contains("ai is arravie"));
    }

    [Fact]
    public void The_background_follows_the_pointer_and_stays_put_while_that_would_take_it_out_of_range()
    {
        using var game = GameDriver.AtTitle();
        var background = Place("Comm001", Vector2.Zero).With<MainBackGroundController>();
        game.Step().Game.Input.Press(Screen.Centre);
        foreach (var x in new[] { 3, 4.5f })
        {
            game.Step().Game.Input.Move(Camera.Main.WorldToScreen(Camera.Main.Owner.Position + new Vector2(x, 0)));
            game.Step();
            // The first move takes the background to 3. The second asks for 4.5, which is out of
            // range, so it is ignored and 3 still holds.
            Assert.Equal(3, background.Position.X, tolerance: 0.001f);
        }
    }

    [Fact]
    public void A_pool_is_set_up_under_its_parent_with_twenty_idle_instances()
    {
        using var game = GameDriver.AtTitle();
        var (parent, shipped) = (Place("Parent", new(2, 1)), Resources.Templates);
        Resources.Templates = new TemplateCatalogue(typeof(PropTests).Assembly);
        try
        {
            parent.Add(new SpawnpoolController()).GetSpawnpoolbyName("Sparks", parent, "Spark");
        }
        finally
        {
            // The catalogue is shared by the whole process, so it is put back even when the pool
            // throws.
            Resources.Templates = shipped;
        }

        var group = parent.Child("Sparks");
        Assert.Equal((parent.Position, 20), (group.Position, group.Children.Count(spark => !spark.IsActive)));
    }

    [Template("UI_Resources/UIPrefabs/Spark")]
    internal static SceneObject Spark() => new("Spark");

    private static SceneObject Place(string name, Vector2 position) => Scene.Add(new SceneObject(name).AtPoint(position));
}
