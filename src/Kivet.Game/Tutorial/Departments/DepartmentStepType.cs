namespace Kivet.Game.Tutorial;

/// <summary>The <c>objType</c> of a row of <c>base_department_rookie_guide</c>.</summary>
internal enum DepartmentStepType
{
    Talk = 3,
    VillageHead = 4,
    UnlockTab = 5,
    Hand = 6,
    OpenPanel = 7,
    PickEmployee = 8,
    Close = 9,
}
