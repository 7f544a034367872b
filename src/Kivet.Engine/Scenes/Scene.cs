using System.Reflection;

namespace Kivet.Engine;

/// <summary>One run of a game: its objects and the frame loop that drives them. A process runs one scene at a time.</summary>
public sealed partial class Scene : IDisposable
{
    // After a stall the game falls behind the wall clock rather than racing to catch up.
    private const float LongestFrame = 1f / 3;

    // Layouts that keep resizing each other get the rest of their turns on the next frame.
    private const int MostLayoutPasses = 8;

    private static readonly Dictionary<Type, (bool Fixed, bool Frame)> s_overriddenHooks = [];

    private readonly List<Component> _unstarted = [];
    private readonly List<Component> _fixedStepping = [];
    private readonly List<Component> _frameStepping = [];
    private readonly List<SceneObject> _doomed = [];
    private readonly List<Component> _removed = [];
    private double _unsteppedSeconds;

    /// <summary>Begins a new run, which ends the previous one and puts every <see cref="PerRun{T}"/> back to its first value.</summary>
    public Scene()
    {
        RunNumber++;
        Time.Reset();
        CurrentOrNull = this;
    }

    public static Scene Current => CurrentOrNull ?? throw new InvalidOperationException("No scene is running.");

    public Input Input { get; } = new();

    internal static Scene? CurrentOrNull { get; private set; }

    /// <summary>Changes whenever a run begins or ends; a <see cref="PerRun{T}"/> forgets a value set under another number.</summary>
    internal static int RunNumber { get; private set; }

    internal List<SceneObject> Roots { get; } = [];

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal List<Layout> StaleLayouts { get; } = [];

    /// <summary>Runs one frame.</summary>
    public void Step(float realSeconds)
    {
        var unscaled = Math.Min(realSeconds, LongestFrame);
        var scale = Time.Scale;
        Time.Frame++;
        Time.Now += unscaled * scale;
        Time.UnscaledNow += unscaled;

        RunStartHooks();
        RunFixedSteps(unscaled * scale, scale);
        (Time.Delta, Time.UnscaledDelta) = (unscaled * scale, unscaled);
        Input.Dispatch();
        RunStartHooks();
        Run(_frameStepping, static component => component.EveryFrame());
        Routines.Resume(endOfFrame: false);
        Tweens.Advance();
        Routines.Resume(endOfFrame: true);
        do
        {
            DestroyMarked();
            RunStartHooks();
        }
        while (_doomed.Count > 0);

        RunLayouts();
    }

    public void Pause(bool paused)
    {
        Broadcast(component => component.WhenPaused(paused));
        Settings.Save();
    }

    public void Quit()
    {
        Broadcast(static component => component.WhenQuitting());
        Settings.Save();
    }

    /// <summary>Ends the run, so that nothing of it can be reached any more.</summary>
    public void Dispose()
    {
        if (CurrentOrNull == this)
        {
            CurrentOrNull = null;
            RunNumber++;
        }
    }

    internal void QueueStart(Component component) => _unstarted.Add(component);

    internal void MarkForDestruction(SceneObject target) => _doomed.Add(target);

    internal void MarkForRemoval(Component component) => _removed.Add(component);

    private void RunStartHooks()
    {
        // A start hook may create more components; they join the end of the list and start in this same pass.
        for (var index = 0; index < _unstarted.Count; index++)
        {
            if (_unstarted[index] is { IsRunning: true, HasStarted: false, Owner.IsDoomed: false } component)
            {
                var hooks = OverriddenHooks(component.GetType());
                if (hooks.Fixed)
                {
                    _fixedStepping.Add(component);
                }

                if (hooks.Frame)
                {
                    _frameStepping.Add(component);
                }

                component.Start();
            }
        }

        _unstarted.Clear();
    }

    private void RunFixedSteps(float scaledSeconds, float scale)
    {
        _unsteppedSeconds += scaledSeconds;
        while (_unsteppedSeconds >= Time.FixedStep && scale > 0)
        {
            _unsteppedSeconds -= Time.FixedStep;
            (Time.Delta, Time.UnscaledDelta) = (Time.FixedStep, Time.FixedStep / scale);
            Run(_fixedStepping, static component => component.EveryFixedStep());
        }
    }

    private static void Run(List<Component> components, Action<Component> hook)
    {
        foreach (var component in components)
        {
            if (component.IsRunning)
            {
                Log.Guard(component, hook);
            }
        }
    }

    private void DestroyMarked()
    {
        if (_doomed.Count + _removed.Count == 0)
        {
            return;
        }

        for (var index = 0; index < _doomed.Count; index++)
        {
            _doomed[index].DestroyNow();
        }

        // Cleared first: a component that is taken off may mark further objects, which the next round destroys.
        _doomed.Clear();
        for (var index = 0; index < _removed.Count; index++)
        {
            _removed[index].Owner.RemoveNow(_removed[index]);
        }

        _removed.Clear();
        _fixedStepping.RemoveAll(static component => component.IsDestroyed);
        _frameStepping.RemoveAll(static component => component.IsDestroyed);
    }

    private void RunLayouts()
    {
        for (var pass = 0; pass < MostLayoutPasses && StaleLayouts.Count > 0; pass++)
        {
            Layout[] stale = [.. StaleLayouts];
            StaleLayouts.Clear();

            // Backwards, so that in a fresh template children are measured before their parents.
            for (var index = stale.Length - 1; index >= 0; index--)
            {
                stale[index].Update();
            }
        }
    }

    private static void Broadcast(Action<Component> hook)
    {
        foreach (var component in AllObjects().SelectMany(member => member.Components).Where(component => component.WasCreated).ToList())
        {
            Log.Guard(component, hook);
        }
    }

    // Most components are graphics with nothing to do each frame; only those that override a hook are visited for it.
    private static (bool Fixed, bool Frame) OverriddenHooks(Type type)
    {
        if (!s_overriddenHooks.TryGetValue(type, out var hooks))
        {
            s_overriddenHooks[type] = hooks = (Overrides(nameof(Component.EveryFixedStep)), Overrides(nameof(Component.EveryFrame)));
        }

        return hooks;

        bool Overrides(string hook) =>
            type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType != typeof(Component);
    }
}
