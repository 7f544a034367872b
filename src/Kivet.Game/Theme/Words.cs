namespace Kivet.Game.Theme;

/// <summary>
/// Words from our own texts that a player reads as one, so a line never parts them. Short phrases on their own, numbers
/// with their hour and highlighted terms are kept whole anyway; these are the ones that sit inside longer sentences.
/// Every label that <see cref="Ui.Label"/> makes is given them.
/// </summary>
internal static class Words
{
    public static readonly IReadOnlyCollection<string> ReadAsOne =
    [
        "金币", "钻石", "收益", "心事", "烦心事", "翻新", "设施", "员工", "部门", "住户", "居民", "好感度", "任务", "奖励", "领取",
        "维修", "修理", "升级", "扩建", "加速", "审核", "线索", "申请", "签到", "奇遇", "小区", "公司", "师傅", "物业", "业主",
        "装修", "承重墙", "不能动", "承重墙不能动", "逐行", "施工", "晴川里", "何阿姨", "今日事今日毕",
    ];
}
