/*
 * Carries a module through its states: Initial, Loading, Ready and finally Disabled. Load enters
 * it in the ModuleManager if asked to, then runs OnLoad; Release takes it out again, then runs
 * OnRelease. Subclasses put their work in those two hooks and can follow each change of state
 * through OnStateChanged.
 */
namespace Kivet.Game.Extras;

/// <summary>A service that is loaded once and released once, and may enter itself in the <see cref="ModuleManager"/> meanwhile.</summary>
public class BaseModule
{
    private EnumRegisterMode registerMode;

    public event StateChangedEvent? StateChanged;

    public enum EnumRegisterMode
    {
        NotRegister,
        AutoRegister,
        AlreadyRegister,
    }

    public EnumObjectState State
    {
        get;
        set
        {
            // Setting the same state again tells nobody. On a change the new value is stored
            // first, so handlers that read State see it; subscribers hear before the subclass.
            if (field != value)
            {
                (var oldState, field) = (field, value);
                StateChanged?.Invoke(this, value, oldState);
                OnStateChanged(value, oldState);
            }
        }
    } = EnumObjectState.Initial;

    /// <summary>Whether loading registers the module. It cannot be changed while the module is registered.</summary>
    public bool AutoRegister
    {
        get => registerMode != EnumRegisterMode.NotRegister;
        set
        {
            if (!HasRegistered)
            {
                registerMode = value ? EnumRegisterMode.AutoRegister : EnumRegisterMode.NotRegister;
            }
        }
    }

    public bool HasRegistered => registerMode == EnumRegisterMode.AlreadyRegister;

    public void Load()
    {
        // Only a module in Initial loads, so a second call does nothing, nor does one after
        // Release has left it Disabled.
        if (State != EnumObjectState.Initial)
        {
            return;
        }

        State = EnumObjectState.Loading;
        if (registerMode == EnumRegisterMode.AutoRegister)
        {
            ModuleManager.Instance.Register(this);
            registerMode = EnumRegisterMode.AlreadyRegister;
        }

        OnLoad();
        State = EnumObjectState.Ready;
    }

    public void Release()
    {
        if (State == EnumObjectState.Disabled)
        {
            // Ends the recursion: UnRegister calls Release again, which stops here, so OnRelease
            // runs once whether the release began here or in the registry.
            return;
        }

        // First, because the registry releases whatever it removes.
        State = EnumObjectState.Disabled;
        if (HasRegistered)
        {
            ModuleManager.Instance.UnRegister(this);
            registerMode = EnumRegisterMode.AutoRegister;
        }

        OnRelease();
    }

    protected virtual void OnStateChanged(EnumObjectState newState, EnumObjectState oldState) { }

    protected virtual void OnLoad() { }

    protected virtual void OnRelease() { }
}
