/*
 * Hands over an employee card as the window opens: SetUI makes the change and shows it in one go,
 * so opening the window is the giving. The opener passes the card's id, from which the employee's
 * id is looked up. The outcome is a welcome, a chip or meat.
 */
namespace Kivet.Game.Hub;

/// <summary>Gives the player an employee: for one who is on the staff already, a chip, or meat at the highest star.</summary>
public sealed class EventADGetCardWin() : PrizeWindow(EnumUIType.SevenDaySignWin, EnumUIType.EventADGetSkillWin, EnumUIType.EventAdWin)
{
    public override EnumUIType GetUIType() => EnumUIType.EventADGetCardWin;

    protected override void SetUI(WindowParams? uiParams)
    {
        var card = (int)ParameterIn(uiParams)!;
        var cards = BaseEmployeBattleAttributeDataTool.Instance;
        var eid = cards.FindById(card)!.eid;
        // Must be asked before AddEmploye, after which the employee is found in either case.
        var isNew = UserEmployerDataTool.Instance.FindEmployeByEId(eid) is null;
        if (isNew)
        {
            Utils.Instance.AddEmploye(card);
        }

        StaffDisplay.Fill(Owner, eid, professionId: card);
        Control("Title").SetText(isNew ? "新员工报到！" : "又见面啦！");
        // The star limit comes first, so even a new employee who starts at the limit brings meat.
        if (UserEmployerDataTool.Instance.FindEmployeByEId(eid)!.e_star >= cards.FindStarLimitByEId(eid))
        {
            PayMeat(BaseEmployerDataTool.Instance.FindById(eid)!.change_meat_count);
        }
        else if (isNew)
        {
            Control("Welcome").SetActive(true);
        }
        else
        {
            var chips = UserEmployerChipsDataTool.Instance;
            // Takes the new total, not the increase: 4 chips are stored as 5.
            chips.UpdateUserChipsByEid(chips.FindByEId(eid)!.chip_num + 1, eid);
            Control("ChangeRewardChip").SetActive(true);
        }
    }

    protected override void OnPlayOpenUIAudio() => AudioController.Instance.SoundPlay(Sounds.Hire);

    /// <summary>
    /// Credits the meat as well as showing it; the hub's figures are refreshed if the hub is there.
    /// </summary>
    private void PayMeat(int meat)
    {
        Control("ChangeRewardMeat").SetActive(true);
        Control("Text_MeatNum").SetText(meat);
        TimeManageController.Instance.CurrentUserData.AddMeat(meat);
        MainUIWnd.Current?.RefreshCurrency();
    }
}
