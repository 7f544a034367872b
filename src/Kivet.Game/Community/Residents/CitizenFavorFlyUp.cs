namespace Kivet.Game.Community;

/// <summary>A heart with a gain in favour, which rises, fades and removes itself.</summary>
public sealed class CitizenFavorFlyUp : Component
{
    private const float riseAmount = 100;
    private const float riseDuration = 2;
    private const float FadeSeconds = 2.5f;

    public void InitData(int favNum)
    {
        var uiElement = Owner.Child("uiElement");
        uiElement.Child("favorNum").SetText($"+{favNum}");
        Tween.Together(
                uiElement.MoveAnchoredTo(uiElement.AnchoredPosition + new Vector2(0, riseAmount), riseDuration),
                uiElement.FadeTo(0, FadeSeconds))
            .Then(Owner.Destroy);
    }
}
