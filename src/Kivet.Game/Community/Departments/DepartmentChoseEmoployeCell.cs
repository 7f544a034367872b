namespace Kivet.Game.Community;

/// <summary>One of the three slots of a department. The hub sets its place and flags, and then calls <see cref="InitData"/>.</summary>
public sealed class DepartmentChoseEmoployeCell : Component
{
    private MainUIWnd mainui = null!;

    /// <summary>The occupant's round portrait in the department's room.</summary>
    private SceneObject emploey_uppart_Circle = null!;

    /// <summary>The kind of mission that the occupant does on the map.</summary>
    private int _curEvent;

    /// <summary>The department's id.</summary>
    public int currentPId { get; set; }

    public int indexId { get; set; }

    public int unLock { get; set; }

    public int needAdUnlock { get; set; }

    public int locked { get; set; }

    /// <summary>The save row id of the employee who was last placed here, as it was at set-up.</summary>
    public int dispathEmployeId { get; private set; }

    /// <summary>The occupant.</summary>
    public UserEmployerDAO? employerDAO { get; private set; }

    public BtnState _curState { get; private set; } = BtnState.LockActive;

    private int curLanwei => currentPId * 10 + indexId;

    private string SettingsKey => $"{currentPId}_{indexId}";

    public void InitData(int curEventType, MainUIWnd mainui, SceneObject upPartCircle)
    {
        (_curEvent, this.mainui, emploey_uppart_Circle) = (curEventType, mainui, upPartCircle);
        dispathEmployeId = Settings.GetInt(SettingsKey);
        var record = UserMapMissionRecordDataTool.Instance.FindByLanWei(curLanwei);
        employerDAO = UserEmployerDataTool.Instance.FindEmployeById(record.user_employe_id);
        Show((locked, needAdUnlock, unLock) switch
        {
            (not 1, 1, _) => BtnState.ADActive,
            (not 1, _, 1) => employerDAO is null ? BtnState.JobOpenActive : BtnState.EmployeActive,
            _ => BtnState.LockActive,
        });
    }

    public void ClickMySelf()
    {
        if (_curState == BtnState.ADActive)
        {
            // A slot whose advert never finished must not open along with this one.
            foreach (var slot in mainui.Owner.AllInBranch<DepartmentChoseEmoployeCell>())
            {
                slot.Disarm();
            }

            MainUIStarter.Instance.WatchAdvert(Defines.Bumen_AD_Type, OnAdPlayedOver);
        }
        else if (_curState != BtnState.LockActive)
        {
            Windows.Open<Department_EmployeePickWin>(EnumUIType.Department_EmployeePickWin).InitData(Owner, (int)_curState);
        }
    }

    /// <summary>Places an employee in the slot, instead of any who is there, and sends them out onto the map.</summary>
    public void GetDisPathEmployeId(UserEmployerDAO ueDAO)
    {
        var records = UserMapMissionRecordDataTool.Instance;
        var staff = BaseEmployerDataTool.Instance.FindById(ueDAO.eid)!;
        var record = new UserMapMissionRecordDAO
        {
            mapMissionType = _curEvent,
            prefabAnimName = staff.prefab_animation_name,
            user_employe_name = staff.employ_name,
            lanwei = curLanwei,
            user_employe_id = ueDAO.id,
        };
        if (records.FindByLanWei(curLanwei).id == 0)
        {
            records.Insert(record);
        }
        else
        {
            records.UpdateRecordByLanWei(curLanwei, record);
            RemoveOccupant();
        }

        Settings.SetInt(SettingsKey, ueDAO.id);
        employerDAO = ueDAO;
        Show(BtnState.EmployeActive);
        Owner.Bounce();
        mainui.SetDepartmentRedDotFalse();
        mainui.RoleBornOnMap(staff, _curEvent);
    }

    /// <summary>Empties the slot, after its record has been deleted.</summary>
    public void OnEmployeHuanxia()
    {
        RemoveOccupant();
        Show(BtnState.JobOpenActive);
    }

    public void OnAdPlayedOver()
    {
        if (!MainUIStarter.Instance.TakeAdvert(Defines.Bumen_AD_Type, OnAdPlayedOver))
        {
            return;
        }

        UserMapMissionPartmentDataTool.Instance.UpdateUnlockNumByPartmentId(currentPId);
        mainui.RefreshPartment();
        mainui.MainUIBGMPlay();
    }

    protected override void WhenCreated() => Owner.OnClick(ClickMySelf);

    protected override void WhenDestroyed() => Disarm();

    private void Disarm() => MainUIStarter.Instance.OnAdPlayOver -= OnAdPlayedOver;

    private void RemoveOccupant()
    {
        if (employerDAO is not null)
        {
            Personnel.RemoveFigure(employerDAO.eid);
            employerDAO = null;
        }
    }

    private void Show(BtnState state)
    {
        _curState = state;
        var groups = Owner.Child("Scale/Mask");
        groups.Child("EmployGroup").SetActive(state == BtnState.EmployeActive);
        groups.Child("AddGroup").SetActive(state == BtnState.JobOpenActive);
        groups.Child("ADUnlock").SetActive(state == BtnState.ADActive);
        groups.Child("LockGroup").SetActive(state == BtnState.LockActive);
        emploey_uppart_Circle.SetActive(state == BtnState.EmployeActive);
        if (state == BtnState.EmployeActive && employerDAO is { } occupant)
        {
            groups.Child("EmployGroup").Get<RatingFrame>().Show(occupant.employ_rating);
            groups.Child("EmployGroup/Text").SetText(occupant.employ_name);
            groups.Child("EmployGroup/EmployeeIcon").SetPicture(ArtPaths.Portrait(occupant.icon));
            emploey_uppart_Circle.Child("EmployeeIcon_Base/Mask/EmployeeIcon_Circle").SetPicture(ArtPaths.Portrait(occupant.icon));
        }
    }
}
