namespace Kivet.Game.Hub;

/// <summary>How the tree that stands for the idle income grows.</summary>
internal static class MoneyTree
{
    public const int Stages = 4;
    public const int AdvertFactor = 2;

    /// <summary>Nothing can be claimed before this.</summary>
    public static readonly TimeSpan LeastTime = TimeSpan.FromMinutes(5);

    /// <summary>Idle time beyond this earns nothing.</summary>
    public static readonly TimeSpan MostTime = TimeSpan.FromMinutes(240);

    private static readonly TimeSpan s_endOfSecondStage = TimeSpan.FromMinutes(119);
    private static readonly TimeSpan s_endOfThirdStage = TimeSpan.FromMinutes(239);

    public static int StageAfter(TimeSpan idle) =>
        idle < LeastTime ? 1 : idle <= s_endOfSecondStage ? 2 : idle <= s_endOfThirdStage ? 3 : Stages;

    public static double PaidSeconds(TimeSpan idle) => Math.Min(idle.TotalSeconds, MostTime.TotalSeconds);
}
