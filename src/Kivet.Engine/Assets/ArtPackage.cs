/*
 * Opens the art archive once and serves pictures and JSON data from it by path without extension.
 * A find asks its cache first; on a miss, Read unpacks the entry's bytes under the lock and they
 * are decoded outside it. Results, including null for a missing entry, stay cached as long as the
 * package lives.
 */
using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text.Json;
using SkiaSharp;

namespace Kivet.Engine;

/// <summary>The pictures and art data that the content build packed, read on first use and on any thread.</summary>
public sealed class ArtPackage(string packageFolder)
{
    private readonly ZipArchive _zip = ZipFile.OpenRead(Path.Combine(packageFolder, PackageFormat.ArtFile));
    private readonly ConcurrentDictionary<string, Picture?> _pictures = [];
    /// <summary>
    /// Keyed by type as well as path, since one file read as two types gives two separate objects.
    /// </summary>
    private readonly ConcurrentDictionary<DataKey, object?> _data = [];
    private readonly Lock _zipLock = new();

    public string Folder => packageFolder;

    public IEnumerable<string> DataPaths => _zip.Entries.Select(entry => entry.FullName)
        .Where(name => name.EndsWith(PackageFormat.DataExtension)).Select(name => name[..^PackageFormat.DataExtension.Length]);

    /// <summary>
    /// Threads that miss together may each decode the picture, but GetOrAdd hands them all the one
    /// that was stored.
    /// </summary>
    public Picture? FindPicture(string path) => _pictures.GetOrAdd(path, static (path, package) => package.ReadPicture(path), this);

    public T? FindData<T>(string path)
        where T : class => (T?)_data.GetOrAdd(new DataKey(path, typeof(T)), static (key, package) => package.ReadData(key.Path, key.Type), this);

    private Picture? ReadPicture(string path)
    {
        using var bytes = Read(path + PackageFormat.PictureExtension);
        var drawing = bytes is null ? null : SKPicture.Deserialize(bytes);
        return drawing is null ? null : new Picture(drawing.CullRect.Size, drawing.Playback) { Path = path };
    }

    private object? ReadData(string path, Type type)
    {
        using var bytes = Read(path + PackageFormat.DataExtension);
        return bytes is null ? null : JsonSerializer.Deserialize(bytes.AsSpan(), type, PackageFormat.Json);
    }

    private SKData? Read(string name)
    {
        // A ZipArchive is not thread-safe, so the lock covers both the lookup and the unpacking.
        using var turn = _zipLock.EnterScope();
        if (_zip.GetEntry(name) is not { } entry)
        {
            return null;
        }

        using var stream = entry.Open();
        var bytes = SKData.Create(entry.Length);
        stream.ReadExactly(bytes.Span);
        return bytes;
    }

    private sealed record DataKey(string Path, Type Type);
}
