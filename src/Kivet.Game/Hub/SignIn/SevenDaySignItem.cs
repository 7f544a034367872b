/*
 * Shows one day of a sign-in week and pays its reward when tapped. SevenDaySignWin adds it to a
 * card and calls InitData, which must come before SignToday or Reward because both read the row
 * stored there. The saved record decides the look: have_sign_day is the last day taken and
 * is_get_today tells whether today's turn is used. SignToday does not check this again; it relies
 * on the button showing only on the card that is due.
 */
namespace Kivet.Game.Hub;

/// <summary>One day's card in the sign-in window.</summary>
public sealed class SevenDaySignItem : Component
{
    private const int EmployeeReward = 2;

    private BaseSevenDaySignDAO currentBsdsDao = null!;

    private static UserSevenDaySignDataTool Save => UserSevenDaySignDataTool.Instance;

    private bool GivesEmployee => currentBsdsDao.reward_type == EmployeeReward;

    public void InitData(BaseSevenDaySignDAO bsdsDao)
    {
        currentBsdsDao = bsdsDao;
        Owner.Child("Item").SetActive(!GivesEmployee);
        Owner.Child("Employee").SetActive(GivesEmployee);
        if (GivesEmployee)
        {
            ShowEmployee();
        }
        else
        {
            ShowResource();
        }

        // With have_sign_day at 3 and is_get_today at 0, days 1 to 3 show as taken, day 4 is due
        // and the rest are neither. Once is_get_today is 1, no card is due.
        var signIn = Save.GetSevenDaySign()!;
        ShowState(isTaken: signIn.have_sign_day >= bsdsDao.day, isDue: bsdsDao.day == signIn.have_sign_day + 1 && signIn.is_get_today == 0);
    }

    public void LoadEmployeePrefab(BaseEmployerDAO baseEmployeDAO) =>
        StaffDisplay.Stand(baseEmployeDAO, Owner.Child("Employee/Picture/PictureBorn"));

    public void SignToday() => TimeManageController.Instance.SaveAfter(() =>
    {
        // Day 3 stores 3, but day 7 stores 0 so that the count starts over at day 1. The week
        // advances only while a later one exists, so the last week repeats.
        var endsWeek = currentBsdsDao.day == SevenDaySignWin.DaysInWeek;
        Save.UpHaveSignDay(endsWeek ? 0 : currentBsdsDao.day);
        Save.UpIsGetToday(1);
        var week = Save.GetSevenDaySign()!.week;
        if (endsWeek && week < BaseSevenDaySignDataTool.Instance.GetLastWeek())
        {
            Save.UpWeek(week + 1);
        }

        // Set directly, not through InitData: after day 7 the stored count is 0, and the card just
        // taken would show as not taken.
        ShowState(isTaken: true, isDue: false);
        Reward();
    });

    /// <summary>
    /// For an employee, reward_id is a card id; otherwise it is a kind of resource, and any kind
    /// but gold or meat pays nothing.
    /// </summary>
    public void Reward()
    {
        if (GivesEmployee)
        {
            PrizeWindow.Open(EnumUIType.EventADGetCardWin, currentBsdsDao.reward_id);
        }
        else if (currentBsdsDao.reward_id is RewardKind.Gold or RewardKind.Meat)
        {
            ResourceReward(currentBsdsDao.reward_count, currentBsdsDao.reward_id);
        }
    }

    public void ResourceReward(int rewardNum, int rewardType) => Payout.Pay(rewardNum, rewardType);

    protected override void WhenCreated() => Owner.Child("Active").OnClick(SignToday);

    private void ShowEmployee()
    {
        // Two lookups are needed: the reward names a card, and the card's eid names the employee.
        // Both rows must exist, since the null-forgiving marks check nothing.
        var card = BaseEmployeBattleAttributeDataTool.Instance.FindById(currentBsdsDao.reward_id)!;
        var staff = BaseEmployerDataTool.Instance.FindById(card.eid)!;
        LoadEmployeePrefab(staff);
        Owner.Child("Employee/EmployeeName").SetText(staff.employ_name);
        Owner.Child("Employee/Rare").SetPicture(StaffArt.RatingIcon(staff.employ_rating));
        Owner.Get<Box>().Fill = Palette.OfRating(staff.employ_rating).Lighter();
    }

    private void ShowResource()
    {
        Owner.Child("Item/Count").SetText(Utils.Instance.GetResStrValue(currentBsdsDao.reward_count));
        Owner.Child("Item/DayReward_Icon").Get<Image>().Picture = currentBsdsDao.reward_id switch
        {
            RewardKind.Gold => Resources.Picture("Texture/UiImage/BaseUI/Coin"),
            RewardKind.Meat => Resources.Picture("Texture/UiImage/BattleEmployee/Icon_Meat"),
            _ => null,
        };
    }

    private void ShowState(bool isTaken, bool isDue)
    {
        Owner.Child("GetBase").SetActive(isTaken);
        Owner.Child("Active").SetActive(isDue);
    }
}
