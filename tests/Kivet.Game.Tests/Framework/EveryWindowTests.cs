/*
 * Opens each window type in a game of its own, draws it, compares the type it reports and closes
 * it.
 */
namespace Kivet.Game.Tests.Framework;

public sealed class EveryWindowTests
{
    /// <summary>
    /// Taken from the enum, so a new window type is tested without a change here, unless it needs a
    /// parameter from ParameterOf.
    /// </summary>
    public static TheoryData<EnumUIType> Types => [.. Enum.GetValues<EnumUIType>().Except([EnumUIType.None])];

    [Theory]
    [MemberData(nameof(Types))]
    public void A_window_opens_draws_knows_its_type_and_closes(EnumUIType type)
    {
        using var game = GameDriver.AfterTutorial(BattleSaves.Team(level: 1, 1));

        Windows.Open(type, parameter: ParameterOf(type));
        var window = UIManager.Instance.GetUIObject(type);
        var logic = Assert.Single(window.Components, UIPathDefines.GetUIScriptByType(type)!.IsInstanceOfType);
        game.Step(5).Snapshot(60, 96).Dispose();

        // The briefing is the one window that is a plain component.
        Assert.Equal(type, logic is ReviewReadyUIWnd ? EnumUIType.ReviewReadyUIWnd : ((BaseUI)logic).GetUIType());

        UIManager.Instance.CloseUI(type);
        game.Step(5);
        // Closing must both clear the manager's record and destroy the window's object, hence the
        // two checks.
        Assert.False(game.IsOpen(type) || window.Exists());
    }

    private static object? ParameterOf(EnumUIType type) => type switch
    {
        EnumUIType.EmployeeDetailWin or EnumUIType.EventADGetCardWin => 1,
        EnumUIType.EventADGetSkillWin => new EmployeSkillInfo { employeId = 1, skillType = 1, skillId = 1 },
        _ => null,
    };
}
