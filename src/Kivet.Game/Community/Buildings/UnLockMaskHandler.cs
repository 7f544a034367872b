/*
 * Turns a tap on a locked plot into a purchase. OnMaskClick asks the mask for its last verdict and
 * offers the price in a message box. Buy, run on consent, checks the gold, then pays, opens the
 * plot and counts the quest in one save, and refreshes the hub afterwards.
 */
namespace Kivet.Game.Community;

/// <summary>Takes the taps on a locked plot, and sells it.</summary>
public sealed class UnLockMaskHandler(UnLockBuildMaskController unlockmaskController) : Component
{
    private static TimeManageController Clock => TimeManageController.Instance;

    /// <summary>The mask whose taps it takes: the plot and the bubble over it have one each.</summary>
    public UnLockBuildMaskController Mask => unlockmaskController;

    private int BuildId => unlockmaskController.BuildId;

    public void OnMaskClick()
    {
        unlockmaskController.Owner.Bounce();
        // The verdict is the one stored at the last check and leaves gold aside, so a plot that is
        // too dear still gets the box.
        if (unlockmaskController.CheckResult() && unlockmaskController.FirstLevel?.baseProDao is { } level)
        {
            this.ShowMessageBox($"当前建筑物花费 {level.levelmoney} 可以解锁", "解锁", null, MessageButtonType.OKANDCALCEL, _ => Buy(level), null)
                .Get<MessageBox>().Illustrate("Icon/unlock");
        }
    }

    /// <summary>
    /// Writes the live row first. Where the building's map has not been made, Find gives null and
    /// the building reads level 1 from the row when it starts.
    /// </summary>
    private static void Open(int building)
    {
        Clock.Building(CommunityId.Village, building).level = 1;
        UserProductionunitDataTool.Instance.UpdateUPLevelByCommIdAndBuildId(1, CommunityId.Village, building);
        ProductionUnitClickHandler.Find(CommunityId.Village, building)?.FromZeroUnLock();
    }

    private void Buy(BaseProdutionunitDAO level)
    {
        // Asked on consent, as the gold may have changed while the box was open. A price of 500 is
        // met by exactly 500.
        if (Clock.CurrentUserData.user_gold < level.levelmoney)
        {
            this.ShowPromotBox("铁铁钱不够啊！铁铁");
            return;
        }

        Clock.SaveAfter(() =>
        {
            Clock.CurrentUserData.user_gold -= level.levelmoney;
            Open(BuildId);
            Clock.UserEXPUpdate(level.special_exp);
            MainQuestTotalDataTool.Instance.IncrementCompleteNum(MainQuestEnum.建筑从0到1, BuildId);
            if (BuildId == VillageBuilding.EstateOffice)
            {
                // Comes free: no price, experience or quest count goes with it.
                Open(VillageBuilding.Garden);
            }
            else if (BuildId == VillageBuilding.ActivityCentre)
            {
                // Stored with the purchase: nothing else would ever open the departments.
                Milestone.DepartmentsUnlocked.Reach();
            }
        });
        AudioController.Instance.SoundPlay(AudioPlayerName.BuilldingLevelup);

        var hub = MainUIWnd.Current;
        hub?.RefreshCurrency();
        hub?.RefreshMainQuest();
        if (BuildId == VillageBuilding.ActivityCentre)
        {
            hub?.SetDepartmentVisable();
        }

        hub?.RefreshBuildScroll();
    }
}
