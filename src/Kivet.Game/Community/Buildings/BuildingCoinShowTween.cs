namespace Kivet.Game.Community;

/// <summary>Marks a coin of a building. It has no behaviour: the building moves its coins itself.</summary>
public sealed class BuildingCoinShowTween : Component;
