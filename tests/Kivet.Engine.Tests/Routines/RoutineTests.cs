/*
 * Checks when routines start, resume and stop, by the order of notes in the diary. A Probe on a
 * host object runs them, and most follow Steps, which notes a beginning, waits once and notes an
 * end. StartRoutine runs a routine up to its first wait at once, so the beginnings are noted
 * before any step.
 */
namespace Kivet.Engine.Tests;

public sealed class RoutineTests : SceneTest
{
    private readonly Probe _host;

    public RoutineTests() => _host = Scene.Add(new SceneObject("host")).Add<Probe>();

    /// <summary>
    /// A frame is 0.05 seconds. A second therefore takes 20 frames, or 5 at scale 4, while a real
    /// second ignores the scale. Waits that are already over still take one frame. The tween is
    /// done in the tenth frame, but tweens run after routines, so the routine goes on in the
    /// eleventh.
    /// </summary>
    [Theory]
    [InlineData("zero seconds", 1, 1)]
    [InlineData("already true", 1, 1)]
    [InlineData("a second", 1, 20)]
    [InlineData("a second", 4, 5)]
    [InlineData("a real second", 4, 20)]
    [InlineData("a tween", 1, 11)]
    public void A_wait_lasts_its_frames(string kind, float scale, int frames)
    {
        Time.Scale = scale;
        _host.StartRoutine(Steps("it", kind switch
        {
            "zero seconds" => Wait.Seconds(0),
            "already true" => Wait.Until(() => true),
            "a second" => Wait.Seconds(1),
            "a real second" => Wait.RealSeconds(1),
            _ => Wait.For(Tween.Delay(0.49f)),
        }));

        // One frame short of the end only the beginning may be noted; with one frame expected,
        // this takes no step.
        Step(frames - 1);
        Noted("it began");
        Step();
        Noted("it ended");
    }

    [Fact]
    public void Routines_resume_in_start_order_unless_stopped_or_destroyed()
    {
        var doomed = Scene.Add(new SceneObject("doomed")).Add<Probe>();
        _host.StartRoutine(Steps("a", Wait.Seconds(0.1f)));
        doomed.StartRoutine(Steps("b", Wait.Seconds(0.1f)));
        // Stopped only after its first part has run, so c still notes its beginning.
        _host.StopRoutine(_host.StartRoutine(Steps("c", Wait.Seconds(0.1f))));
        _host.StartRoutine(Steps("d", Wait.Seconds(0.1f)));
        doomed.Owner.Destroy();

        // The wait of 0.1 seconds is two frames; the third leaves room for rounding.
        Step(3);
        Noted("a began, b began, c began, d began, a ended, d ended");
    }

    [Fact]
    public void A_routine_that_stops_itself_finishes_its_step_and_leaves_its_tween_running()
    {
        _host.StartRoutine(Quitter());
        Step(3);
        Noted("rest of the step, tween");

        IEnumerator<Wait> Quitter()
        {
            Tween.Delay(0.1f).Then(() => Diary.Add("tween"));
            // Called from inside the routine's own first step: the code up to the next yield still
            // runs, but nothing after it.
            _host.StopAllRoutines();
            Diary.Add("rest of the step");
            yield return Wait.NextFrame;
            Diary.Add("next step");
        }
    }

    private IEnumerator<Wait> Steps(string name, Wait wait)
    {
        Diary.Add($"{name} began");
        yield return wait;
        Diary.Add($"{name} ended");
    }
}
