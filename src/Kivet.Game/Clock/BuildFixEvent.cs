namespace Kivet.Game.Clock;

/// <summary>The clock has broken a building, or has put a broken one back to running.</summary>
public delegate void BuildFixEvent(BuildingState buildState, int community, int building);
