namespace Kivet.Harness;

/// <summary>Starts the income boost soon after it has recharged.</summary>
internal sealed class Boosting(Person person) : Habit(person)
{
    protected override bool Start()
    {
        Rest(30);
        return HubShows("GenericBtn_HouseGoldReady") && Me.Tap("GenericBtn_HouseGoldReady") && Note("boosts");
    }
}
