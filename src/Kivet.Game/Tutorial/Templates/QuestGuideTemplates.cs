/*
 * Registers four help dialogs under keys that share one prefix; each passes its title, remark and
 * three icon-and-text tips to one builder, which lays them out alike and attaches the dialog's
 * component.
 */
namespace Kivet.Game.Tutorial;

/// <summary>What the guide says of a quest that no button leads to, because it has to be waited for.</summary>
internal static class QuestGuideTemplates
{
    /// <summary>
    /// Must stay a constant, because the template attributes below join it to their suffixes and
    /// attribute arguments have to be constant expressions.
    /// </summary>
    public const string Folder = "UIPrefab/GenericCell/MainQuest_Guide_";

    [Template(Folder + "xiuli")]
    private static SceneObject Repairs() => Guide("怎么维修", "东西总会坏的，这个您放心。",
        ("repair_sign", "坏了的设施顶着红扳手，不再赚钱"), ("staff", "点击它，派员工去修；专长对口修得快"), ("speed", "暂时都好好的？按「加速」等一等"));

    [Template(Folder + "shenhe")]
    private static SceneObject Reviews() => Guide("怎么审核", "章在您手里，可别闭着眼盖。",
        ("clipboard", "有申请时，左侧会出现「待审核」"), ("magnifier", "听听来意，再从人和单据上找线索"), ("moon", "白天没顾上的，下班时还能补办"));

    [Template(Folder + "tufa")]
    private static SceneObject Emergencies() => Guide("突发事件", "居民一着急，咱们就得跑起来。",
        ("exclamation", "遇到急事的居民会站在小区里等您"), ("map", "拖动地图找到他，点一下问问情况"), ("heart", "当天就要处理，办得好能涨好感"));

    [Template(Folder + "t5")]
    private static SceneObject Quests() => Guide("主线任务", "不知道干什么，就看任务条。",
        ("flag", "左下角写着眼下最要紧的事"), ("pin", "还没完成时点它，我来带路"), ("gift", "完成以后再点它，领取奖励"));

    /// <summary>
    /// Tips start 360 below the top, and three rows of 150 with gaps of 16 take 482, ending at 842
    /// of the 1060. A fourth would reach 1008, down where the button sits.
    /// </summary>
    private static SceneObject Guide(string title, string remark, params (string Icon, string Words)[] tips) =>
        Ui.Dialog(title, 1020, 1060, close: null,
            Ui.Picture("Guide", "Texture/StoryRole/guide_happy", 240, 300).Pinned(Anchor.TopLeft, 50, -60),
            Ui.Card("Remark", 660, 130).Pinned(Anchor.TopRight, -50, -150).Holding(Ui.Label("Text", remark).Filling(24)),
            Ui.Column("Tips", 16, tips.Select(tip => Ui.Inset("Tip", 920, 150).Holding(
                Ui.Icon(tip.Icon, 104).At(Anchor.Left, 84, 0),
                Ui.Label("Text", tip.Words).Aligned(Anchor.Left).Filling(164, 10, 20, 10)))).Pinned(Anchor.Top, 0, -360),
            Ui.Button("CloseBtn", "知道了").At(Anchor.Bottom, 0, 110))
        .With<MainQuestGuideDialog>();
}
