using System.IO.Compression;
using System.Text.Json;
using Kivet.Engine;

namespace Kivet.Content.Art;

/// <summary>
/// All the game's art by resource path. Pictures stay vectors, measured in screen units
/// (the screen is 1200 × 1920; on a map 100 of them make one world unit).
/// </summary>
public sealed class Album(string contentFolder)
{
    private readonly SortedDictionary<string, Func<SKPicture>> _pictures = new(StringComparer.Ordinal);
    private readonly SortedDictionary<string, object> _data = new(StringComparer.Ordinal);

    public string ContentFolder => contentFolder;

    public IEnumerable<string> Paths => _pictures.Keys;

    public static Album Collect(string contentFolder)
    {
        var album = new Album(contentFolder);
        var sets = typeof(Album).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IArtSet)));
        foreach (var set in sets)
        {
            ((IArtSet)Activator.CreateInstance(set)!).AddTo(album);
        }

        return album;
    }

    /// <summary>Adds a picture drawn with its origin at the top left and y pointing down.</summary>
    public void Add(string path, float width, float height, Action<Pen> draw) => Add(path, () =>
    {
        using var recorder = new SKPictureRecorder();
        draw(new Pen(recorder.BeginRecording(SKRect.Create(width, height))));
        return recorder.EndRecording();
    });

    public void Add(string path, Func<SKPicture> record) => _pictures.Add(path, record);

    /// <summary>Adds a picture whose drawing runs past its edges.</summary>
    public void AddCropped(string path, float width, float height, Action<Pen> draw) => Add(path, width, height, pen =>
    {
        using var frame = pen.Inside(Shape.Rect(0, 0, width, height));
        draw(pen);
    });

    /// <summary>Offers a picture under a second path.</summary>
    public void Alias(string path, string source) => Add(path, () => Record(source));

    /// <summary>Adds what the game must know about the art, such as a map's layout or a figure's joints.</summary>
    public void AddData(string path, object data) => _data.Add(path, data);

    public SKPicture Record(string path) => _pictures[path]();

    public void Save(string file)
    {
        using var zip = ZipFile.Open(file, ZipArchiveMode.Create);
        foreach (var (path, record) in _pictures)
        {
            using var entry = zip.CreateEntry(path + PackageFormat.PictureExtension, CompressionLevel.Fastest).Open();
            using var bytes = record().Serialize();
            bytes.SaveTo(entry);
        }

        foreach (var (path, data) in _data)
        {
            using var entry = zip.CreateEntry(path + PackageFormat.DataExtension, CompressionLevel.Fastest).Open();
            JsonSerializer.Serialize(entry, data, PackageFormat.Json);
        }
    }
}
