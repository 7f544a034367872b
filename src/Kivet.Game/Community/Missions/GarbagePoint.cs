namespace Kivet.Game.Community;

/// <summary>Marks a spot on the map with a mission's kind and state. It has no behaviour.</summary>
public sealed class GarbagePoint : Component
{
    public TinyGameEventType pointEventType { get; set; }

    public TinyGamePointState CurrentState { get; set; }
}
