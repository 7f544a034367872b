/*
 * Runs the demo's two buttons. The task button opens the review window on one of two stories, and
 * freezes the map with its camera parked off it while the story is entered.
 */
namespace Kivet.Game.Extras;

/// <summary>The demo's button bar: two stories in turn, and the settings.</summary>
public sealed class DemoUIController : Component
{
    private const int FirstId = 100;
    private const int SecondId = 200;

    /// <summary>
    /// Which story comes next: 1 for FirstId, 2 for SecondId, so successive presses give 100, 200,
    /// 100.
    /// </summary>
    private int eventIndex = 1;

    public void OnCheckTaskBtnClick()
    {
        (var story, eventIndex) = eventIndex == 1 ? (FirstId, 2) : (SecondId, 1);
        ClueMemory.Forget(story);
        var window = ReviewUIWnd.Open(CanvasId.Hub);
        DemoMapController.Current?.SetUIOpen(true, true);
        window.EnterType(story, StoryEntry.Daytime, null);
    }

    public void OnSetBtnClick() => Windows.Open(EnumUIType.SettingWin);

    protected override void WhenCreated()
    {
        Owner.Child("checkTaskBtn").OnClick(OnCheckTaskBtnClick);
        Owner.Child("SetBtn").OnClick(OnSetBtnClick);
    }
}
