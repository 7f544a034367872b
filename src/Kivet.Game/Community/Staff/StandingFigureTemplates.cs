/*
 * Builds a standing figure from the full-length picture that a resource key names, or gives null
 * if there is no such picture; the default figure goes through the same method with a fixed key.
 */
namespace Kivet.Game.Community;

/// <summary>Whole-body pictures of staff and residents. Each fills its parent and breathes.</summary>
internal static class StandingFigureTemplates
{
    [Template("EmployeePrefab/*")]
    [Template("Role/Resident/*")]
    private static SceneObject? Person(string key)
    {
        var picture = ArtPaths.FullLength(key);
        if (Resources.FindPicture(picture) is null)
        {
            return null;
        }

        // Height swings by 1.2 percent about every 2.6 seconds, and the pivot at the foot keeps
        // the figure standing still.
        var breath = new Motion((ref pose, seconds) => pose.Scale *= new Vector2(1, 1 + 0.012f * MathF.Sin(seconds * 2.4f)));
        return Ui.Layer("Figure", Ui.Picture("Body", picture, 0, 0).Pivoted(0.5f, 0).Filling().With(breath));
    }

    [Template("EmployeePrefab/" + Utils.DefaultStandingFigure)]
    private static SceneObject Default() => Person("zhou_dali")!;
}
