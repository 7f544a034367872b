namespace Kivet.Game.Story;

public sealed class ReviewReadyUIWnd : Component
{
    public void Init(int eventId, int enterType) { }
}
