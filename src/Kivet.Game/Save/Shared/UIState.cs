namespace Kivet.Game.Save;

/// <summary>Lets a scene object point at a log view. It has no behaviour.</summary>
public sealed class UIState : Component
{
    public ScrollView? logScroller { get; set; }
}
