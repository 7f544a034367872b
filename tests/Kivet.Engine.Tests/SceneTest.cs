/*
 * Gives engine tests a fresh scene and the means to drive it and observe it. The constructor
 * routes logged errors into Errors and adds the camera and canvas; a test then moves time on with
 * Step and compares the Diary through Noted. Dispose fails the test if an error is left. Log.Sink
 * is shared by the whole process, so these tests must not run side by side.
 */
namespace Kivet.Engine.Tests;

/// <summary>A running scene with a camera and a canvas, and a diary for a test to note what happened in which order.</summary>
public abstract class SceneTest : IDisposable
{
    protected const float FrameSeconds = 0.05f;

    protected SceneTest()
    {
        Log.Sink = (level, line) => Errors.AddRange(level == LogLevel.Error ? [line] : []);
        Scene.Add(new SceneObject("Camera").With<Camera>());
        Sheet = Scene.Add(new SceneObject("Canvas").With(new Canvas(0)));
    }

    protected Scene Scene { get; } = new();

    protected SceneObject Sheet { get; }

    protected List<string> Diary { get; } = [];

    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        // The scene goes while the sink is still set, so that errors logged during its end count
        // too. A test that expects errors must take them out of the list itself.
        Scene.Dispose();
        Log.Sink = null;
        Assert.Empty(Errors);
    }

    protected void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Scene.Step(seconds);
        }
    }

    /// <summary>Checks what was noted since the last check.</summary>
    protected void Noted(string entries)
    {
        // An empty string demands that nothing was noted. Clearing afterwards makes the next check
        // cover only newer notes.
        Assert.Equal(entries, string.Join(", ", Diary));
        Diary.Clear();
    }

    /// <summary>
    /// Hands each hook of a component to an optional action, so a test sets only those it needs.
    /// </summary>
    protected sealed class Probe : Component
    {
        public Action? Created { get; init; }

        public Action? Started { get; init; }

        public Action? FixedStep { get; init; }

        public Action? Frame { get; init; }

        public Action? Destroyed { get; init; }

        protected override void WhenCreated() => Created?.Invoke();

        protected override void WhenStarted() => Started?.Invoke();

        protected override void EveryFixedStep() => FixedStep?.Invoke();

        protected override void EveryFrame() => Frame?.Invoke();

        protected override void WhenDestroyed() => Destroyed?.Invoke();
    }
}
