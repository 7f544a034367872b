namespace Kivet.Game.Community;

/// <summary>The cell of the staff list that opens one more place for an advert.</summary>
public sealed class JiesuoscrollCell : Component
{
    public static void onClick()
    {
        MainUIWnd.Instance.OnEmployeUnLockByAdClick();
        UIManager.Instance.CloseUI(EnumUIType.HireComployeWnd);
    }

    protected override void WhenCreated() => Owner.OnClick(onClick);
}
