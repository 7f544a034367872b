/*
 * Taps the first figure in the map's wuyaList, then answers the offer window, where a free button
 * outranks the coin toss between the other two.
 */
namespace Kivet.Harness;

/// <summary>Accepts the tourist's gift, and every other offer of the crow's.</summary>
internal sealed class GreetingVisitors(Person person) : Habit(person)
{
    public override bool TryAnswer(SceneObject window) =>
        Is<MessageQIYUZaixianBox>(window)
        && (Shows(window, "OKbtn_Free")
            ? ReadAndTap(1.5f, "OKbtn_Free") && Note("gifts")
            : ReadAndTap(1.5f, Me.Random.Next(2) == 0 ? "OKbtn" : "GetReward"));

    protected override bool Start()
    {
        // An empty list also costs this wait of 10 to 30 seconds.
        Rest(20);
        return ShownMap.Get<CommunityController>().wuyaList is [var visitor, ..] && Me.TapOnMap(visitor.Obj);
    }
}
