namespace Kivet.Game.Extras;

public delegate void MessageEvent(Message message);

/// <summary>Publish and subscribe by message name. Handlers run inside the send, in the order of their registration.</summary>
public sealed class MessageCenter : Singleton_UI<MessageCenter>
{
    private Dictionary<string, List<MessageEvent?>> dicMessageEvents = null!;

    public override void Init() => dicMessageEvents = [];

    /// <summary>Sends a message that is nothing but its name.</summary>
    public static void Announce(string name) => Instance.SendMessage(name, sender: null);

    public void AddListener(string messageName, MessageEvent? messageEvent)
    {
        if (!dicMessageEvents.TryGetValue(messageName, out var handlers))
        {
            dicMessageEvents[messageName] = handlers = [];
        }

        if (!handlers.Contains(messageEvent))
        {
            handlers.Add(messageEvent);
        }
    }

    public void RemoveListener(string messageName, MessageEvent? messageEvent)
    {
        if (dicMessageEvents.TryGetValue(messageName, out var handlers) && handlers.Remove(messageEvent) && handlers.Count == 0)
        {
            dicMessageEvents.Remove(messageName);
        }
    }

    public void AddListener(MessageType_UI messageType, MessageEvent? messageEvent) => AddListener(messageType.ToString(), messageEvent);

    public void RemoveListener(MessageType_UI messageType, MessageEvent? messageEvent) =>
        RemoveListener(messageType.ToString(), messageEvent);

    public void RemoveAllListener() => dicMessageEvents.Clear();

    public void SendMessage(string name, object? sender, object? content = null) => SendMessage(new Message(name, sender, content));

    public void SendMessage(string name, object? sender, object? content, params object[] dicParams) =>
        SendMessage(new Message(name, sender, content, dicParams));

    public void SendMessage(Message message) => DoMessageDispatcher(message);

    /// <summary>
    /// Walks the live list: a handler that is added meanwhile hears this message too,
    /// and one that removes itself makes the next one miss it.
    /// </summary>
    public void DoMessageDispatcher(Message message)
    {
        var handlers = dicMessageEvents.GetValueOrDefault(message.Name);
        for (var index = 0; index < handlers?.Count; index++)
        {
            handlers[index]?.Invoke(message);
        }
    }
}
