/*
 * Loads the stencils of all parts into memory once, then serves them by part name and layer. Each
 * non-empty line of a layer's text becomes one mark, in drawing order.
 */
namespace Kivet.Content.Art.People;

/// <summary>Every part in art/people/parts, by name. A part has a stencil for each layer that it appears on.</summary>
public sealed class Wardrobe
{
    private readonly Dictionary<string, Dictionary<string, Stencil>> _parts = [];

    public Wardrobe(string folder)
    {
        foreach (var file in Directory.EnumerateFiles(folder, "*.yaml"))
        {
            foreach (var (name, layers) in Yaml.Read<Dictionary<string, Dictionary<string, string>>>(file))
            {
                // Names are shared by all the files in the folder, so a part defined twice stops
                // the loading with an exception.
                _parts.Add(name, layers.ToDictionary(layer => layer.Key, layer => Parse(file, layer.Value)));
            }
        }
    }

    public IReadOnlyDictionary<string, Stencil> this[string part] => _parts[part];

    public bool Has(string part) => _parts.ContainsKey(part);

    private static Stencil Parse(string file, string text) =>
        new([.. text.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => ParseLine(file, line))]);

    private static Mark ParseLine(string file, string line)
    {
        try
        {
            return Mark.Parse(line);
        }
        catch (FormatException error)
        {
            // Adds the file and the offending line, which the parser's own error lacks.
            throw ContentException.At(file, line, error.Message);
        }
    }
}
