namespace Kivet.Game.Clock;

// What follows from a change to the profile: quest progress, company levels, residents' comics.
public sealed partial class TimeManageController
{
    public void GoldChangeAdd(int gold) => CountTowardQuests(MainQuestEnum.累计获得X金币, gold);

    public void GoldChangeDecrease(int gold) => CountExpense(MainQuestEnum.累计消耗X金币, gold);

    public void MeatChangeAdd(int meat) => CountTowardQuests(MainQuestEnum.累计获得X肉, meat);

    public void MeatChangeDecrease(int meat) => CountExpense(MainQuestEnum.累计消耗X肉, meat);

    /// <summary>Adds company experience, and takes one level if it is now due.</summary>
    public void UserEXPUpdate(int exp)
    {
        CurrentUserData.user_exp += exp;
        SaveSoon();
        mainuiWnd?.RefreshLvAndEXP();
        var next = BaseCompanyDataTool.Instance.FindNextLevel(CurrentUserData.user_level);
        if (next is not null && CurrentUserData.user_exp >= next.baseCompanyDAO.level_exp)
        {
            mainuiWnd?.OnCompanyLevelupBtnClick();
            mainuiWnd?.RefreshLvAndEXP();
            Log.Info("下一级所需经验已经到位");
        }
    }

    /// <summary>Changes a resident's favour. Two residents offer a comic once they like the player enough.</summary>
    public void UpdateUserCitizen(int favor, int cid)
    {
        var resident = UserCitizenDataTool.Instance.FindByCId(cid) ?? throw new InvalidDataException($"The save has no resident {cid}.");
        var total = resident.current_favorability + favor;
        UserCitizenDataTool.Instance.UpdateCurrentFavorability(total, cid);
        if (total >= Comic.FavourNeeded && cid == Comic.QuenbyId && !Comic.Quenby.Read.IsReached)
        {
            mainuiWnd?.SetQuenbyVisable();
        }

        if (total >= Comic.FavourNeeded && cid == Comic.VarnessaId && !Comic.Varnessa.Read.IsReached)
        {
            mainuiWnd?.SetVARNessaVisable();
        }

        MainQuestTotalDataTool.Instance.IncrementCompleteNum(MainQuestEnum.X个NPC好感度达到X, 0);
        mainuiWnd?.RefreshMainQuest();
    }

    private void CountExpense(MainQuestEnum type, int amount)
    {
        // What was bought is stored at once, so its price must not wait for the next regular save.
        SaveSoon();
        CountTowardQuests(type, amount);
    }

    private void CountTowardQuests(MainQuestEnum type, int amount)
    {
        if (mainuiWnd is not null)
        {
            MainQuestTotalDataTool.Instance.IncrementCompleteNum(type, amount);
            mainuiWnd.RefreshMainQuest();
        }
    }
}
