namespace Kivet.Game.Framework;

/// <summary>Whether the buildings' income is boosted.</summary>
public enum ProductionUnityDoubleState
{
    Normal = 1,
    Double = 2,
}
