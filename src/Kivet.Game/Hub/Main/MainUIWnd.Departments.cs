/*
 * Draws the departments panel from the saved department rows and adds to those rows when the
 * company gains a level. RefreshPartment shows each room as open or locked, and hands the open
 * ones to InitRoleOnMapPartment1 for their slots. OnCompanyLevelupBtnClick calls
 * OpenCubiclesOfLevel, which writes the rows first, then redraws the panel and raises the red dot
 * on the tab.
 */
namespace Kivet.Game.Hub;

// The departments panel: a room each for cleaning and repairs, with three slots that open one by one.
public sealed partial class MainUIWnd
{
    private const string DepartmentDotKey = "department_rd";
    private const string Rooms = "MenuBase/Image_BaseSheshiColorMask/Content/";

    /// <summary>
    /// The position in this list decides which room is open, because RefreshPartment compares it
    /// with the number of saved rows. With one row, cleaning (0) is open and fixing (1) is locked.
    /// </summary>
    private static readonly (TinyGameEventType Department, string Cell)[] s_rooms =
        [(TinyGameEventType.cleaning, "DepartmentCell"), (TinyGameEventType.fixing, "DepartmentCell_1")];

    private SceneObject OpenDepartment => field ??= Control("OpenDepartment");
    private SceneObject Department_panel => field ??= Control("Department_panel");

    public void OpenPartmentClick()
    {
        OpenPanel(MainUIOpenState.MapMissionOpen);
        RefreshPartment();
    }

    public void RefreshPartment()
    {
        // Departments open in the order of their rooms.
        var opened = UserMapMissionPartmentDataTool.Instance.GetRowCount();
        foreach (var (index, (department, name)) in s_rooms.Index())
        {
            var cell = Department_panel.Child(Rooms + name);
            cell.Child("RoomGroup").SetActive(index < opened);
            cell.Child("LockGroup").SetActive(index >= opened);
            if (index < opened)
            {
                InitRoleOnMapPartment1(cell, cell.Child("RoomGroup/PositionList"), (int)department);
            }
            else
            {
                // A locked room shows the company level that opens it, read from the base table.
                var level = BaseMapmissionCompanyCubicleDataTool.Instance.FindByPartmentID((int)department).UnlockLv;
                cell.Child("LockGroup/KouBei_Count").SetText($"{level}");
            }
        }
    }

    /// <summary>Sets up a department's slots: the open ones, then one that an advert opens, then the locked.</summary>
    public void InitRoleOnMapPartment1(SceneObject cell, SceneObject positionList, int department)
    {
        // With a limit of 1, slot 0 is open, slot 1 takes an advert and slot 2 is locked. Once the
        // limit reaches the number of slots, no slot asks for an advert.
        var open = UserMapMissionPartmentDataTool.Instance.FindByPartmentID(department).LimitNum;
        foreach (var (index, slot) in positionList.AllInBranch<DepartmentChoseEmoployeCell>().Index())
        {
            (slot.indexId, slot.currentPId) = (index, department);
            slot.unLock = index < open ? 1 : 0;
            slot.needAdUnlock = index == open ? 1 : 0;
            slot.locked = index > open ? 1 : 0;
            // Runs after the three flags are set. The employee objects count from 1, so slot 0
            // gets Employee_1.
            slot.InitData(department, this, cell.Child($"RoomGroup/Employee_{index + 1}"));
        }
    }

    public void SetDepartmentReddot() => SetDepartmentDot(true);

    public void SetDepartmentRedDotFalse() => SetDepartmentDot(false);

    /// <summary>Unlocks the departments tab, and opens the tutorial that introduces it.</summary>
    public void SetDepartmentVisable()
    {
        UnlockDepartmentTab();
        Windows.Open(EnumUIType.RookieDepartmentGuideUIWnd, CanvasId.Top);
    }

    /// <summary>Presses the first slot of the first department.</summary>
    public void SetXiaorenPaiqianForRookie() =>
        Department_panel.Child(Rooms + "DepartmentCell/RoomGroup/PositionList/Position_Btn_Cell")
            .Get<DepartmentChoseEmoployeCell>().ClickMySelf();

    private void UnlockDepartmentTab() => OpenDepartment.Child("ImageBaseGray").SetActive(false);

    /// <summary>
    /// The dot and its stored value change together, so the setting matches what the tab shows.
    /// </summary>
    private void SetDepartmentDot(bool shown)
    {
        OpenDepartment.Child("reddot").SetActive(shown);
        Settings.SetInt(DepartmentDotKey, shown ? 1 : 0);
    }

    /// <summary>
    /// Expects the level just reached. A level without cubicles changes nothing and raises no dot.
    /// </summary>
    private void OpenCubiclesOfLevel(int level)
    {
        var departments = UserMapMissionPartmentDataTool.Instance;
        foreach (var cubicle in BaseMapmissionCompanyCubicleDataTool.Instance.FindAllByLevel(level))
        {
            // A department that has no row yet comes back with Id 0, not as null. It gets a new
            // row, with the cubicle count as both its unlocked number and its limit.
            if (departments.FindByPartmentID(cubicle.PartmentId).Id != 0)
            {
                departments.UpdateUnlockNumByPartmentId(cubicle.PartmentId);
            }
            else
            {
                departments.Insert(
                    new() { PartmentId = cubicle.PartmentId, UnlockNum = cubicle.CubicleNum, LimitNum = cubicle.CubicleNum });
            }

            // Must follow the write, since the redraw counts the saved rows and reads their
            // limits.
            RefreshPartment();
            SetDepartmentReddot();
        }
    }
}
