/*
 * Lists the moods that a Pose can give a Person.
 */
namespace Kivet.Content.Database.Stories;

public enum Expression
{
    Calm,
    Happy,
    Sad,
    Angry,
    Surprised,
    Thinking,
}
