namespace Kivet.Game.Community;

/// <summary>Levelling and firing, as both staff windows do them.</summary>
internal static class Personnel
{
    /// <summary>Above this level, a player who cannot pay is offered an advert instead of a refusal.</summary>
    private const int LastLevelWithoutOffer = 5;

    private static MainUIWnd Hub => MainUIWnd.Instance;

    public static int LevelUpCost(UserEmployerDAO employee) => BaseEmployeConfigDataTool.Instance.FindByLevel(employee.employ_level);

    public static bool IsAtTopLevel(UserEmployerDAO employee) =>
        BaseEmployeConfigDataTool.Instance.FindByLevelTotalData(employee.employ_level + 1) is null;

    /// <summary>Raises the stored level by one if <paramref name="funds"/> cover it, and otherwise tells the player why not.</summary>
    public static bool TryLevelUp(UserEmployerDAO employee, int funds, Action<int> pay)
    {
        var cost = LevelUpCost(employee);
        Log.Info($"emLvupClick   :  {cost}");
        if (IsAtTopLevel(employee))
        {
            Hub.ShowPromotBox("已经是最高等级啦");
            return false;
        }

        if (funds < cost)
        {
            ReportShortage(employee);
            return false;
        }

        TimeManageController.Instance.SaveAfter(() =>
        {
            UserEmployerDataTool.Instance.UpdateEmployeLvup(employee.employ_level + 1, employee.employ_name);
            pay(cost);
            MainQuestTotalDataTool.Instance.IncrementCompleteNum(MainQuestEnum.X个员工到达X级);
            MainQuestTotalDataTool.Instance.IncrementCompleteNum(MainQuestEnum.员工升级X次);
        });
        Hub.RefreshCurrency();
        Hub.RefreshMainQuest();
        Hub.RefreshStaffCard(UserEmployerDataTool.Instance.FindEmployeById(employee.id)!);
        AudioController.Instance.SoundPlay(AudioPlayerName.EmployeePowerup);
        return true;
    }

    /// <summary>Takes an employee off the staff, out of their department and off the map. Their chips and skills are kept.</summary>
    public static void Fire(UserEmployerDAO employee)
    {
        GameDatabase.InTransaction(() =>
        {
            UserEmployerDataTool.Instance.DeleteEmployeOnEid(employee.eid);
            UserMapMissionRecordDataTool.Instance.DeleteByPrefabAnimName(employee.employ_name);
        });
        RemoveFigure(employee.eid);
        Hub.SetDepartmentReddot();
        Hub.ResetAndOpenYuangong();
    }

    /// <summary>Takes an employee's figure away, on whichever map it is, shown or not.</summary>
    public static void RemoveFigure(int eid)
    {
        foreach (var figure in CitizenTinyGameRole.All.Where(figure => figure.Employee?.id == eid).ToList())
        {
            figure.Owner.Destroy();
        }
    }

    private static void ReportShortage(UserEmployerDAO employee)
    {
        if (employee.employ_level > LastLevelWithoutOffer)
        {
            Hub.OnADPlusMoneyClick();
        }
        else
        {
            Hub.ShowPromotBox("员工升级的钱不够啦");
        }
    }
}
