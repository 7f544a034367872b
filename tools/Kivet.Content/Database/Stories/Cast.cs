namespace Kivet.Content.Database.Stories;

/// <summary>The people and places that scripts may name.</summary>
public sealed class Cast
{
    /// <summary>Picture keys by name, in the order of the residents' ids.</summary>
    public OrderedDictionary<string, string> Residents { get; set; } = [];

    public Dictionary<string, string> Others { get; set; } = [];

    public List<string> Scenes { get; set; } = [];

    public Person? Find(string name) => Residents.TryGetValue(name, out var key) || Others.TryGetValue(name, out key)
        ? new Person(name, key, Residents.IndexOf(name) + 1)
        : null;
}
