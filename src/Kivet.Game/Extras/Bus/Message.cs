using System.Collections;

namespace Kivet.Game.Extras;

/// <summary>What travels on the <see cref="MessageCenter"/>: a name, a sender, a payload and any number of named parameters.</summary>
public sealed class Message(string name, object? sender, object? content = null) : IEnumerable<KeyValuePair<string, object?>>
{
    private readonly Dictionary<string, object?> dicDatas = [];

    /// <summary>Takes its parameters from those of <paramref name="_dicParams"/> that are maps; the later key wins.</summary>
    public Message(string name, object? sender, object? content, params object[] _dicParams)
        : this(name, sender, content)
    {
        foreach (var map in _dicParams.OfType<IDictionary<string, object?>>())
        {
            AddAll(map);
        }
    }

    public Message(Message message)
        : this(message.Name, message.Sender, message.Content) => AddAll(message);

    public string Name { get; set; } = name;

    public object? Sender { get; set; } = sender;

    public object? Content { get; set; } = content;

    /// <summary>A parameter, or null if there is none of that name.</summary>
    public object? this[string key]
    {
        get => dicDatas.GetValueOrDefault(key);
        set => dicDatas[key] = value;
    }

    public void Add(string key, object? value) => this[key] = value;

    public void Remove(string key) => dicDatas.Remove(key);

    public void Send() => MessageCenter.Instance.SendMessage(this);

    public IEnumerator<KeyValuePair<string, object?>> GetEnumerator() => dicDatas.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void AddAll(IEnumerable<KeyValuePair<string, object?>> parameters)
    {
        foreach (var (key, value) in parameters)
        {
            this[key] = value;
        }
    }
}
