namespace Kivet.Game.Save;

/// <summary>Progress in the department tutorial.</summary>
public sealed class UserDepartmentRookieGuideDAO : GuideProgress;
