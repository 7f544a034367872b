/*
 * Advances story and review windows one step per call through a StoryReader, and from the hub
 * opens the main story or, failing that, taps an emergency figure and accepts.
 */
namespace Kivet.Harness;

/// <summary>Opens every review and emergency, and takes time over each line.</summary>
internal sealed class ReadingStories(Person person) : Habit(person)
{
    private const float SecondsPerLine = 3.5f;

    private readonly StoryReader _reader = new(person.Game, person.Random);

    public override bool TryAnswer(SceneObject window)
    {
        if (!Is<StoryWindow>(window) && !Is<ReviewReadyUIWnd>(window) && !Is<CheckReviewUIWnd>(window) && _reader.Window is null)
        {
            return false;
        }

        Me.Pause(SecondsPerLine);
        // Kept from before the move, to be compared with the window after it; a story is noted
        // only once its window has gone or changed, not at every line.
        var story = _reader.Window;
        if (!_reader.TryMove())
        {
            return false;
        }

        Me.Diary.EndWait();
        return story is null || _reader.Window == story || Note(story is EmergencyUIWnd ? "emergencies" : "reviews");
    }

    protected override bool Start()
    {
        if (Game.CanTap(Game.Hub.Control("Button_MainStory")))
        {
            return Me.Tap("Button_MainStory");
        }

        var caller = ShownMap.Get<CommunityController>().emergencyRoleList.Find(figure => figure.Exists() && !figure.IsDoomed);
        return caller is not null && Me.TapOnMap(caller) && ReadAndTap(1, "okButton");
    }
}
