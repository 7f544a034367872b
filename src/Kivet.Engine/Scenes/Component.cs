namespace Kivet.Engine;

/// <summary>
/// A behaviour or look attached to a <see cref="SceneObject"/>. The scene calls its hooks; an override replaces the base hook.
/// </summary>
public abstract class Component
{
    private bool _created;
    private bool _running;

    protected Component() => AsPoser = this as IPoser;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no start, fixed-step or frame hook, and a disabled graphic is not drawn.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Spares the renderer a cast for every component in every frame.</summary>
    internal IPoser? AsPoser { get; }

    internal bool IsDestroyed { get; private set; }

    internal bool IsRunning => _running;

    internal bool HasStarted { get; private set; }

    internal bool WasCreated => _created;

    /// <summary>
    /// Runs the routine up to its first wait at once, and the rest on later frames, for as long as this component exists.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scene.Current.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Scene.Current.Routines.StopAll(this);

    /// <summary>Calls <paramref name="action"/> after some scaled seconds, as a routine of this component.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Scene.Current.MarkForRemoval(this);

    /// <summary>Runs as soon as the component has an owner, even while a template is still being put together.</summary>
    protected internal virtual void WhenAttached() { }

    /// <summary>Runs once, when the object is first active in the scene, with the template's children and values in place.</summary>
    protected internal virtual void WhenCreated() { }

    /// <summary>Runs each time the component becomes enabled on an active object, the first time right after creation.</summary>
    protected internal virtual void WhenEnabled() { }

    protected internal virtual void WhenDisabled() { }

    /// <summary>Runs once, after the call that created the component and before its first fixed step, frame hook or drawing.</summary>
    protected internal virtual void WhenStarted() { }

    protected internal virtual void EveryFixedStep() { }

    protected internal virtual void EveryFrame() { }

    /// <summary>Runs when the window is minimised (true) and when it comes back (false).</summary>
    protected internal virtual void WhenPaused(bool paused) { }

    protected internal virtual void WhenQuitting() { }

    protected internal virtual void WhenDestroyed() { }

    /// <summary>Raises whichever hooks a change in the owner's activity or in <see cref="Enabled"/> calls for.</summary>
    internal void Refresh()
    {
        if (Owner is null || IsDestroyed)
        {
            return;
        }

        if (!_created && Owner.IsActiveInScene)
        {
            _created = true;

            // Queued before the hook runs, so that it starts ahead of whatever the hook creates.
            Scene.Current.QueueStart(this);
            Log.Guard(this, static component => component.WhenCreated());
        }

        if (_running == (Enabled && Owner.IsActiveInScene))
        {
            return;
        }

        _running = !_running;
        if (!_running)
        {
            Log.Guard(this, static component => component.WhenDisabled());
            return;
        }

        // One that was switched off when its turn came has lost its place in the queue.
        if (!HasStarted)
        {
            Scene.Current.QueueStart(this);
        }

        Log.Guard(this, static component => component.WhenEnabled());
    }

    internal void Start()
    {
        HasStarted = true;
        Log.Guard(this, static component => component.WhenStarted());
    }

    internal void Finish()
    {
        if (IsDestroyed)
        {
            return;
        }

        Enabled = false;
        if (_created)
        {
            Log.Guard(this, static component => component.WhenDestroyed());
        }

        IsDestroyed = true;
    }
}
