/*
 * Holds the state and the clicks of one employee's page. SetUI takes the employee's id from the
 * window parameters and loads four rows, and WhenStarted then wires the buttons and draws the
 * page, so SetUI has to come first. Levelling and starring up write to the database and go through
 * Celebrate, which reloads the rows before redrawing; firing removes the employee and closes the
 * window.
 */
namespace Kivet.Game.Community;

/// <summary>An employee's page, where the player levels, stars up and fires them. The clock runs on behind it.</summary>
public sealed partial class EmployeeDetailWin : BaseUI
{
    /// <summary>
    /// Stays 0 until SetUI receives an id, and WhenStarted takes 0 to mean that there is nobody to
    /// show.
    /// </summary>
    private int currentEid;
    private UserEmployerDAO ueDAO = null!;
    private BaseEmployerDAO baseEmployeDAO = null!;
    private BaseEmployeBattleAttributeDAO bebaDAO = null!;
    private UserEmployerChipsDAO uecDAO = null!;

    private static User Player => TimeManageController.Instance.CurrentUserData;

    /// <summary>A and S staff fight, and have the longer page.</summary>
    private bool IsSpart => baseEmployeDAO.employ_rating >= StaffRating.A;

    private bool IsAtTopStar => ueDAO.e_star >= BaseEmployeBattleAttributeDataTool.Instance.FindStarLimitByEId(currentEid);

    public override EnumUIType GetUIType() => EnumUIType.EmployeeDetailWin;

    public void OnRoleLvUpClick()
    {
        // The charge is a callback because TryLevelUp makes it in the same saved step as the new
        // level. On false it has already answered the player, so nothing is added here.
        if (Personnel.TryLevelUp(ueDAO, Player.user_employe_meat, cost => Player.user_employe_meat -= cost))
        {
            Log.Info($"user.user_employe_meat:{Player.user_employe_meat}");
            Celebrate(Control(IsSpart ? "Text_EmployeeLevel" : "Text_EmployeeLevel_B"));
        }
    }

    public void RoleStarUpClick()
    {
        if (IsAtTopStar || uecDAO.chip_num < bebaDAO.star_chips)
        {
            // The top star is tested first, so an employee who is there and also short of chips
            // gets the message about the star.
            this.ShowPromotBox(IsAtTopStar ? "已经是最高星级啦" : "多挣点碎片吧！");
            return;
        }

        // One transaction keeps the chips from being spent without the star being gained. With 12
        // chips and a cost of 10, 2 are left.
        GameDatabase.InTransaction(() =>
        {
            UserEmployerChipsDataTool.Instance.UpdateUserChipsByEid(uecDAO.chip_num - bebaDAO.star_chips, currentEid);
            UserEmployerDataTool.Instance.UpdateEmployeStar(ueDAO.e_star + 1, currentEid);
        });
        AudioController.Instance.SoundPlay(AudioPlayerName.Special_1);
        Celebrate(Control("BattleEmployeeRare"));
    }

    public void OnRoleCantLvUp() => this.ShowPromotBox("请先完成升级");

    public void fireEmpClick()
    {
        Personnel.Fire(ueDAO);
        CloseUI();
    }

    public void CloseUI() => UIManager.Instance.CloseUI(GetUIType());

    protected override void SetUI(WindowParams? uiParams)
    {
        if (ParameterIn(uiParams) is int eid)
        {
            currentEid = eid;
            LoadRows();
            Log.Info("openRole:" + baseEmployeDAO.employ_name);
        }
    }

    protected override void WhenStarted()
    {
        // Wired before the check below, so that a window opened without an employee can still be
        // closed.
        Control("closeBtn_1").OnClick(CloseUI);
        if (currentEid == 0)
        {
            return;
        }

        Control("BattleBtn_Big").OnClick(OnRoleLvUpClick);
        Control("BattleBtn_Big_B").OnClick(OnRoleLvUpClick);
        Control("BattleBtn_Max").OnClick(OnRoleCantLvUp);
        Control("Button_StarUp").OnClick(RoleStarUpClick);
        Control("BattleBtn_Fire").OnClick(fireEmpClick);
        Control("BattleBtn_Fire_B").OnClick(fireEmpClick);
        ShowPage();
    }

    private void LoadRows()
    {
        // This row comes first because its star selects the battle attributes below. An employee
        // without a chips row gets a new object, which spares the callers a null check.
        ueDAO = UserEmployerDataTool.Instance.FindEmployeByEId(currentEid)!;
        baseEmployeDAO = BaseEmployerDataTool.Instance.FindById(currentEid)!;
        bebaDAO = BaseEmployeBattleAttributeDataTool.Instance.FindByEId(currentEid, ueDAO.e_star)!;
        uecDAO = UserEmployerChipsDataTool.Instance.FindByEId(currentEid) ?? new();
    }

    private void Celebrate(SceneObject changed)
    {
        // The fields still hold the values from before the upgrade, so redrawing without this
        // would show the old level, star and costs.
        LoadRows();
        ShowProgress();
        changed.Bounce();
        Control("Sparkles").Get<Particles>().Play();
    }
}
