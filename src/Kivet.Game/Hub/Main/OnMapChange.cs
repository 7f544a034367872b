namespace Kivet.Game.Hub;

/// <summary>Tells which community is about to be shown.</summary>
public delegate void OnMapChange(int community);
