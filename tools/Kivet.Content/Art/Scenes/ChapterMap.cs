
/*
 * Draws the chapter's map and publishes the points of its stages. Both take their path from Road,
 * so a change to the bends moves the painted road and the stages together.
 */
namespace Kivet.Content.Art.Scenes;

/// <summary>The scrolling map of the battle chapter, and where on its road the stages stand.</summary>
public sealed class ChapterMap : IArtSet
{
    private const int Stages = 28;
    private const int Bends = 8;
    private const int Cobbles = 190;

    public void AddTo(Album album)
    {
        album.AddCropped("Texture/Battle/chapter_map", 1200, 4800, Draw);
        album.AddData("Battle/chapter_nodes", Trail.Along(Road(), Stages).Select(point => new { point.X, point.Y }).ToArray());
    }

    /// <summary>Climbs in hairpins, the first to the left.</summary>
    private static SKPath Road()
    {
        // Each hairpin returns to x 600 and climbs 480, so eight of them lead from y 4320 up to
        // 480.
        var hairpins = Enumerable.Range(0, Bends).Select(bend => bend % 2 == 0 ? -1 : 1)
            .Select(side => $"h{side * 150} c{side * 330} 0 {side * 330} -480 0 -480 h{side * -150}");
        return Shape.Path("M780 4320 H600 " + string.Join(' ', hairpins));
    }

    private static void Draw(Pen pen)
    {
        ChapterScenery.Ground(pen);
        var road = Road();
        var approach = Shape.Path("M780 4320 C940 4320 860 4520 800 4620 T760 4860");
        // Both paths get the wide dark stroke before either gets the narrower light one. That
        // leaves a border of 10 on each side and none across the join.
        foreach (var (colour, width) in ((SKColor, int)[])[(Materials.Timber, 124), (Paints.Cream, 104)])
        {
            pen.Stroke(approach, colour, width);
            pen.Stroke(road, colour, width);
        }

        foreach (var point in Trail.Along(road, Cobbles))
        {
            pen.Fill(Shape.Circle(point.X, point.Y, 7), Materials.Timber.Light(0.4f));
        }

        pen.OutlineWidth = 7;
        ChapterScenery.Landmarks(pen);
    }
}
