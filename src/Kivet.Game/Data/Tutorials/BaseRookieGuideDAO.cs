namespace Kivet.Game.Data;

/// <summary>A step of the main tutorial.</summary>
public sealed class BaseRookieGuideDAO : GuideStep;
