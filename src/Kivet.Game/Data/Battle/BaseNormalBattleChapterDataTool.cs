using System.Globalization;

namespace Kivet.Game.Data;

/// <summary>Reads <c>base_normal_battle_chapter</c>.</summary>
public sealed class BaseNormalBattleChapterDataTool : TableTool<BaseNormalBattleChapterDataTool, BaseNormalBattleChapterDAO>
{
    public BaseNormalBattleChapterDAO? FindById(int id) => First($"SELECT * FROM base_normal_battle_chapter WHERE id = {id}");

    public BaseNormalBattleChapterDAO? FindByLevelId(int level) =>
        First($"SELECT * FROM base_normal_battle_chapter WHERE chapter_level = {level}");

    public List<BaseNormalBattleChapterDAO> FindAllChapters() => All($"SELECT * FROM base_normal_battle_chapter");

    public void CreateAndInitializeBaseNormalBattleChapterTable() => CreateIfMissing("base_normal_battle_chapter");

    public void InsertOrUpdateNormalBattleChapter(BaseNormalBattleChapterDAO chapter) => PutRow("base_normal_battle_chapter", chapter);

    public List<BattleRewards> ParseStringData(string? data) =>
        [.. PackedText.Items(data).Select(item => PackedText.Numbers(item, 2)).Select(parts => new BattleRewards(parts[0], parts[1]))];

    /// <summary>The whole numbers among the parts of a list joined by ":".</summary>
    public List<int> ParseStringToInt(string data) =>
        [.. data.Split(':').Where(part => int.TryParse(part, CultureInfo.InvariantCulture, out _)).Select(PackedText.Number)];

    public BaseNormalBattleChapterDAO GetNormalBattleChapter(ResultRow row)
    {
        var chapter = base.Read(row);
        chapter.chapter_rewards = ParseStringData(chapter.c_rewards);
        chapter.chapter_enemy = ParseStringToInt(chapter.c_enemy);
        // Most levels guard no chest, and an empty special reward says so: unlike the level's own rewards it is no fault to report.
        chapter.special_reward_list = string.IsNullOrWhiteSpace(chapter.special_reward) ? [] : ParseStringData(chapter.special_reward);
        return chapter;
    }

    protected override BaseNormalBattleChapterDAO Read(ResultRow row) => GetNormalBattleChapter(row);
}
