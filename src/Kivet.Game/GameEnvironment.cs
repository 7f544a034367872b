namespace Kivet.Game;

/// <summary>Everything that a run of the game takes from the world outside it.</summary>
/// <param name="DataFolder">Where the save and the settings are kept.</param>
/// <param name="PackageFolder">Where the content build's files are.</param>
public sealed record GameEnvironment(string DataFolder, string PackageFolder, TimeProvider Clock, int Seed)
{
    public static string DefaultPackageFolder => Path.Combine(AppContext.BaseDirectory, "package");

    public Action<string>? OpenUrl { get; init; }

    public Action<LogLevel, string>? LogLine { get; init; }
}
