namespace Kivet.Game.Story;

/// <summary>A trigger of a figure's animator, and the seconds to wait before it.</summary>
public record struct AnimationData(string animName, int animDelayTime);
