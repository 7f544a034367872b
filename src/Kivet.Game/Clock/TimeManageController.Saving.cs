namespace Kivet.Game.Clock;

// The one save of everything that lives in memory, committed with every write since the last one, so that a kill leaves
// the save of one moment.
public sealed partial class TimeManageController
{
    private const float SecondsBeforePlayTimeStop = 2;

    /// <summary>Raised inside every save, for those who hold state of their own: the buildings, the hub, the speed-up bar.</summary>
    public event Action? Saving;

    private int IdleSeconds => int.CreateSaturating(Math.Round(AccumulateSecond));

    public string GetCurrentTimeFormatted() => StoredTime.Of(DeviceClock.Now);

    public void SaveGame() => SaveAfter(static () => { });

    /// <summary>
    /// Makes a change and saves the game in one commit, so that neither is ever stored without the other. When the disk
    /// refuses, the game plays on, the player is told, and the next save stores the change with the rest.
    /// </summary>
    public void SaveAfter(Action change)
    {
        GameDatabase.InTransaction(() =>
        {
            change();
            Store();
        });
        GameDatabase.Commit();
    }

    private void Store()
    {
        Saving?.Invoke();

        // In the same commit as the rest: a claim stored without the mark of what it unlocks could never be made again.
        Settings.Save();
        CurrentUserData.user_seconds = GetCurrentSec();
        UserProductionunitDataTool.Instance.UpdateALLUserProduction(currentALLUserProdutionunitData);
        UserDataTool.Instance.UpdateUserData(CurrentUserData);
        if (CurrentUserData.user_level >= EventAdIncomingGate)
        {
            UserExitOnHookDataTool.Instance.InsertOrUpdateUserExitTime(Schema.OnlyRow, GetCurrentTimeFormatted(), IdleSeconds);
        }
    }

    /// <summary>Brings the next save forward to the coming frame, when whatever is going on now has finished.</summary>
    public void SaveSoon() => GameDatabase.SaveSoon();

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

    // The save's own state says when: every 15 s, and while the disk refuses, as often as is worth trying. The game is
    // gathered for a save only then.
    private void SaveWhenDue()
    {
        if (GameDatabase.SaveIsDue(everything: true))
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
