namespace Kivet.Game.Data;

/// <summary>A step of the income-boost tutorial.</summary>
public sealed class BaseBuildIncomeMultipleRookieGuideDAO : GuideStep;
