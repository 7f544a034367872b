namespace Kivet.Game.Save;

/// <summary>Progress in the recruiting tutorial.</summary>
public sealed class UserJianliRookieGuideDAO : GuideProgress;
