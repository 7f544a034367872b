namespace Kivet.Game.Extras;

/// <summary>Logs what two sample texts parse to, for trying out the packed formats of the battle tables.</summary>
public sealed class TestSomething : Component
{
    public string test1 { get; init; } = "1:10;2:20;3:30;";

    public string data { get; init; } = "10:20:30:40";

    public static List<BattleRewards> ParseStringData(string? data) => BaseNormalBattleChapterDataTool.Instance.ParseStringData(data);

    public static List<int> ParseStringToInt(string data) => BaseNormalBattleChapterDataTool.Instance.ParseStringToInt(data);

    protected override void WhenStarted()
    {
        ParseStringData(test1).ForEach(reward => Log.Info($"br.index.1:{reward.type}     br.i.2:{reward.number}"));
        ParseStringToInt(data).ForEach(enemy => Log.Info($"enemy:{enemy}"));
    }
}
