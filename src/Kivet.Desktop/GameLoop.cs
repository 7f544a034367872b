using System.Numerics;
using Kivet.Engine;
using Kivet.Game;
using SDL;

namespace Kivet.Desktop;

/// <summary>Runs the game in the window: events in, a step of real time, a picture out.</summary>
internal sealed class GameLoop(KivetGame game, GameWindow window, QuitSignals signals, DataFolder data)
{
    private const int FocusedFrameRate = 60;
    private const int BackgroundFrameRate = 15;

    private bool _minimised;
    private bool _refusalNoted;

    /// <summary>
    /// Returns when the game agrees to a close of the window, or the system or the game asks to end, or the window is gone.
    /// The system cannot be asked anything, nor can a window that is gone, so the game's last save on the way out is all
    /// they get.
    /// </summary>
    public void Run()
    {
        var pacer = new FramePacer();
        while (!signals.Received && !game.WantsToQuit && !window.IsGone)
        {
            var seconds = pacer.AwaitFrame(window.IsFocused && !_minimised ? FocusedFrameRate : BackgroundFrameRate);
            while (window.TryTakeEvent(out var next))
            {
                Handle(next);
            }

            // A destroyed window is unmapped first, which is no reason to pause on the way out.
            if (window.IsGone)
            {
                break;
            }

            NoteRefusedRequests();
            HoldDataFolder();

            if (window.IsMinimised != _minimised)
            {
                _minimised = !_minimised;
                Log.Info(_minimised ? "Minimised." : "Restored.");
                game.Pause(_minimised);
            }

            game.Step(seconds);
            window.AcceptText(game.Input.WantsText);
            if (!_minimised)
            {
                window.Present(game.Draw);
            }
        }

        if (window.IsGone)
        {
            Log.Warning(window.HasLostDisplay
                ? "The display went away, so the game quits."
                : "Another program destroyed the window, so the game quits.");
        }
    }

    // Before the step, whose save makes the folder again on its own if it has gone, and with no lock.
    private void HoldDataFolder()
    {
        data.Hold();
        if (data.TakeMadeAgain())
        {
            Log.Warning($"The data folder {data.Location} had gone, so it is made again and held by this copy of the game.");
        }
    }

    // Each is only a picture or a setting of the window that did not take, so the game plays on. A driver may be refused at
    // every frame, so the log says it once.
    private void NoteRefusedRequests()
    {
        if (!_refusalNoted && window.RefusedRequests > 0)
        {
            _refusalNoted = true;
            Log.Warning("The display refused a request of the window; the game plays on, and notes no more such refusals.");
        }
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                // A game that asks first must be seen asking, though the close may have come from a minimised window.
                game.AskToQuit();
                if (!game.WantsToQuit)
                {
                    window.BringForward();
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                game.Input.Move(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                game.Input.Press(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                game.Input.Release(ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                game.Input.Wheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                game.Input.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key == SDL_Keycode.SDLK_BACKSPACE:
                game.Input.Backspace();
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsArrow(next.key.key):
                game.Input.Steer();
                break;
        }
    }

    private static bool IsArrow(SDL_Keycode key) =>
        key is SDL_Keycode.SDLK_LEFT or SDL_Keycode.SDLK_RIGHT or SDL_Keycode.SDLK_UP or SDL_Keycode.SDLK_DOWN;

    private Vector2 ToScreen(float x, float y) => Screen.FromWindow(new Vector2(x, y), window.Size.Width, window.Size.Height);
}
