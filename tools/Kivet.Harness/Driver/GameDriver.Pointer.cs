namespace Kivet.Harness;

// The player's hand. Everything goes through the game's own hit test, so a covered control cannot be tapped.
public sealed partial class GameDriver
{
    private const int MostDragsToReach = 30;
    private const float LongestDrag = 400;

    /// <summary>Taps the first object of that name (see <see cref="FindAll"/>).</summary>
    public GameDriver Tap(string path) => Tap(Find(path));

    /// <summary>Taps a widget or a thing on the map, after dragging its list or the map until it is within reach.</summary>
    public GameDriver Tap(SceneObject target) => TapAt(Reach(target));

    public GameDriver TapAt(Vector2 point) => Hold(point, 0);

    /// <summary>Taps a pixel of a window of this size, which the window's own reckoning turns into a point of the screen.</summary>
    public GameDriver TapInWindow(Vector2 pixel, int width, int height) => TapAt(Screen.FromWindow(pixel, width, height));

    public GameDriver Hold(string path, float seconds) => Hold(Reach(Find(path)), seconds);

    public GameDriver Hold(Vector2 point, float seconds)
    {
        Game.Input.Press(point);
        Step().Run(seconds);
        Game.Input.Release(point);
        return Step();
    }

    /// <summary>Drags, and rests before letting go so that nothing is flung.</summary>
    public GameDriver Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 4;
        const int RestingFrames = 10;

        Game.Input.Press(from);
        Step();
        for (var move = 1; move <= Moves; move++)
        {
            Game.Input.Move(Vector2.Lerp(from, to, (float)move / Moves));
            Step();
        }

        Step(RestingFrames);
        Game.Input.Release(to);
        return Step();
    }

    public GameDriver Type(string text)
    {
        Game.Input.Type(text);
        return Step();
    }

    /// <summary>Whether a tap would reach the object where it is now.</summary>
    public bool CanTap(SceneObject target)
    {
        var hit = HitTest.At(TapPoint(target));
        return target.IsActiveInScene && hit is not null && (IsOnMap(target) ? IsMap(hit) : hit.IsWithin(target) || IsPartOf(target, hit));

        static bool IsPartOf(SceneObject target, SceneObject control) => !target.TakesClicks && target.IsWithin(control);
    }

    public bool CanTap(string path) => FindAll(path).Take(1).Any(CanTap);

    /// <summary>Drags the object's list, or the map, until a tap would reach it. False if that is of no use.</summary>
    public bool TryReach(SceneObject target)
    {
        for (var drags = 0; target.Exists() && !CanTap(target); drags++)
        {
            var grip = IsOnMap(target) ? Screen.Centre : target.FindInParents<ScrollView>()?.Owner.ScreenCentre;
            var way = grip - TapPoint(target);
            if (grip is not { } from || drags == MostDragsToReach || way!.Value.Length() < 20 || !CanDragAt(from, target))
            {
                return false;
            }

            Drag(from, from + way.Value * Math.Min(1, LongestDrag / way.Value.Length()));
        }

        return target.Exists();
    }

    private Vector2 Reach(SceneObject target) => TryReach(target)
        ? TapPoint(target)
        : throw new InvalidOperationException(
            $"{target.Path} cannot be tapped: it is behind {HitTest.At(TapPoint(target))?.Path ?? "the edge of the screen"}.");

    private static bool CanDragAt(Vector2 point, SceneObject target) =>
        HitTest.At(point) is { } hit && (IsOnMap(target) ? IsMap(hit) : hit.IsWithin(target.FindInParents<ScrollView>()!.Owner));

    private static Vector2 TapPoint(SceneObject target) =>
        (IsOnMap(target)
            ? target.AllInBranch<Collider>().FirstOrDefault(collider => collider.Owner.IsActiveInScene)
            : target.TryGet<Collider>()) is { } shape
            ? Camera.Main.WorldToScreen(shape.WorldCentre)
            : target.ScreenCentre;

    private static bool IsOnMap(SceneObject target) => target.FindInParents<Canvas>() is null;

    private static bool IsMap(SceneObject hit) => hit.Name == "MapPointerTarget";
}
