using System.Globalization;

namespace Kivet.Engine;

/// <summary>Flags and counters that outlive a run, by key.</summary>
public static class Settings
{
    private static readonly PerRun<SettingsStore> s_store = new(() => new SettingsStore());

    /// <summary>A run begins with an empty store in memory, until it is handed another.</summary>
    public static SettingsStore Store
    {
        get => s_store.Value;
        set => s_store.Value = value;
    }

    public static string GetString(string key, string fallback = "") => Store[key] ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value) => Store[key] = value;

    public static void SetInt(string key, int value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void SetFloat(string key, float value) => Store[key] = value.ToString(CultureInfo.InvariantCulture);

    public static void Delete(string key) => Store[key] = null;

    /// <summary>Hands the changes to the store's keeper now; a host that keeps them with its save stores them with it.</summary>
    public static void Save() => Store.Save();

    private static T Parse<T>(string key, T fallback)
        where T : IParsable<T> => T.TryParse(Store[key], CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
