/*
 * Writes its text into the label, waits, then leaves by tweens that end in its own destruction.
 */
namespace Kivet.Game.Extras;

/// <summary>A toast: it stands for a moment, then rises and fades.</summary>
public sealed class MessageBoxForAlpha : Component
{
    private const float ReadingSeconds = 2.5f;
    private const float RiseTo = 850;
    private const float RiseSeconds = 0.9f;
    private const float FadeSeconds = 0.3f;

    public void Show(string content)
    {
        Owner.Child("AlphaBox/BGImage/Content").SetText(content);
        After(ReadingSeconds, () =>
        {
            Owner.MoveLocalYTo(RiseTo, RiseSeconds);
            // The fade ends 0.3 s into the 0.9 s rise and destroys the toast, so it goes before it
            // reaches 850.
            Owner.FadeTo(0, FadeSeconds).Eased(Ease.Linear).Then(Owner.Destroy);
        });
    }
}
