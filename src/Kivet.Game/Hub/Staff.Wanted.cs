/*
 * Declares two citizen types whose InitData methods are empty, so calls change nothing.
 */
namespace Kivet.Game.Community;
#pragma warning disable CS0067
public sealed class CitizenFavorFlyUp : Component { public void InitData(int a) { } }
public abstract class CitizenDetailUIWnd : BaseUI { public void InitData(BaseCitizenDAO a, UserCitizenDAO b) { } }
