namespace Kivet.Game.Hub;

/// <summary>The face of the hub's quest button: the quest's text, its progress, its reward and the marks of one that is done.</summary>
public sealed class QuestLine : Component
{
    internal const string AllDone = "任务已全部完成";

    private int? _shownQuest;

    private Slider MainQuestBar => field ??= Owner.Child("Bar").Get<Slider>();
    private Label MainQuestProcessTxt => field ??= Owner.Child("Bar/Text_Bar").Get<Label>();

    /// <summary>Shows a quest, or with null that all of them are done.</summary>
    public void Show(MainQuestTotalDAO? quest)
    {
        (MainQuestBar.Value, MainQuestProcessTxt.Text) = quest is null ? (1, "") : Progress(quest);
        Owner.Child("Image_MainQuestBase_Get").SetActive(quest?.is_complete == 1);
        Owner.Child("Image_Check").SetActive(quest?.is_complete == 1);
        if (_shownQuest != (quest?.id ?? 0))
        {
            _shownQuest = quest?.id ?? 0;
            Introduce(quest);
        }
    }

    /// <summary>How far a quest has come, for a bar and for the text on it.</summary>
    public static (float Share, string Figure) Progress(MainQuestTotalDAO quest)
    {
        // For the quests about one building the first condition is that building; for the others it is the count, if there is one.
        var aboutOneBuilding = (MainQuestEnum)quest.mq_type is MainQuestEnum.建筑从0到1 or MainQuestEnum.X号建筑物到达X级;
        var target = quest.condition_1 > 0 && !aboutOneBuilding ? quest.condition_1 : quest.condition_2;

        // Counts go on after the target is met; the figure stops there, or a done quest reads as overdone.
        var done = Math.Min(quest.process, target);
        return ((float)done / target, $"{MainUIWnd.GetResStrValue(done)}/{MainUIWnd.GetResStrValue(target)}");
    }

    private void Introduce(MainQuestTotalDAO? quest)
    {
        Owner.Child("Text_QuestDetail").SetText(quest?.name ?? AllDone);
        Owner.Child("RewardIcon").SetPicture(quest switch
        {
            null => "Icon/trophy",
            { mq_type: (int)MainQuestEnum.看一次广告 } => "Icon/gift",
            { reward_type: RewardKind.Meat } => "Icon/meat",
            _ => "Icon/coin",
        });
        Owner.Child("RewardAmount").SetText(int.TryParse(quest?.reward, out var amount) ? MainUIWnd.GetResStrValue(amount) : "");
        Owner.Child("Text_QuestDetail").Bounce();
    }
}
