namespace Kivet.Game.Hub;

/// <summary>
/// Slides its object between where the template put it and one other place.
/// Both are fixed, so it cannot drift however often it is turned round on the way.
/// </summary>
public sealed class Sliding(float x, float y) : Component
{
    private const float Seconds = 1;

    private Vector2? _home;
    private bool _away;
    private Tween? _slide;

    public void Slide(bool away)
    {
        if (away == _away)
        {
            return;
        }

        _away = away;
        var home = _home ??= Owner.AnchoredPosition;
        _slide?.Stop();
        _slide = Owner.MoveAnchoredTo(away ? home + new Vector2(x, y) : home, Seconds).Eased(Ease.OutQuart);
    }
}
