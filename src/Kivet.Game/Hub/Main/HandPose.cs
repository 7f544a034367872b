namespace Kivet.Game.Hub;

/// <summary>How the hub's guide hand points at a control.</summary>
public enum HandPose
{
    FromBelow = 2,
    FromAbove = 3,

    /// <summary>From below, and for twice as long.</summary>
    LingeringBelow = 4,
}
