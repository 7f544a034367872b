namespace Kivet.Game.Community;

/// <summary>Where the player places an employee in a department slot, or takes its occupant off.</summary>
public sealed class Department_EmployeePickWin : BaseUI
{
    private DepartmentChoseEmoployeCell dceCell = null!;

    public override EnumUIType GetUIType() => EnumUIType.Department_EmployeePickWin;

    /// <summary>Binds the window to the slot that was pressed, which is in a <see cref="BtnState"/>.</summary>
    public void InitData(SceneObject dcell, int curState)
    {
        dceCell = dcell.Get<DepartmentChoseEmoployeCell>();
        var occupied = (BtnState)curState == BtnState.EmployeActive;
        ShowOccupied(occupied);
        if (occupied)
        {
            var occupant = UserEmployerDataTool.Instance.FindEmployeByName(dceCell.employerDAO!.employ_name)!;
            Control("HireemployescrollCell").Get<employescrollCell>().Init(0, occupant);
            Control("Slogan").SetText($"“{occupant.slogan}”");
        }
    }

    /// <summary>Lists the staff who hold no slot, one a frame.</summary>
    public IEnumerator<Wait> InitEmployeScrollData()
    {
        var list = Control("employescroll");
        list.DestroyChildren();
        var idle = UserEmployerDataTool.Instance.FindUserEmployeNotOnMap();
        Control("NoStaff").SetActive(idle.Count == 0);
        foreach (var (index, employee) in idle.Index())
        {
            var cell = Resources.Instantiate(employescrollCell.Path, list).Get<employescrollCell>();
            cell.Init(index, employee);
            cell.Employlick += onEmployScrollClick;
            yield return Wait.NextFrame;
        }
    }

    public void onEmployScrollClick(int id, UserEmployerDAO ueDAO)
    {
        dceCell.GetDisPathEmployeId(ueDAO);
        CloseUI();
    }

    /// <summary>Takes the named employee off the slot. The window stays open.</summary>
    public void HuanXiaYuanGong(string ueName)
    {
        UserMapMissionRecordDataTool.Instance.DeleteByPrefabAnimName(ueName);
        ShowOccupied(false);
        StopAllRoutines();
        StartRoutine(InitEmployeScrollData());
        MainUIWnd.Instance.SetDepartmentReddot();
        dceCell.OnEmployeHuanxia();
    }

    public void CloseUI() => UIManager.Instance.CloseUI(GetUIType());

    protected override void OnAwake()
    {
        Control("closeBtn").OnClick(CloseUI);
        Control("GenericBtn_Normal").OnClick(() => HuanXiaYuanGong(dceCell.employerDAO!.employ_name));
        StartRoutine(InitEmployeScrollData());
    }

    private void ShowOccupied(bool occupied)
    {
        Control("HireemployescrollCell").SetActive(occupied);
        Control("GenericBtn_Normal").SetActive(occupied);
        Control("OnDuty").SetActive(occupied);
        Control("Vacant").SetActive(!occupied);
    }
}
