namespace Kivet.Game.Story;

public sealed partial class ReviewUIWnd : BaseUI
{
    public override EnumUIType GetUIType() => EnumUIType.ReviewUIWnd;

    /// <summary>Opens the window on a canvas and returns it, ready for one of its entries.</summary>
    public static ReviewUIWnd Open(int canvas)
    {
        UIManager.Instance.OpenUI(EnumUIType.ReviewUIWnd, canvas);
        return UIManager.Instance.GetUIObject(EnumUIType.ReviewUIWnd).Get<ReviewUIWnd>();
    }

    public void EnterType(int startEvent, int enterType, SceneObject? mapRole) { }

    public void OpenWithRookie(int startEvent) { }

    public void TestForCorvath(int startEvent) { }
}
