/*
 * Shows one employee on a small card and lets the player level them up for gold or fire them.
 * InitData stores the employee and draws the card; until then the two action handlers do nothing.
 * Personnel carries out both actions, and this class supplies the gold and the way it is paid.
 */
namespace Kivet.Game.Community;

/// <summary>A compact staff window, whose level-up is paid in gold.</summary>
public sealed class EmployFireandLvupWnd : BaseUI
{
    public const string LevelUpTrigger = "LvUP";

    private UserEmployerDAO? curUEDao;

    private static User Player => TimeManageController.Instance.CurrentUserData;

    /// <summary>How many of the unlock levels an employee of that level has left behind.</summary>
    public static int DecideObjState(List<string> unlockLevels, int level) => employescrollCell.DecideObjState(unlockLevels, level - 1);

    public override EnumUIType GetUIType() => EnumUIType.EmployFireandLvupWnd;

    public void InitData(UserEmployerDAO _ueDAO)
    {
        curUEDao = _ueDAO;
        var staff = BaseEmployerDataTool.Instance.FindById(_ueDAO.eid)!;
        Control("Card").Get<RatingFrame>().Show(_ueDAO.employ_rating);
        Control("eTypeTxt").SetPicture(StaffArt.RatingIcon(_ueDAO.employ_rating));
        Control("headimg").SetPicture(ArtPaths.Portrait(staff.icon));
        Control("nameTxt").SetText(_ueDAO.employ_name);
        Control("lvTxt").SetText($"LV.{_ueDAO.employ_level}");
        Control("detialTxt").SetText(_ueDAO.slogan);
        Control("Text_HireMoney").SetText(Personnel.LevelUpCost(_ueDAO));

        var badges = KindBadges.Of(Owner, "WorkerSkill");
        // DecideObjState passes the level less one to the staff cell's count, so level 10 is
        // counted there as 9.
        KindBadges.ShowUnlocked(badges, staff, DecideObjState(PackedText.Items(staff.unlock_lv), _ueDAO.employ_level));
        badges.ForEach(badge => badge.Child("Test_Skill").SetText(""));
    }

    public void emLvupClick()
    {
        // The callback takes the price out of the gold, which is what makes this window's level-up
        // a gold one. On a false result the card is left as it is.
        if (curUEDao is not null && Personnel.TryLevelUp(curUEDao, Player.user_gold, cost => Player.user_gold -= cost))
        {
            Log.Info($"user.gold:{Player.user_gold}");
            // Read again by id, so that the card and curUEDao both hold the stored state and the
            // next press starts from it.
            InitData(UserEmployerDataTool.Instance.FindEmployeById(curUEDao.id)!);
            Owner.Get<Animator>().SetTrigger(LevelUpTrigger);
        }
    }

    public void fireEmpClick()
    {
        if (curUEDao is not null)
        {
            Personnel.Fire(curUEDao);
            UIManager.Instance.CloseUI(GetUIType());
        }
    }

    public void CloseUI()
    {
        MainUIWnd.Instance.ResetAndOpenYuangong();
        UIManager.Instance.CloseUI(GetUIType());
    }

    protected override void WhenCreated()
    {
        Control("ELvUpBtn").OnClick(emLvupClick);
        Control("FireBtn").OnClick(fireEmpClick);
        Control("Closebtn").OnClick(CloseUI);
    }
}
