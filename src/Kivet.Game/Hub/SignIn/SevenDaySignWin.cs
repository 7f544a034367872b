/*
 * Fills the sign-in window with the saved week's rewards. WhenStarted puts a SevenDaySignItem on
 * each of the seven cards and only then calls InitData, which would otherwise find an empty array
 * and fill nothing.
 */
namespace Kivet.Game.Hub;

/// <summary>The week of daily sign-in rewards. Whoever opens it pauses the clock.</summary>
public sealed class SevenDaySignWin : BaseUI
{
    public const int DaysInWeek = 7;

    private SevenDaySignItem[] sevenDaySignItems = [];

    public override EnumUIType GetUIType() => EnumUIType.SevenDaySignWin;

    public void InitData()
    {
        var week = UserSevenDaySignDataTool.Instance.GetSevenDaySign()!.week;
        // Pairs by position, so the rows must come in day order; with fewer rows than cards, the
        // last cards stay unfilled.
        foreach (var (card, day) in sevenDaySignItems.Zip(BaseSevenDaySignDataTool.Instance.FindByWeek(week)))
        {
            card.InitData(day);
        }
    }

    public void CloseUI() => UIManager.Instance.CloseUI(GetUIType());

    protected override void WhenStarted()
    {
        var cards = Owner.Child("ImageColor/Cards");
        sevenDaySignItems = [.. Enumerable.Range(1, DaysInWeek).Select(day => cards.Child($"DaySign{day}").Add<SevenDaySignItem>())];
        Control("Closebtn").OnClick(CloseUI);
        InitData();
        AudioController.Instance.SoundPlay(Sounds.Open);
    }
}
