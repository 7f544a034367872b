namespace Kivet.Game.Community;
#pragma warning disable CS0067
public sealed class employescrollCell : Component { public SceneObject reddot => Owner; public event Action<int, UserEmployerDAO>? Employlick; public void Init(int a, UserEmployerDAO b) { }
[Template("UIPrefab/ScrollCell/employescrollCell")][Template("UIPrefab/ScrollCell/zhaopinCell")][Template("UIPrefab/ScrollCell/likejiesuoCell")] static SceneObject B() => Ui.Card("c",250,370).With<employescrollCell>(); }
public sealed class DepartmentChoseEmoployeCell : Component { public int indexId, currentPId, unLock, needAdUnlock, locked; public void InitData(int a, MainUIWnd b, SceneObject c) { } public void ClickMySelf() { } }
public static class DepartmentSlotTemplate { public static SceneObject Build() => Ui.Card("s", 146, 230).With<DepartmentChoseEmoployeCell>(); }
public sealed class dispathchscrollCell : Component { public int userEmpId; }
public sealed class CitizenFavorFlyUp : Component { public void InitData(int a) { } }
public abstract class CitizenDetailUIWnd : BaseUI { public void InitData(BaseCitizenDAO a, UserCitizenDAO b) { } }
public abstract class EventDispatchWnd : BaseUI { public void InitDataFromWhichBuild(SceneObject a, int b, int c, int d, int e, int f) { } }
