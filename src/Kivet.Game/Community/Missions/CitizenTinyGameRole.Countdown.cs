namespace Kivet.Game.Community;

// The ring over the figure's head, which runs down during a job and while it dawdles.
public sealed partial class CitizenTinyGameRole
{
    /// <summary>In how many countdowns of ten a hand invites a tap.</summary>
    private const int GuideVisableNum = 3;

    private Routine? _countdown;

    private SceneObject Countdown => field ??= Owner.Child("Countdown");

    private SceneObject BirthPoint => field ??= Owner.Child("BirthPoint");

    private SceneObject GuideHand => field ??= Owner.Child("GuideHand");

    /// <summary>Calls the countdown off, and takes its ring, effect and hand away.</summary>
    public void SetMatDisappear()
    {
        StopRoutine(_countdown);
        BirthPoint.DestroyChildren();
        GuideHand.Opacity = 0;
        Countdown.SetActive(false);
    }

    private IEnumerator<Wait> CountDown(string effect, float seconds, Action atEnd)
    {
        Resources.Instantiate(MissionTemplates.EffectFolder + effect, BirthPoint);
        GuideHand.Opacity = Dice.Range(0, 10) < GuideVisableNum ? 1 : 0;
        Countdown.SetActive(true);
        var ring = Countdown.Child("Ring").Get<Image>();
        for (var end = Time.Now + seconds; Time.Now < end;)
        {
            ring.FillAmount = (float)(end - Time.Now) / seconds;
            yield return Wait.NextFrame;
        }

        atEnd();
    }
}
