namespace Kivet.Harness;

/// <summary>Glances at any window that no other habit has a use for, and closes it.</summary>
internal sealed class ClosingWindows(Person person) : Habit(person)
{
    private static readonly string[] s_closers =
        ["closeBtn", "Closebtn", "CloseBtn", "closeBtn_1", "CloseUIBtn", "cancelButton", "okButton"];

    public override bool TryAnswer(SceneObject window)
    {
        if (Is<DayEndWinUIWnd>(window) || Is<CompanyLevelUpWin>(window))
        {
            return ReadAndTap(4, "GenericBtn_Normal");
        }

        Me.Pause(Is<PrizeWindow>(window) ? 3 : 0);
        return !Is<StoryWindow>(window)
            && s_closers.Select(window.FindDescendant).FirstOrDefault(button => button is not null && Game.CanTap(button)) is { } closer
            && Me.Tap(closer);
    }
}
