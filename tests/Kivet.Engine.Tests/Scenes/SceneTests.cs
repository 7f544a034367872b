/*
 * Checks the life of scene objects: when their hooks run, in which order a frame goes through its
 * phases, and when destroyed things are gone. Probes made by Noting write to the diary, Step moves
 * the scene on, and Noted compares the order. Further tests cover time scaling, faults in hooks,
 * widget positions and hits on colliders.
 */
namespace Kivet.Engine.Tests;

public sealed class SceneTests : SceneTest
{
    [Fact]
    public void Creation_hooks_run_at_once_and_start_hooks_before_the_first_step()
    {
        // The root's second probe looks around during creation and must already find the whole
        // tree, though b is hidden and stays uncreated. The clone is named after the last part of
        // the template's path, not after the object inside.
        var template = new Template("Folder/House", () => Noting("house").Tagged("Home").With(new Probe { Created = LookAround })
            .Holding(Noting("a"), Noting("b").Hidden(), Noting("c")));

        var house = template.Instantiate();
        Noted("house created, found House(Clone) and c, a created, c created");

        Step();
        Noted("house started, a started, c started");

        // Showing b runs its creation hook at once, but its start hook waits for the next step.
        // The second step shows that it starts only once.
        house.Child("b/").SetActive(true);
        Noted("b created");
        Step(2);
        Noted("b started");

        void LookAround() => Diary.Add($"found {Scene.FindByTag("Home")!.Name} and {Scene.Get("House(Clone)/c").Name}");
    }

    [Fact]
    public void A_component_starts_before_what_its_creation_hook_made()
    {
        // The new object is created inside the maker's own creation hook, yet it must queue behind
        // the maker for its start.
        Sheet.Add(new Probe { Created = () => Scene.Add(Noting("made")), Started = () => Diary.Add("maker") });
        Step();
        Noted("made created, maker, made started");
    }

    [Fact]
    public void What_a_removed_component_destroys_is_gone_with_the_same_frame()
    {
        var glow = Scene.Add(new SceneObject("glow"));
        // The hook destroys glow only while lamp's probe is being removed, and the one step that
        // follows must still clear both.
        Scene.Add(new SceneObject("lamp")).Add(new Probe { Destroyed = glow.Destroy }).Remove();
        Step();
        Assert.False(glow.Exists());
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order_and_starts_what_it_made_before_it_ends()
    {
        var probe = Sheet.Add(new Probe { FixedStep = () => Diary.Add("fixed"), Frame = () => Diary.Add("frame") });
        probe.StartRoutine(Steps());
        Tween.Delay(0).Then(() => Diary.Add("tween"));

        // A fixed step is 0.02 seconds, so 0.03 holds exactly one and the diary gets a single
        // entry for it.
        Step(seconds: 0.03f);
        Noted("fixed, frame, routine, tween, end of frame, late created, late started");

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            Diary.Add("routine");
            yield return Wait.EndOfFrame;
            Diary.Add("end of frame");
            // Made in the last phase, the object must still be created and started within this
            // step.
            Scene.Add(Noting("late"));
        }
    }

    [Fact]
    public void A_destroyed_object_lasts_the_frame_but_never_starts_and_yields_to_its_namesake()
    {
        var old = Scene.Add(Noting("twin"));
        old.Destroy();
        // Destroying twice must do no harm.
        old.Destroy();
        // Until the step ends the destroyed object can still be found by name, but only as long as
        // no living one shares it.
        Assert.Same(old, Scene.Find("twin"));

        var young = Scene.Add(new SceneObject("twin"));
        Assert.Same(young, Scene.Find("twin"));
        Assert.True(old.Exists());

        Step();
        Assert.False(old.Exists());
        Noted("twin created");
    }

    /// <summary>
    /// Forty frames of 0.05 are 2 seconds, or 100 fixed steps of 0.02; scale 5 makes that 500. With
    /// frames of 60 seconds the 666 steps come to 13.3 seconds, so a frame counts for a third of a
    /// second at most.
    /// </summary>
    [Theory]
    [InlineData(1, 0.05f, 100)]
    [InlineData(5, 0.05f, 500)]
    [InlineData(1, 60f, 666)]
    public void A_higher_time_scale_runs_more_fixed_steps_and_a_stall_is_capped(float scale, float frameSeconds, int expectedSteps)
    {
        var (steps, real) = (0, 0f);
        // Sums the unscaled time of the fixed steps, which must match the real clock at any scale:
        // at scale 5 a step counts for 0.004.
        Scene.Add(new SceneObject("probe")).Add(new Probe { FixedStep = () => (steps, real) = (steps + 1, real + Time.UnscaledDelta) });
        Time.Scale = scale;

        Step(40, frameSeconds);

        // Rounding may leave the last step still due, hence one fewer is allowed.
        Assert.InRange(steps, expectedSteps - 1, expectedSteps);
        Assert.Equal(Time.UnscaledNow, real, tolerance: 0.03);
    }

    [Fact]
    public void A_fault_in_a_hook_is_logged_and_ends_only_that_call()
    {
        // The faulty object comes first, so the other one's notes show that the frame went on
        // after the exception.
        Scene.Add(new SceneObject("faulty").With(new Probe { Frame = () => throw new InvalidOperationException("leak") }));
        Scene.Add(new SceneObject("sound").With(new Probe { Frame = () => Diary.Add("frame") }));

        Step(2);

        Noted("frame, frame");
        // Two frames log two errors, so the hook is called again after its fault. They are removed
        // here because Dispose demands an empty list.
        Assert.Equal(2, Errors.RemoveAll(line => line.Contains("leak")));
    }

    [Fact]
    public void Widgets_follow_the_camera_and_keep_their_place_when_moved_to_another_parent()
    {
        var panel = new SceneObject("panel").Sized(400, 200).Pinned(Anchor.TopRight, -20, -20).SetParent(Sheet);
        var dot = new SceneObject("dot").At(Anchor.BottomLeft, 10, 10).SetParent(panel);
        Camera.Main.Owner.Position = new Vector2(103, 84);
        // On the screen of 1200 by 1920 the panel's lower left corner is at 1200 - 20 - 400 = 780
        // and 1920 - 20 - 200 = 1700; the dot lies 10 further each way. The camera's move must not
        // change this.
        Assert.True(Vector2.Distance(new Vector2(790, 1710), dot.ScreenPosition) < 0.1f);

        dot.SetParent(Sheet, keepWorld: true);
        // The same point seen from the middle of the canvas: 790 - 600 = 190 and 1710 - 960 = 750.
        Assert.True(Vector2.Distance(new Vector2(190, 750), dot.LocalPosition) < 0.1f);
    }

    [Fact]
    public void A_point_hits_every_active_collider_that_covers_it()
    {
        var box = Scene.Add(new SceneObject("box").AtPoint(5, 5).Scaled(2).With(new BoxCollider(Vector2.One)));
        // The wedge is the half below the diagonal, so 5.9, 5 lies in it and 5, 5.9 does not,
        // while the box covers both.
        Scene.Add(new SceneObject("wedge").With(new PolygonCollider([new(0, 0), new(10, 0), new(10, 10)])));

        Assert.Equal(["box", "wedge"], Hits(5.9f, 5));
        Assert.Equal(["box"], Hits(5, 5.9f));
        box.SetActive(false);
        Assert.Empty(Hits(5, 5.9f));

        static IEnumerable<string> Hits(float x, float y) => Collider.At(new Vector2(x, y)).Select(hit => hit.Owner.Name);
    }

    /// <summary>
    /// The hooks run only once the object joins a scene, so building it notes nothing.
    /// </summary>
    private SceneObject Noting(string name) => new SceneObject(name)
        .With(new Probe { Created = () => Diary.Add($"{name} created"), Started = () => Diary.Add($"{name} started") });
}
