using Kivet.Engine;
using Kivet.Game;
using Kivet.Game.Data;
using Kivet.Game.Framework;
using SkiaSharp;
using static SDL.SDL3;

namespace Kivet.Desktop;

/// <summary>One run of the game on this machine, from the first check to the last save.</summary>
public sealed class Launcher
{
    /// <summary>Where the save is kept; by default in the user's application data.</summary>
    public string DataLocation { get; init; } = DataFolder.UsualLocation;

    /// <summary>In window points; by default as tall as the monitor comfortably allows.</summary>
    public SKSizeI? WindowSize { get; init; }

    /// <summary>Called once the first frame has been handed to the graphics driver.</summary>
    public Action<GameWindow>? TitleShown { get; init; }

    /// <exception cref="StartupException">The game cannot start, and the player's save is as it was.</exception>
    public void Run()
    {
        var loading = Preloader.LoadTitle(GameEnvironment.DefaultPackageFolder);
        using var signals = new QuitSignals();

        // The machine is checked before the data folder is touched, so that a failed start leaves nothing behind.
        using var window = new GameWindow("Kivet", WindowSize);
        RequireChineseFont();
        using var data = DataFolder.Claim(DataLocation);
        var log = new LogFile(data.LogFile, data.Hold);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write(LogLevel.Error, $"{crash.ExceptionObject}");
        log.Write(LogLevel.Info, "Started.");

        var seed = Random.Shared.Next();
        var environment = new GameEnvironment(data.Location, GameEnvironment.DefaultPackageFolder, TimeProvider.System, seed)
        {
            OpenUrl = OpenInBrowser,
            LogLine = log.Write,
        };
        using var game = StartOn(data, environment, loading);
        log.Open();
        window.Show();
        window.Present(game.Draw);
        TitleShown?.Invoke(window);

        // None of this is needed for the first picture, so the player does not wait for it.
        _ = Preloader.LoadRest();
        using var audio = new AudioDevice(game.Mixer);
        if (Resources.Picture("Texture/Title/app_icon") is { } icon)
        {
            window.SetIcon(icon);
        }

        new GameLoop(game, window, signals, data).Run();
        game.Quit();
        log.Write(LogLevel.Info, "Quit.");
    }

    /// <summary>Checks the save, and starts the game on it as far as its title screen.</summary>
    /// <exception cref="StartupException">
    /// The game cannot start on this folder, for whatever reason: the folder is let go of, as it was found.
    /// </exception>
    internal static KivetGame StartOn(DataFolder data, GameEnvironment environment, Task loading)
    {
        try
        {
            RequirePlayableSave(data);
            AwaitTitle(loading);
            var game = new KivetGame(environment);
            game.StepToTitle();
            return game;
        }
        catch (Exception error)
        {
            data.Abandon();
            throw error as StartupException ?? StartRefusal.For(error, data);
        }
    }

    private static void RequireChineseFont()
    {
        if (!Typefaces.HasChinese)
        {
            // English alone: this machine could not show the Chinese.
            throw new StartupException(
                $"No Chinese font is installed. Install {Typefaces.Families[0]} (on Debian and Ubuntu: fonts-noto-cjk).");
        }
    }

    /// <summary>A save is played as it is; without one, the package's copy must be there to begin a new one from.</summary>
    private static void RequirePlayableSave(DataFolder data)
    {
        var save = data.DatabaseFile;
        var package = Path.Combine(GameEnvironment.DefaultPackageFolder, MainUIStarter.dbFileName);
        var isNew = !Path.Exists(save);
        try
        {
            GameDatabase.Verify(isNew ? package : save);
        }
        catch (DamagedDatabaseException damage) when (damage.FilePath == save)
        {
            throw new StartupException(damage.Message);
        }
        catch (Exception error) when (error is FileNotFoundException or DamagedDatabaseException)
        {
            throw BrokenInstall(package);
        }

        if (isNew)
        {
            data.ProveRoomFor(GameDatabase.RoomInUse(new FileInfo(package).Length));
        }
    }

    private static void AwaitTitle(Task loading)
    {
        try
        {
            loading.Wait();
        }
        catch (AggregateException failure) when (failure.InnerException is FileNotFoundException or InvalidDataException)
        {
            throw BrokenInstall((failure.InnerException as FileNotFoundException)?.FileName ?? GameEnvironment.DefaultPackageFolder);
        }
    }

    private static StartupException BrokenInstall(string file) => new(
        $"游戏安装不完整，缺少或损坏了 {file}。请重新安装游戏。",
        $"The game is not installed whole: {file} is missing or damaged. Install the game again.");

    private static void OpenInBrowser(string address)
    {
        if (!SDL_OpenURL(address))
        {
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
        }
    }
}
