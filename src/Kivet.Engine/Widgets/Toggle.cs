namespace Kivet.Engine;

/// <summary>A button that switches between on and off, and shows its mark while on.</summary>
public sealed class Toggle : Button
{
    private readonly SceneObject _mark;

    public Toggle(SceneObject mark)
    {
        _mark = mark;
        mark.SetActive(false);
        OnClick += () => IsOn = !IsOn;
    }

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _mark.IsActive;
        set
        {
            if (value != IsOn)
            {
                _mark.SetActive(value);
                Changed?.Invoke(value);
            }
        }
    }
}
