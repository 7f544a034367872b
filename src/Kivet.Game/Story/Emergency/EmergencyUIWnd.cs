namespace Kivet.Game.Story;

public sealed partial class EmergencyUIWnd : BaseUI
{
    public override EnumUIType GetUIType() => EnumUIType.EmergencyUIWnd;

    public void EnterType(int startEvent, int enterType, SceneObject? mapRole) { }
}
