namespace Kivet.Game.Hub;

// The three ways to claim an event. Each is saved as a whole, with the event that it uses up.
public sealed partial class EventAdWin
{
    public void GetReward() => Clock.SaveAfter(() =>
    {
        ResourceReward(SmallAmount);
        FinishAndClearEventAd(isOpenNewUI: false);
    });

    public void GetFreeReward() => Clock.SaveAfter(() =>
    {
        var openedSkillWindow = BigReward();
        SpendFreeClaim();
        FinishAndClearEventAd(openedSkillWindow);
    });

    public void GetAdReward() => MainUIStarter.Instance.WatchAdvert(Defines.Shijian_AD_Type, GetAdRewardSuccess, stopMusic: false);

    public void GetAdRewardSuccess()
    {
        if (!MainUIStarter.Instance.TakeAdvert(Defines.Shijian_AD_Type, GetAdRewardSuccess))
        {
            return;
        }

        Clock.SaveAfter(() =>
        {
            var openedSkillWindow = BigReward();
            EmployeReward();
            FinishAndClearEventAd(openedSkillWindow);
        });
    }

    private void ResourceReward(int amount) => Payout.Pay(amount, currentEnvet.reward_type);

    /// <summary>Returns whether it opened the skill window.</summary>
    private bool BigReward()
    {
        ResourceReward(BigAmount);
        if (_skill is null)
        {
            return false;
        }

        // The window reads the skill as it opens, and must see the level before the change.
        PrizeWindow.Open(EnumUIType.EventADGetSkillWin, _skill.Info);
        _skill.Improve();
        return true;
    }

    private void EmployeReward()
    {
        var watched = ++userEventAdDAO.event_ad_watch_count;
        Save.UpLastEventAdWatchCount(watched);
        if (BaseEventAdUnlockEmployeDataTool.Instance.FindAllUnlockEmplpye().Find(row => row.watch_ad_count == watched) is { } earned)
        {
            PrizeWindow.Open(EnumUIType.EventADGetCardWin, earned.unlock_employe_id);
        }
    }

    private void FinishAndClearEventAd(bool isOpenNewUI)
    {
        Clock.CostEventAdNum();
        Save.UpEventAdId(0);
        Save.UpEventAdEmployeSkillInfo(null);
        if (Save.GetUserEventAd()!.event_ad_count > 0)
        {
            InitData();
        }
        else
        {
            CloseUI(isOpenNewUI);
        }
    }
}
