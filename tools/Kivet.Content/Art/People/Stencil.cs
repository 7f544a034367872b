
namespace Kivet.Content.Art.People;

/// <summary>A drawing whose colours are left to its wearer.</summary>
public sealed class Stencil(IReadOnlyList<Mark> marks)
{
    /// <summary>The first shape, which by custom is the drawing's silhouette.</summary>
    public SKPath Outline => marks[0].Outline;

    public void Draw(Pen pen, Palette palette)
    {
        var solid = Outline;
        foreach (var (index, mark) in marks.Index())
        {
            solid = mark.IsSolid ? mark.Outline : solid;
            using (mark.IsClipped ? pen.Inside(solid) : null)
            {
                mark.Draw(pen, palette);
            }

            // Clipped marks paint over the inner half of their solid's outline.
            if (mark.IsClipped && marks.ElementAtOrDefault(index + 1) is not { IsClipped: true })
            {
                pen.Stroke(solid);
            }
        }
    }
}
