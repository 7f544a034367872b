using System.Globalization;

namespace Kivet.Game.Tutorial;

// The pointing hand.
public abstract partial class TutorialWindow
{
    private Routine? _handRoutine;

    private SceneObject GuideHand => field ??= Control("GuideHand");

    /// <summary>The parts of a hand step's "objectName:angle".</summary>
    private string[] HandTarget => baseRookieGuideDao.btnEventType.Split(':');

    /// <summary>Moves the hand out of sight to its place for the current step, beside a point of the window, and then shows it.</summary>
    public IEnumerator<Wait> HeadShow(Vector2 pos, float rotate)
    {
        if (HandPlaceOf(baseRookieGuideDao.id) is not { } place)
        {
            yield break;
        }

        GuideHand.SetActive(false);
        GuideHand.LocalPosition = pos + new Vector2(place.X, place.Y);
        GuideHand.Rotation = place.Rotation ?? rotate;
        yield return Wait.Seconds(place.Delay);
        GuideHand.SetActive(true);
    }

    /// <summary>Where a step holds its hand; null for a step that leaves the hand as it is.</summary>
    protected abstract HandPlace? HandPlaceOf(int stepId);

    /// <summary>Points at the object that the step names.</summary>
    protected void PointAtTarget() => PointAt(Scene.Find(HandTarget[0]));

    /// <summary>Points at a control or a thing on the map, at the step's angle. With nothing to point at, the hand goes away.</summary>
    protected void PointAt(SceneObject? target)
    {
        if (target is null)
        {
            HideHand();
            return;
        }

        // A window that has opened in this very frame has not been laid out yet.
        target.FindInParents<BaseUI>()?.Owner.LayOutNow();
        var angle = HandTarget is [_, var degrees, ..] ? float.Parse(degrees, CultureInfo.InvariantCulture) : 0;
        StopRoutine(_handRoutine);
        _handRoutine = StartRoutine(HeadShow(Owner.ToLocal(Camera.Main.ScreenToWorld(target.ScreenCentre)), angle));
    }

    protected void HideHand()
    {
        StopRoutine(_handRoutine);
        GuideHand.SetActive(false);
    }
}
