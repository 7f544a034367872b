namespace Kivet.Game.Clock;

// Gold that comes by itself: the idle seconds behind the money tree, and the first community's takings once the second is open.
public sealed partial class TimeManageController
{
    private const int AutoGoldSeconds = 5;

    /// <summary>The part of a real second that has yet to be counted as idle.</summary>
    private double timer;

    private Routine? _autoGold;

    /// <summary>Real seconds, away or playing, for which idle income has not been claimed.</summary>
    public double AccumulateSecond { get; set; }

    /// <summary>Whether idle seconds are being counted.</summary>
    public bool LeijiNeed { get; private set; }

    public void StartRecord() => LeijiNeed = true;

    public void ResetLeijiSec()
    {
        AccumulateSecond = 0;
        SaveSoon();
    }

    /// <summary>Sets the idle seconds to the time since the last exit and returns it; zero if there has been no exit.</summary>
    public TimeSpan CheckLastExitTime()
    {
        if (UserExitOnHookDataTool.Instance.FindById(Schema.OnlyRow) is not { } exit)
        {
            return TimeSpan.Zero;
        }

        var away = DeviceClock.Since(exit.exitTime);
        AccumulateSecond = away.TotalSeconds;
        return away;
    }

    public void StartFirstMapAutoCollectGold() => _autoGold ??= StartRoutine(AutoGenerateCoins());

    /// <summary>Pays for the first community's buildings, also while the clock is stopped. A building raised meanwhile pays at its new level.</summary>
    public IEnumerator<Wait> AutoGenerateCoins()
    {
        while (true)
        {
            CurrentUserData.AddGold(currentALLUserProdutionunitData
                .Where(building => building.community_num == CommunityId.Village)
                .Sum(building => (long)(Productivity(building) * AutoGoldSeconds)));
            mainuiWnd?.RefreshCurrency();
            yield return Wait.Seconds(AutoGoldSeconds);
        }
    }

    private void CountIdleSeconds()
    {
        if (LeijiNeed && (timer += Time.UnscaledDelta) >= 1)
        {
            timer--;
            AccumulateSecond++;
        }
    }
}
