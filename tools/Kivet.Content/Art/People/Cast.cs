/*
 * Loads the people and their wardrobe from the content folder, once per album, and shares them
 * with every kit that calls Of with that album.
 */
using System.Runtime.CompilerServices;

namespace Kivet.Content.Art.People;

/// <summary>Everyone in art/people.yaml, for any kit that wants people in its pictures.</summary>
public sealed class Cast
{
    /// <summary>
    /// Keys are held weakly and compared by reference, so the cache does not keep an album alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Album, Cast> s_loaded = [];

    private readonly string _folder;

    private Cast(string contentFolder)
    {
        _folder = Path.Combine(contentFolder, "art", "people");
        Wardrobe = new Wardrobe(Path.Combine(_folder, "parts"));
        var file = _folder + ".yaml";
        var sheets = Yaml.Read<Dictionary<string, PersonSheet>>(file);
        // Checks each sheet's parts before any Person is built, so that a misspelt name is
        // reported against the YAML file that contains it.
        if (sheets.Values.SelectMany(sheet => sheet.Parts).FirstOrDefault(part => !Wardrobe.Has(part)) is { } unknown)
        {
            throw ContentException.At(file, unknown, $"there is no part named {unknown}");
        }

        People = sheets.ToDictionary(entry => entry.Key, entry => new Person(entry.Value, Wardrobe));
    }

    public Wardrobe Wardrobe { get; }

    public IReadOnlyDictionary<string, Person> People { get; }

    public Person this[string key] => People[key];

    public static Cast Of(Album album) => s_loaded.GetValue(album, _ => new Cast(album.ContentFolder));

    /// <summary>Reads another of the kit's files.</summary>
    public T Read<T>(string fileName) => Yaml.Read<T>(Path.Combine(_folder, fileName));
}
