namespace Kivet.Game.Clock;

// The red dots that point the player at a level-up or a reward. The five-minute check refreshes them all.
public sealed partial class TimeManageController
{
    /// <summary>The dots themselves, which the hub and the maps hand in.</summary>
    public RedDotDAO redDotDAO { get; } = new();

    public static SceneObject? FindRedDot(SceneObject parent) => parent.FindChild("reddot");

    public IEnumerator<Wait> CheckALLBuildNeedLevelup()
    {
        var anyReady = false;
        var saved = UserProductionunitDataTool.Instance.FindLevelsByCommId(CurrentUserData.user_community_num);
        foreach (var building in ShownBuildings())
        {
            var number = building.commmunity_build_num;
            anyReady |= CheckBuildLevelup(number, saved.TryGetValue(number, out var level) ? level : null);
        }

        yield return Wait.NextFrame;
        ShowDot(redDotDAO.SheshiBtn, anyReady);
    }

    /// <summary>Checks one building a frame, and leaves the facilities tab's dot alone.</summary>
    public IEnumerator<Wait> CheckALLBuildNeedLevelupForUI()
    {
        foreach (var building in ShownBuildings())
        {
            CheckBuildLevelup(building.commmunity_build_num);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Marks the residents of the community on screen who have a reward waiting.</summary>
    public IEnumerator<Wait> CheckCitizenLevel()
    {
        var anyDue = false;
        var community = CurrentUserData.user_community_num;
        var saved = UserCitizenDataTool.Instance.FindRewardProgress(community);
        foreach (var (resident, thresholds) in RewardThresholds(community))
        {
            var index = saved.FindIndex(row => row.Resident == resident);
            var due = index >= 0 && HasRewardDue(thresholds, saved[index]);
            ShowDot(redDotDAO.CitizenRDObjList.GetValueOrDefault(resident), due);
            anyDue |= due;
        }

        ShowDot(redDotDAO.JuminBtn, anyDue);
        yield return Wait.NextFrame;
    }

    /// <summary>Marks the staff whose next level the player has the meat for.</summary>
    public IEnumerator<Wait> CheckEmployeLevelup()
    {
        var anyAffordable = false;
        foreach (var (index, level) in UserEmployerDataTool.Instance.FindLevelsByCommid(CurrentUserData.user_community_num).Index())
        {
            var cost = StaffLevelCost(level);
            var affordable = CurrentUserData.user_employe_meat >= cost;
            ShowDot(redDotDAO.EmployerRDObjList.ElementAtOrDefault(index), affordable);
            anyAffordable |= affordable;
        }

        ShowDot(redDotDAO.YuangongBtn, anyAffordable);
        yield return Wait.NextFrame;
    }

    private static bool HasRewardDue(List<string> thresholds, (int Resident, int Favour, int FirstClaimed, int SecondClaimed) progress) =>
        thresholds
            .Zip([progress.FirstClaimed, progress.SecondClaimed], (threshold, claimed) => (threshold, claimed))
            .Any(reward => reward.claimed == 0 && progress.Favour >= PackedText.Number(reward.threshold));

    private static void ShowDot(SceneObject? dot, bool shown)
    {
        if (dot.Exists())
        {
            dot.SetActive(shown);
        }
    }

    private List<UserProdutionunitDAO> ShownBuildings() =>
        currentALLUserProdutionunitData.FindAll(building => building.community_num == CurrentUserData.user_community_num);
}
