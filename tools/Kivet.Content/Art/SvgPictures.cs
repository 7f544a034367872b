/*
 * Registers a loader for each SVG file under the album's "pictures" folder. A file is parsed only
 * when its loader runs, and malformed XML then surfaces as a ContentException at the offending
 * line.
 */
using System.Xml;
using Svg.Skia;

namespace Kivet.Content.Art;

/// <summary>Hand-drawn pictures: pictures/A/b.svg becomes the resource "A/b".</summary>
public sealed class SvgPictures : IArtSet
{
    public void AddTo(Album album)
    {
        var folder = Path.Combine(album.ContentFolder, "pictures");
        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            // Slashes are made uniform so that Windows paths yield the same resource names.
            var path = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            album.Add(path, () =>
            {
                try
                {
                    return new SKSvg().Load(file) ?? throw new ContentException(file, 1, "the picture is empty");
                }
                catch (XmlException error)
                {
                    throw new ContentException(file, error.LineNumber, error.Message);
                }
            });
        }
    }
}
