using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kivet.Engine;

/// <summary>The texts behind <see cref="Settings"/>, kept in a JSON file, or only in memory when there is none.</summary>
public sealed class SettingsStore(string? file)
{
    private const float SaveDelay = 0.75f;

    private static readonly JsonWriterOptions s_readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly SortedDictionary<string, string> _values = Read(file);
    private bool _changed;
    private float _unsavedSeconds;

    public string? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            _changed |= this[key] != value;
            if (value is null)
            {
                _values.Remove(key);
            }
            else
            {
                _values[key] = value;
            }
        }
    }

    /// <summary>Why the last write failed, while the file on the disk lags behind the values; null while it does not.</summary>
    public string? Trouble { get; private set; }

    /// <summary>Writes pending changes. False when they could not be written; they are tried again later.</summary>
    public bool Save()
    {
        _unsavedSeconds = 0;
        if (!_changed || file is null)
        {
            return true;
        }

        try
        {
            // Written beside the file and renamed over it, so a kill leaves the old values or the new, never half.
            var draft = file + ".tmp";
            Write(draft);
            File.Move(draft, file, overwrite: true);
            _changed = false;
            if (Trouble is not null)
            {
                Log.Info("The settings are saved again.");
                Trouble = null;
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk is no fault of the game, and the writes are tried again every second: a line for each kind is enough.
            if (Trouble != error.Message)
            {
                Log.Warning($"The settings could not be saved: {error.Message}");
                Trouble = error.Message;
            }

            return false;
        }
    }

    internal void SaveWhenDue(float realSeconds)
    {
        if (_changed && (_unsavedSeconds += realSeconds) >= SaveDelay)
        {
            Save();
        }
    }

    private void Write(string path)
    {
        using var stream = File.Create(path);
        using var json = new Utf8JsonWriter(stream, s_readable);
        json.WriteStartObject();
        foreach (var (key, value) in _values)
        {
            json.WriteString(key, value);
        }

        json.WriteEndObject();
    }

    private static SortedDictionary<string, string> Read(string? file)
    {
        var values = new SortedDictionary<string, string>(StringComparer.Ordinal);
        if (!File.Exists(file))
        {
            return values;
        }

        try
        {
            using var json = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var entry in json.RootElement.EnumerateObject())
            {
                values[entry.Name] = entry.Value.ToString();
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            var keepsake = Enumerable.Range(1, int.MaxValue - 1)
                .Select(number => $"{file}.damaged-{number}")
                .First(path => !File.Exists(path));
            File.Move(file, keepsake);
            Log.Warning($"The settings were damaged and have been set aside as {keepsake}.");
        }

        return values;
    }
}
