namespace Kivet.Game.Hub;

/// <summary>The work manual's page on the story under review.</summary>
public sealed class DayRequirePaperWin : BaseUI
{
    public override EnumUIType GetUIType() => EnumUIType.DayRequirePaperWin;

    public void Init(int eventID)
    {
        Log.Info($"{eventID}");
        if (BasePlotCategoryDataTool.Instance.FindplotcategoryByEventId(eventID) is { } plot)
        {
            Control("Text_Detail").SetText(plot.event_context);
        }
    }

    /// <summary>Leaves the clock stopped for the review underneath.</summary>
    public void Close() => UIManager.Instance.CloseUIWhenDontReStartTime(GetUIType());

    protected override void OnAwake()
    {
        base.OnAwake();
        Control("closeBtn").OnClick(Close);
        AudioController.Instance.SoundPlay(Sounds.Page);
    }
}
