namespace Kivet.Game.Save;

/// <summary>What a building is doing, as stored in <c>build_state</c>.</summary>
public enum BuildingState
{
    BuildingRunning = 0,
    BuildingSpecialUpdating = 1,
    BuildingBreak = 2,
    BuildingFixing = 3,
}
