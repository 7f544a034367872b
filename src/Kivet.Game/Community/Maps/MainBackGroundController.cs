/*
 * Keeps the point gripped at the press under the pointer by moving the object each frame, until a
 * release drops the grip.
 */
namespace Kivet.Game.Community;

/// <summary>A simpler drag, which moves the object named "Comm001" under a camera that stays where it is.</summary>
public sealed class MainBackGroundController : Component
{
    /// <summary>
    /// A corner and a size: x runs from -4.2 to 4 and y from -4.5 to 4.7.
    /// </summary>
    private static readonly Area s_range = new(new Vector2(-4.2f, -4.5f), new Vector2(8.2f, 9.2f));

    private SceneObject? _MainBGGroup;
    private Vector2? _grip;

    protected override void WhenStarted() => _MainBGGroup = Scene.Find("Comm001");

    protected override void EveryFrame()
    {
        var input = Input.Current;
        if (!_MainBGGroup.Exists() || !input.IsDown)
        {
            _grip = null;
            return;
        }

        var pointer = Camera.Main.ScreenToWorld(input.Pointer);
        if (input.WasPressed)
        {
            _grip = pointer - _MainBGGroup.Position;
        }

        // Without a grip the difference is null and nothing moves. A place out of range is
        // skipped, not clamped.
        if (pointer - _grip is { } place && s_range.Contains(place))
        {
            _MainBGGroup.Position = place;
        }
    }
}
