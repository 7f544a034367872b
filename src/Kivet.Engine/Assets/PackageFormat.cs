using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kivet.Engine;

/// <summary>What the content build and the game agree on about the package's files.</summary>
public static class PackageFormat
{
    public const string ArtFile = "art.zip";
    public const string SoundFile = "sounds.zip";
    public const string PictureExtension = ".skp";
    public const string DataExtension = ".json";

    public static readonly JsonSerializerOptions Json = new() { IncludeFields = true, Converters = { new JsonStringEnumConverter() } };
}
