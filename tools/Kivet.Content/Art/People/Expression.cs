namespace Kivet.Content.Art.People;

/// <summary>A face and the gesture that goes with it.</summary>
public enum Expression
{
    Calm,
    Happy,
    Sad,
    Angry,
    Surprised,
    Thinking,
    Hurt,
    Weary,
}
