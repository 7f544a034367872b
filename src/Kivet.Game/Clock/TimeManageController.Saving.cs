namespace Kivet.Game.Clock;

// The one save of everything that lives in memory. It is a single transaction, so a kill leaves all of it or none.
public sealed partial class TimeManageController
{
    private const double RealSecondsBetweenSaves = 15;
    private const float SecondsBeforePlayTimeStop = 2;

    private static readonly Action s_nothing = () => { };

    private double _nextSaveAt = Time.UnscaledNow + RealSecondsBetweenSaves;

    /// <summary>Raised inside every save, for those who hold state of their own: the buildings, the hub, the speed-up bar.</summary>
    public event Action? Saving;

    private int IdleSeconds => int.CreateSaturating(Math.Round(AccumulateSecond));

    public string GetCurrentTimeFormatted() => StoredTime.Of(DeviceClock.Now);

    public void SaveGame() => SaveAfter(s_nothing);

    /// <summary>
    /// Makes a change and saves the game in one transaction, so that neither is ever stored without the other. When the disk
    /// refuses the save, the game plays on, the player is told, and the next save tries again.
    /// </summary>
    public void SaveAfter(Action change)
    {
        // Set first, so that a save that fails is not tried again on every frame.
        _nextSaveAt = Time.UnscaledNow + RealSecondsBetweenSaves;
        try
        {
            GameDatabase.InTransaction(() =>
            {
                change();
                Store();
            });
            SaveTrouble.Saved();
        }
        catch (Exception error) when (Log.WasReported(error))
        {
            SaveTrouble.SaveFailed();

            // The change stays in memory but not on the disk. Saving memory later would store its reward without the mark
            // that it was claimed, so that it could be claimed again: nothing more of this run may be saved.
            if (change != s_nothing)
            {
                SaveTrouble.Withhold();
            }
        }
    }

    private void Store()
    {
        if (SaveTrouble.Withheld)
        {
            throw Log.AlreadyReported(new InvalidOperationException("Saving is withheld until the game starts again."));
        }

        Saving?.Invoke();

        // The settings go first: a claim that was stored without the mark of what it unlocks could never be made again.
        if (!Settings.Save())
        {
            throw Log.AlreadyReported(new IOException($"The settings could not be saved: {Settings.Store.Trouble}"));
        }

        CurrentUserData.user_seconds = GetCurrentSec();
        UserProductionunitDataTool.Instance.UpdateALLUserProduction(currentALLUserProdutionunitData);
        UserDataTool.Instance.UpdateUserData(CurrentUserData);
        if (CurrentUserData.user_level >= EventAdIncomingGate)
        {
            UserExitOnHookDataTool.Instance.InsertOrUpdateUserExitTime(Schema.OnlyRow, GetCurrentTimeFormatted(), IdleSeconds);
        }
    }

    /// <summary>Brings the next save forward to the coming frame, when whatever is going on now has finished.</summary>
    public void SaveSoon() => _nextSaveAt = 0;

    /// <summary>The play-time stop: saves and ends the game.</summary>
    public void OnFangChenmi()
    {
        Log.Info($"累计时间.秒：{GetCurrentSec()}");
        SaveGame();
        SQLiteHelper.getInstance().CloseConnection();
        KivetGame.Current.WantsToQuit = true;
    }

    public IEnumerator<Wait> ChildGameQuit()
    {
        yield return Wait.Seconds(SecondsBeforePlayTimeStop);
        OnFangChenmi();
    }

    private void SaveWhenDue()
    {
        if (Time.UnscaledNow >= _nextSaveAt)
        {
            SaveGame();
        }
    }

    private void SaveAndLetGo(string occasion)
    {
        if (Current == this)
        {
            SaveGame();
            Log.Info($"{occasion}退出时间{GetCurrentTimeFormatted()}   退出时累计时间:{IdleSeconds}");
            SQLiteHelper.getInstance().CloseConnection();
        }
    }
}
