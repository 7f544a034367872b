namespace Kivet.Game.Data;

/// <summary>A step of the recruiting tutorial.</summary>
public sealed class BaseJianliRookieGuideDAO : GuideStep;
