using Kivet.Desktop;

namespace Kivet.Game.Tests;

/// <summary>Starts the game as the launcher does once it has its window, on a driver's data folder.</summary>
public static class Launch
{
    /// <summary>
    /// Claims the folder, checks it and starts the game to its title screen, which then ends at once, as a kill would end it.
    /// </summary>
    /// <exception cref="StartupException">The start is refused, as the player would be told in the start box.</exception>
    public static void OnFolderOf(GameDriver game, string? packageFolder = null)
    {
        var environment = new GameEnvironment(game.DataFolder, packageFolder ?? game.PackageFolder, game.DeviceTime, Seed: 1)
        {
            LogLine = (_, _) => { },
        };
        using var data = DataFolder.Claim(game.DataFolder);
        using var started = Launcher.StartOn(data, environment, Task.CompletedTask);
    }
}
