using System.IO.Compression;
using System.Text.Json;
using SkiaSharp;

namespace Kivet.Engine;

/// <summary>The pictures and art data that the content build packed, read on first use.</summary>
public sealed class ArtPackage(string packageFolder)
{
    private readonly ZipArchive _zip = ZipFile.OpenRead(Path.Combine(packageFolder, PackageFormat.ArtFile));
    private readonly Dictionary<string, Picture?> _pictures = [];
    private readonly Dictionary<(string, Type), object?> _data = [];

    public string Folder => packageFolder;

    public Picture? FindPicture(string path)
    {
        if (!_pictures.TryGetValue(path, out var picture))
        {
            using var bytes = Read(path + PackageFormat.PictureExtension);
            var drawing = bytes is null ? null : SKPicture.Deserialize(bytes);
            _pictures[path] = picture = drawing is null ? null : new Picture(drawing.CullRect.Size, drawing.Playback) { Path = path };
        }

        return picture;
    }

    public T? FindData<T>(string path)
        where T : class
    {
        if (!_data.TryGetValue((path, typeof(T)), out var data))
        {
            using var bytes = Read(path + PackageFormat.DataExtension);
            _data[(path, typeof(T))] = data = bytes is null ? null : JsonSerializer.Deserialize<T>(bytes.AsSpan(), PackageFormat.Json);
        }

        return (T?)data;
    }

    private SKData? Read(string name)
    {
        if (_zip.GetEntry(name) is not { } entry)
        {
            return null;
        }

        using var stream = entry.Open();
        var bytes = SKData.Create(entry.Length);
        stream.ReadExactly(bytes.Span);
        return bytes;
    }
}
