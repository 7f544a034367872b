namespace Kivet.Game.Data;

/// <summary>The side buttons that a step offers.</summary>
/// <param name="Button1">Not 0: the information button.</param>
/// <param name="Button2">Not 0: the magnifier button.</param>
public record struct FunctionVisibleBtnData(int Button1, int Button2);
