namespace Kivet.Game.Community;

/// <summary>A visitor on a map: its figure and its kind.</summary>
public readonly record struct GameObjectWuya(SceneObject Obj, int Value);
