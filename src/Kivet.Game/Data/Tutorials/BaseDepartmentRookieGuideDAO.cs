namespace Kivet.Game.Data;

/// <summary>A step of the department tutorial.</summary>
public sealed class BaseDepartmentRookieGuideDAO : GuideStep;
