namespace Kivet.Game.Clock;

/// <summary>The game clock. It owns the live profile and counts its gains and expenses toward the main quests.</summary>
public sealed partial class TimeManageController
{
    private const int SecondsPerGameDay = 43_200;

    private static readonly PerRun<TimeManageController?> Running = new();

    /// <summary>The running game's clock; null until the player has entered the game.</summary>
    public static TimeManageController? Current
    {
        get => Running.Value;
        set => Running.Value = value;
    }

    public User CurrentUserData { get; set; } = new();

    /// <summary>Redraws the hub's quest line. Until the hub is attached this is null and changes are not counted.</summary>
    public Action? RefreshQuestLine { get; set; }

    /// <summary>The game day, counting from 1.</summary>
    public int GetCurrentGtDay() => (int)(CurrentUserData.user_seconds / SecondsPerGameDay) + 1;

    public void GoldChangeAdd(int gold) => CountTowardQuests(MainQuestEnum.累计获得X金币, gold);

    public void GoldChangeDecrease(int gold) => CountTowardQuests(MainQuestEnum.累计消耗X金币, gold);

    public void MeatChangeAdd(int meat) => CountTowardQuests(MainQuestEnum.累计获得X肉, meat);

    public void MeatChangeDecrease(int meat) => CountTowardQuests(MainQuestEnum.累计消耗X肉, meat);

    private void CountTowardQuests(MainQuestEnum type, int amount)
    {
        if (RefreshQuestLine is not null)
        {
            MainQuestTotalDataTool.Instance.IncrementCompleteNum(type, amount);
            RefreshQuestLine();
        }
    }
}
