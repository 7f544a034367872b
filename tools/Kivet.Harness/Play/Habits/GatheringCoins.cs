namespace Kivet.Harness;

/// <summary>Goes round the map picking up the coins, then lets them gather for a while.</summary>
internal sealed class GatheringCoins(Person person) : Habit(person)
{
    private const int SecondsWorthATap = 6;
    private const int RestPerBuilding = 2;

    protected override bool Start()
    {
        var earners = Buildings.Where(building => building.community_num == ShownCommunity && building.level > 0).Select(OnMap).ToList();
        var round = earners.Where(earner => earner.pickupTime >= SecondsWorthATap).OrderBy(earner => earner.Owner.Position.Y).ToList();
        var finished = round.Count > 0 && round.TrueForAll(earner => Me.TapOnMap(earner.Owner.Child("coinbottom")));
        Rest(RestPerBuilding * earners.Count);
        return finished;
    }
}
