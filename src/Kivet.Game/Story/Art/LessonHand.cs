namespace Kivet.Game.Story;

/// <summary>Where the hand of a clue lesson points.</summary>
public enum LessonHand
{
    None,
    FirstPoint,
    SearchButton,
}
