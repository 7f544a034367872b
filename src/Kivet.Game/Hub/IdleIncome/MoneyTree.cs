namespace Kivet.Game.Hub;

/// <summary>How the tree that stands for the idle income grows.</summary>
internal static class MoneyTree
{
    public const int Stages = 4;
    public const int AdvertFactor = 2;

    /// <summary>Nothing can be claimed before this.</summary>
    public static readonly TimeSpan minleijiTimeSpan = TimeSpan.FromMinutes(5);

    /// <summary>Idle time beyond this earns nothing.</summary>
    public static readonly TimeSpan thresholdTimeSpan = TimeSpan.FromMinutes(240);

    // The ends of the second and the third stage.
    private static readonly TimeSpan timeBetweenStage1 = TimeSpan.FromMinutes(119);
    private static readonly TimeSpan timeBetweenStage2 = TimeSpan.FromMinutes(239);

    public static TimeSpan IdleTime => TimeSpan.FromSeconds(TimeManageController.Instance.AccumulateSecond);

    public static int StageAfter(TimeSpan idle) =>
        idle < minleijiTimeSpan ? 1 : idle <= timeBetweenStage1 ? 2 : idle <= timeBetweenStage2 ? 3 : Stages;

    public static double PaidSeconds(TimeSpan idle) => Math.Min(idle.TotalSeconds, thresholdTimeSpan.TotalSeconds);
}
