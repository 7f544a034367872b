/*
 * Moves its object to the pointer from a press until the release, wherever on the screen the press
 * lands, so long as it is not below the limit.
 */
namespace Kivet.Game.Story;

/// <summary>Lets the pointer drag its object, and the "MaskPaenl" beside it, anywhere above the buttons.</summary>
public sealed class MoveThing : Component
{
    private const float LowestReach = -600;
    private const float MaskLift = 150;

    private SceneObject? _mask;
    private bool _pressed;

    protected override void WhenStarted() => _mask = Owner.Parent?.FindChild("MaskPaenl");

    protected override void EveryFrame()
    {
        var input = Input.Current;
        var place = input.Pointer - Screen.Centre;
        // Sinking below the limit ends the drag until a new press, even if the pointer comes back
        // up still held.
        _pressed = (_pressed || input.WasPressed) && place.Y >= LowestReach;
        if (_pressed)
        {
            Owner.AnchoredPosition = place;
            _mask?.AnchoredPosition = place + new Vector2(0, MaskLift);
        }

        // Cleared after the move, so the frame of the release still follows the pointer.
        _pressed &= !input.WasReleased;
    }
}
