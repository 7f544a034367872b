/*
 * Lists the staff of the community shown, leads to recruiting and sends employees out as figures
 * on the map. Opening the panel rebuilds the list through ListStaff, then hands the new cells' red
 * dots to the clock before its level-up check starts. A change to one employee redraws just their
 * card. Destroyed cells and figures can still turn up in lookups, so these test IsDoomed before
 * using one.
 */
namespace Kivet.Game.Hub;

// The staff panel, the way to recruiting, and the staff's figures on the map.
public sealed partial class MainUIWnd
{
    private SceneObject employescroll => field ??= Control("employescroll");
    private SceneObject jianliRefreshBtn => field ??= Control("jianliRefreshBtn");
    private SceneObject GenericBtn_Tip => field ??= jianliRefreshBtn.Child("GenericBtn_Tip");
    private CountdownTimer jianliTimer => field ??= Scene.Get("GlobalGameTime").Get<CountdownTimer>();

    public void OpenYuangongClick()
    {
        OpenPanel(MainUIOpenState.YuangongOpen);
        ResetAndOpenYuangong();
    }

    /// <summary>
    /// Lists the staff as OpenYuangongClick does, but leaves the clock's red dots alone and starts
    /// no level-up check.
    /// </summary>
    public void OpenYuangongClickRookie()
    {
        OpenPanel(MainUIOpenState.YuangongOpen);
        ListStaff();
    }

    /// <summary>Builds the staff list again, and hands its red dots to the clock.</summary>
    public void ResetAndOpenYuangong()
    {
        // ListStaff destroys the old cells, so the clock must get the new dots before the check
        // below runs.
        Clock.redDotDAO.EmployerRDObjList = [.. ListStaff().Select(cell => cell.reddot)];
        StartRoutine(Clock.CheckEmployeLevelup());
    }

    /// <summary>Draws an employee's stored row on their card in the staff list, which may lie behind their page.</summary>
    public void RefreshStaffCard(UserEmployerDAO employee)
    {
        // The list also holds recruiting and unlocking cells, which have no employescrollCell and
        // are passed over. If the employee has no card, only the level-up check runs.
        var cell = employescroll.Children.Select(child => child.TryGet<employescrollCell>())
            .FirstOrDefault(cell => cell is not null && !cell.Owner.IsDoomed && cell.curUeDAO.id == employee.id);
        cell?.Init(cell.curId, employee);
        StartRoutine(Clock.CheckEmployeLevelup());
    }

    public void onEmployScrollClick(int id, UserEmployerDAO ueDAO) => Windows.Open(EnumUIType.EmployeeDetailWin, CanvasId.Top, ueDAO.eid);

    /// <summary>The first cell of the staff list.</summary>
    public SceneObject? GetEmployeForRookie() => employescroll.Children.FirstOrDefault(cell => !cell.IsDoomed);

    public void OpenJDClick()
    {
        OpenJDOnRookie();
        GenericBtn_Tip.SetActive(false);
    }

    public void OpenJDOnRookie() => Windows.Open(EnumUIType.HireComployeWnd);

    public void SetJianliVisable() => jianliRefreshBtn.SetActive(true);

    /// <summary>Sends out everyone who has a place in a department.</summary>
    public void InitRoleOnMap()
    {
        foreach (var record in UserMapMissionRecordDataTool.Instance.FindAllRecords())
        {
            // A record whose employee can't be found is skipped.
            if (UserEmployerDataTool.Instance.FindEmployeById(record.user_employe_id) is { } employee)
            {
                RoleBornOnMap(BaseEmployerDataTool.Instance.FindById(employee.eid), record.mapMissionType);
            }
        }
    }

    /// <summary>Puts an employee on the map shown, if it has work of that kind and the employee is not out already.</summary>
    public void RoleBornOnMap(BaseEmployerDAO? employee, int missionType)
    {
        var work = (TinyGameEventType)missionType;
        // With the seaside shown, for example, fixing gives false and nobody is sent out.
        var hasWork = (ShownCommunity, work)
            is (CommunityId.Village, TinyGameEventType.cleaning or TinyGameEventType.fixing)
            or (CommunityId.Seaside, TinyGameEventType.horticulture);
        // The null test must stay ahead of IsAtWork, which reads the employee's id.
        if (employee is null || !hasWork || currentMapPanel is null || CitizenTinyGameRole.All.Any(IsAtWork))
        {
            return;
        }

        var gate = currentMapPanel.Get<CommunityController>().bornpoint;
        Resources.Instantiate("FigureAssets/TinyGameEmployeModel", gate).Get<CitizenTinyGameRole>().InitData(work, employee);

        // A figure that is heading home or being destroyed does not count, so its employee can be
        // sent out again.
        bool IsAtWork(CitizenTinyGameRole figure) => figure.Employee?.id == employee.id && !figure.IsHeadingHome && !figure.Owner.IsDoomed;
    }

    private List<employescrollCell> ListStaff()
    {
        foreach (var old in employescroll.Children)
        {
            // Hidden as well as destroyed, so that an old cell is not seen beside the new ones
            // while it waits to go.
            old.Hidden().Destroy();
        }

        var staff = UserEmployerDataTool.Instance.FindUserEmployeByCommid(ShownCommunity);
        var cells = new List<employescrollCell>();
        foreach (var (place, employee) in staff.Index())
        {
            var cell = AddCell("employescrollCell", employescroll).Get<employescrollCell>();
            cell.Init(place, employee);
            cell.Employlick += onEmployScrollClick;
            cells.Add(cell);
        }

        // Read once, so that the empty cells and the label agree. With 3 staff and 5 places the
        // loop adds two recruiting cells and the label reads 3/5; with staff at or above the
        // number of places it adds none.
        var places = StaffPlaces;
        for (var place = staff.Count; place < places; place++)
        {
            AddCell("zhaopinCell", employescroll);
        }

        AddCell("likejiesuoCell", employescroll);
        AddCell("unlockLvCell", employescroll);
        Control<Label>("StaffCount").Text = $"{staff.Count}/{places}";
        return cells;
    }

    private void RefreshResumeCountdown()
    {
        if (jianliRefreshBtn.IsActive)
        {
            // Part seconds are cut off, so 4.9 shows as 4, and an overrun timer shows 0.
            var seconds = Math.Max(0, (int)jianliTimer.remainingTimeOnUpdate.TotalSeconds);
            jianliRefreshBtn.Child("TimeBase/Text_Jianli_TimeCount").SetText($"{seconds}秒");
            // Once lit, the tip stays lit after needRefresh turns false, until OpenJDClick puts it
            // out.
            GenericBtn_Tip.SetActive(GenericBtn_Tip.IsActive || jianliTimer.needRefresh);
        }
    }
}
