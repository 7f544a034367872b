namespace Kivet.Game.Hub;

// The one free claim, which comes back by the device's clock.
public sealed partial class EventAdWin
{
    private const int freeMaxTime = 1200;

    private Routine? _countdown;

    private bool HasFreeClaim => userEventAdDAO.event_ad_free_count > 0;
    private long SecondsToFreeClaim => userEventAdDAO.last_event_ad_free_time + freeMaxTime - Clock.GetTimeStamp();

    private void ShowFreeClaim()
    {
        StopRoutine(_countdown);
        _countdown = StartRoutine(CountDownToFreeClaim());
    }

    private void SpendFreeClaim()
    {
        if (HasFreeClaim)
        {
            StoreFreeClaims(userEventAdDAO.event_ad_free_count - 1);
        }
    }

    private IEnumerator<Wait> CountDownToFreeClaim()
    {
        if (userEventAdDAO.last_event_ad_free_time == 0)
        {
            StoreFreeClaims(userEventAdDAO.event_ad_free_count);
        }

        while (!HasFreeClaim)
        {
            // After a clock set back the wait begins again from now, and lasts no longer than a full wait.
            var from = DeviceClock.NoLaterThanNow(userEventAdDAO.last_event_ad_free_time);
            if (from != userEventAdDAO.last_event_ad_free_time)
            {
                Save.UpLastEventAdFreeTime(userEventAdDAO.last_event_ad_free_time = from);
            }

            var left = SecondsToFreeClaim;
            if (left <= 0)
            {
                break;
            }

            ShowFreeControls($"{left / 60:00}:{left % 60:00}后次数+1");
            yield return Wait.Seconds(1);
        }

        if (!HasFreeClaim)
        {
            StoreFreeClaims(1);
        }

        ShowFreeControls("");
    }

    /// <summary>Stores the count, and starts the wait for the next claim from now.</summary>
    private void StoreFreeClaims(int count)
    {
        Save.UpLastEventAdFreeCount(userEventAdDAO.event_ad_free_count = count);
        Save.UpLastEventAdFreeTime(userEventAdDAO.last_event_ad_free_time = Clock.GetTimeStamp());
    }

    private void ShowFreeControls(string wait)
    {
        Part("Base1/FreeCount").SetText($"{userEventAdDAO.event_ad_free_count}/1");
        Part("Base1/TopTime").SetText(wait);
        Part("OKbtn_Free").SetActive(HasFreeClaim);
        Part("OKbtn_AD").SetActive(!HasFreeClaim);
    }
}
