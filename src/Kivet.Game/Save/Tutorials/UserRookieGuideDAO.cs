namespace Kivet.Game.Save;

/// <summary>Progress in the main tutorial.</summary>
public sealed class UserRookieGuideDAO : GuideProgress;
