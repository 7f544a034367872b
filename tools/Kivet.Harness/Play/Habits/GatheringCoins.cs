namespace Kivet.Harness;

/// <summary>Goes round the map picking up the coins, then lets them gather for a while.</summary>
internal sealed class GatheringCoins(Person person) : Habit(person)
{
    private const int SecondsWorthATap = 6;

    protected override bool Start()
    {
        var earners = Buildings.Where(building => building.community_num == ShownCommunity && building.level > 0).Select(OnMap).ToList();
        var gathered = earners.Where(earner => earner.pickupTime >= SecondsWorthATap || earner.incomeNum > 0 && earner.pickupTime == 0)
            .OrderBy(earner => earner.Owner.Position.Y)
            .TakeWhile(earner => Me.TapOnMap(earner.Owner.Child("coinbottom")))
            .Count();
        Rest(2 * earners.Count);
        return gathered > 0;
    }
}
