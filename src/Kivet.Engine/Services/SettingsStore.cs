namespace Kivet.Engine;

/// <summary>
/// The texts behind <see cref="Settings"/>. They live in memory; the keeper that the host hands over takes each change when
/// the store is saved, so that the settings can be kept with the rest of a save and always describe the same moment.
/// </summary>
public sealed class SettingsStore
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string?> _changes = new(StringComparer.Ordinal);

    public string? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (this[key] == value)
            {
                return;
            }

            if (value is null)
            {
                _values.Remove(key);
            }
            else
            {
                _values[key] = value;
            }

            _changes[key] = value;
        }
    }

    /// <summary>
    /// Takes the changes when the store is saved: each key with its new text, or null for a key deleted. While there is none,
    /// the changes wait in memory.
    /// </summary>
    public Action<IReadOnlyDictionary<string, string?>>? Keeper { get; set; }

    /// <summary>Every key with its text, for tools that read or move the stored values.</summary>
    public IReadOnlyDictionary<string, string> Values => _values;

    /// <summary>Takes in texts kept earlier. A key changed since this store was made is newer, and keeps its own.</summary>
    public void Adopt(IEnumerable<KeyValuePair<string, string>> kept)
    {
        foreach (var (key, value) in kept)
        {
            if (!_changes.ContainsKey(key))
            {
                _values[key] = value;
            }
        }
    }

    /// <summary>Hands the changes to the keeper. If it throws, or there is none yet, they wait for the next save.</summary>
    public void Save()
    {
        if (_changes.Count > 0 && Keeper is { } keeper)
        {
            keeper(_changes);
            _changes.Clear();
        }
    }
}
