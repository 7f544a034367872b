namespace Kivet.Game.Community;

/// <summary>What a battle card is used for.</summary>
public enum BattleCardCellUIEnum
{
    FightReadyEnemy = 1,
    FightReadyEmploye = 2,
    BattleFormation = 3,
    BattleFormationAllEmploye = 4,
    BattleFightEnemy = 5,
    BattleFightEmploye = 6,
}
