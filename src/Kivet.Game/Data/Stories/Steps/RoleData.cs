namespace Kivet.Game.Data;

/// <summary>A figure that a step brings on stage.</summary>
/// <param name="PrefabId">Its template under ReviewModel/.</param>
/// <param name="Position">Ends in L, M or R.</param>
/// <param name="AnimationScript">The animation names dealt to it.</param>
public record struct RoleData(string PrefabId, string Position, List<string> AnimationScript);
