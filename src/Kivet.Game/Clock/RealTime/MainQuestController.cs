namespace Kivet.Game.Clock;

/// <summary>A hook for following the main quest from the scene. The hub draws the quest line itself, so it does nothing.</summary>
public sealed class MainQuestController : Component
{
    public void UpdateMainQuest(int curMQ) { }
}
