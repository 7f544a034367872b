using System.Numerics;
using Kivet.Engine;
using Kivet.Game;
using SDL;

namespace Kivet.Desktop;

/// <summary>Runs the game in the window: events in, a step of real time, a picture out.</summary>
internal sealed class GameLoop(KivetGame game, GameWindow window, QuitSignals signals)
{
    private const int FocusedFrameRate = 60;
    private const int BackgroundFrameRate = 15;

    private bool _minimised;

    /// <summary>
    /// Returns when the game agrees to a close of the window, or the system or the game asks to end. The system cannot be
    /// asked anything, so the game's last save on the way out is all it gets.
    /// </summary>
    public void Run()
    {
        var pacer = new FramePacer();
        while (!signals.Received && !game.WantsToQuit)
        {
            var seconds = pacer.AwaitFrame(window.IsFocused && !_minimised ? FocusedFrameRate : BackgroundFrameRate);
            while (window.TryTakeEvent(out var next))
            {
                Handle(next);
            }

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
