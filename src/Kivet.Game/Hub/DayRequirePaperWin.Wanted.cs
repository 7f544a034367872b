/*
 * Ties this window to its EnumUIType, the key UIManager closes windows by.
 */
namespace Kivet.Game.Hub;

public sealed partial class DayRequirePaperWin : BaseUI
{
    public override EnumUIType GetUIType() => EnumUIType.DayRequirePaperWin;

    public void Init(int eventID) { }
}
