using SDL;
using static SDL.SDL3;

namespace Kivet.Desktop;

/// <summary>Tells the player why the game cannot run.</summary>
internal static class FaultNotice
{
    public const int ExitCode = 1;

    /// <summary>The box does not wait for ever: a script may have started the game, with nobody there to close it.</summary>
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(15);

    public static unsafe void Show(string message)
    {
        Console.Error.WriteLine($"Kivet: {message}");
        using var giveUp = new Timer(_ => Environment.Exit(ExitCode), null, s_patience, Timeout.InfiniteTimeSpan);

        // A box does not wrap its text. Without a display the call fails, and the terminal has said it all.
        var sentencePerLine = message.Replace(". ", ".\n").Replace("。\n", "。").Replace("。", "。\n");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Kivet", sentencePerLine, null);
    }
}
