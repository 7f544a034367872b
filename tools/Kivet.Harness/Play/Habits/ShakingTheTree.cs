namespace Kivet.Harness;

/// <summary>Collects the idle income on coming back and now and then in between, every other time doubled by an advert.</summary>
internal sealed class ShakingTheTree(Person person) : Habit(person)
{
    private const int WorthwhileSeconds = 12 * 60;

    public override bool TryAnswer(SceneObject window) =>
        Is<MessageAFKBox>(window) && Game.CanTap("OKbtn")
        && (Me.Random.Next(2) == 0 ? ReadAndTap(2, "OKbtn") : ReadAndTap(2, "GetReward") && Me.Tap("GenericBtn_No"))
        && Note("harvests");

    protected override bool Start() => Game.Clock.AccumulateSecond > WorthwhileSeconds && HubShows("KelingquBtn") && Me.Tap("KelingquBtn");
}
