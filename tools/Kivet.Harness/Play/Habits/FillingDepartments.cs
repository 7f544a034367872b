/*
 * Opens a free or advert slot from the hub's department panel, then answers the picking window by
 * tapping its first active cell.
 */
namespace Kivet.Harness;

/// <summary>Puts idle staff into the departments' free slots, and opens further slots by advert.</summary>
internal sealed class FillingDepartments(Person person) : Habit(person)
{
    private const int SlotsPerDepartment = 3;

    public override bool TryAnswer(SceneObject window) =>
        Is<Department_EmployeePickWin>(window) && Me.Tap<employescrollCell>(window, _ => true) && Note("postings");

    protected override bool Start()
    {
        var slots = UserMapMissionPartmentDataTool.Instance.GetRowCount() * SlotsPerDepartment;
        var posted = UserMapMissionRecordDataTool.Instance.FindAllRecords().Count;
        Rest(60);
        // Staff may run out before slots do: 4 departments and 10 staff give min(12, 10), so it
        // goes on only while fewer than 10 are posted.
        return posted < Math.Min(slots, Staff.Count)
            && !Game.Hub.Control("OpenDepartment").Child("ImageBaseGray").IsActive
            && Me.OpenPanel(MainUIOpenState.MapMissionOpen, "OpenDepartment")
            && Me.Tap<DepartmentChoseEmoployeCell>(Game.Hub.Owner, slot => slot._curState is BtnState.JobOpenActive or BtnState.ADActive);
    }
}
