namespace Kivet.Harness;

/// <summary>Clears the advert board now and then: the big reward when it is free or a skill, and otherwise every other time.</summary>
internal sealed class ReadingTheBoard(Person person) : Habit(person)
{
    public override bool TryAnswer(SceneObject window)
    {
        if (!Is<EventAdWin>(window))
        {
            return false;
        }

        Me.Pause(4);
        var wantsBig = Shows(window, "BackEventEmploy") || Me.Random.Next(2) == 0;
        return Me.Tap(Shows(window, "OKbtn_Free") ? "OKbtn_Free" : wantsBig ? "OKbtn_AD" : "OKbtn") && Note("events");
    }

    protected override bool Start()
    {
        Rest(60);
        return HubShows("GenericBtn_Laba") && Me.Tap("GenericBtn_Laba");
    }
}
