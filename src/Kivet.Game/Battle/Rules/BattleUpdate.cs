namespace Kivet.Game.Battle;

/// <summary>A moment of a battle. Hits come with all three arguments, deaths with the killer and the dead, the rest with none.</summary>
public delegate void BattleUpdate(BattleMoment moment, PVEBattleCharacter? attacker, PVEBattleCharacter? defender, BattleAction? action);
