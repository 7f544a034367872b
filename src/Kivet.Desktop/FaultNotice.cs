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
        LogFile.ToErrorStream($"Kivet: {message}{Environment.NewLine}");
        using var giveUp = new Timer(_ => GiveUp(), null, s_patience, Timeout.InfiniteTimeSpan);

        var text = new FaultText(message);
        if (FaultWindow.TryShow(text))
        {
            return;
        }

        // The system's box draws Chinese as empty squares under X11, so it gets the English alone. A box does not wrap its text.
        // Without a display the call fails, and the terminal has said it all.
        var sentencePerLine = string.Join('\n', text.English).Replace(". ", ".\n");
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Kivet", sentencePerLine, null);
    }

    private static void GiveUp()
    {
        // Said, so that whoever reads the output knows that the box was not answered, rather than how long it showed.
        LogFile.ToErrorStream($"Kivet: nobody closed the message, so the game ends.{Environment.NewLine}");
        Environment.Exit(ExitCode);
    }
}
