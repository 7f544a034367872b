namespace Kivet.Game.Clock;

/// <summary>One reason why a building may not level up, with its text for the player.</summary>
public readonly record struct SpecialEventFailResult(int type, string fail_result)
{
    public const int BuildingTooLow = 1;
    public const int CompanyTooLow = 2;
    public const int CommunityTooLow = 3;
    public const int NotEnoughGold = 4;
}
