namespace Kivet.Harness;

/// <summary>Now and then watches the advert behind the gold counter, while the day's three last.</summary>
internal sealed class WatchingForGold(Person person) : Habit(person)
{
    private const int AdvertsPerDay = 3;

    protected override bool Start()
    {
        Rest(10 * 60);
        return Profile.user_level > 1 && MainUIWnd.AdvertMoneyTaken < AdvertsPerDay
            && Me.Tap("AdPlusBtn") && ReadAndTap(1, "OKbtn");
    }
}
