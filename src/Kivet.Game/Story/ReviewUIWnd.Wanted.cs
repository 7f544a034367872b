/*
 * Names its window type and accepts a story start without acting.
 */
namespace Kivet.Game.Story;

public sealed partial class ReviewUIWnd : BaseUI
{
    public override EnumUIType GetUIType() => EnumUIType.ReviewUIWnd;

    public void TestForCorvath(int eventId) { }
}
