/*
 * Picks the album's pictures whose path matches a pattern, scales each into a square cell with its
 * file name below, and writes the grid to the output file.
 */
using System.Text.RegularExpressions;

namespace Kivet.Content.Art;

/// <summary>Lays pictures side by side in one PNG, for the artist to judge.</summary>
public static class ContactSheet
{
    private const int SheetWidth = 1800;
    private const int CaptionHeight = 22;

    public static void Write(Album album, string pattern, int cell, string output)
    {
        var paths = album.Paths.Where(path => Regex.IsMatch(path, pattern)).ToList();
        // A cell of 256 allows 7 columns, so 10 pictures take 2 rows. The lower limit of 1 covers
        // a cell wider than the sheet and a pattern that matches nothing, which gives one blank
        // cell.
        var columns = Math.Max(1, Math.Min(SheetWidth / cell, paths.Count));
        var rows = Math.Max(1, (paths.Count + columns - 1) / columns);
        using var surface = SKSurface.Create(new SKImageInfo(columns * cell, rows * (cell + CaptionHeight)));
        surface.Canvas.Clear(new SKColor(0xffdfe6dc));
        var pen = new Pen(surface.Canvas);
        foreach (var (index, path) in paths.Index())
        {
            var picture = album.Record(path);
            var bounds = picture.CullRect;
            // Fits the longer side and leaves 4 pixels free at either end.
            var scale = (cell - 8) / Math.Max(bounds.Width, bounds.Height);
            float left = index % columns * cell, top = index / columns * (cell + CaptionHeight);
            using (pen.At(left + (cell - bounds.Width * scale) / 2, top + (cell - bounds.Height * scale) / 2, scale))
            {
                surface.Canvas.ClipRect(bounds);
                surface.Canvas.DrawPicture(picture);
            }

            pen.Fill(Shape.Text(Path.GetFileName(path), left + cell / 2f, top + cell + 8, 14), Paints.Ink);
        }

        using var image = surface.Snapshot();
        File.WriteAllBytes(output, image.Encode().ToArray());
    }
}
