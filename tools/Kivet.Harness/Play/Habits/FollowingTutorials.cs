/*
 * Makes one tutorial move per call after a pause, and declines story windows so that a later habit
 * can answer them.
 */
namespace Kivet.Harness;

/// <summary>Reads what the guide says, and taps where she points.</summary>
internal sealed class FollowingTutorials(Person person) : Habit(person)
{
    private const float SecondsPerLine = 3;

    public override bool TryAnswer(SceneObject window)
    {
        if (Game.OpenTutorial() is null || Is<StoryWindow>(window))
        {
            return false;
        }

        // About three seconds if a button is awaited, otherwise a third of one.
        Me.Pause(Game.AwaitedTutorialButton() is null ? 0.3f : SecondsPerLine);
        Game.MoveInTutorial();
        Me.Diary.EndWait();
        return true;
    }
}
