namespace Kivet.Game.Community;

/// <summary>The sign over a locked plot of the first community. Once the plot's turn has come, it says whether a tap unlocks it.</summary>
public sealed class UnLockBuildMaskController(int building) : Component
{
    private const float PollSeconds = 3;

    /// <summary>The plots in the order in which they open. The one that is missing comes free with the last.</summary>
    private static readonly int[] s_order = [5, 4, 2, 1];

    private bool _finalCheck;

    public int BuildId => building;

    /// <summary>The building's first level, which holds the price and the conditions.</summary>
    public BaseProdutionMoreInfoDAO? FirstLevel =>
        BaseProdutionunitDataTool.Instance.FindProductionNextLevel(CommunityId.Village, building, 0);

    private SceneObject Click2Unlock => Owner.Child("Click2Unlock");

    private SceneObject UnlockCondition1 => Owner.Child("UnlockCondition1");

    private bool IsNextInOrder => Array.IndexOf(s_order, building) is >= 0 and var turn && (turn == 0 || IsUnlocked(s_order[turn - 1]));

    /// <summary>Whether every condition held at the last check.</summary>
    public bool CheckResult() => _finalCheck;

    /// <summary>Checks the conditions of the plot whose row this is.</summary>
    public void Init(UserProdutionunitDAO updao) => CheckBuildLevelupForBuildBtn(updao.commmunity_build_num);

    /// <summary>Sets the signs. Where there is no first level, the clock says so and they stay as they are.</summary>
    public void CheckBuildLevelupForBuildBtn(int _buidId)
    {
        if (TimeManageController.Instance.CheckBuildLevelupForBuildBtn(_buidId) is not { } obstacles)
        {
            return;
        }

        // The price is named, and asked for, only after the tap.
        _finalCheck = obstacles.TrueForAll(obstacle => obstacle.type == SpecialEventFailResult.NotEnoughGold);
        Click2Unlock.SetActive(_finalCheck);
        UnlockCondition1.SetActive(!_finalCheck);
    }

    protected override void WhenStarted()
    {
        var gate = FirstLevel?.special_list.Find(condition => condition.type == ProUnit.CompanyLevelCondition);
        UnlockCondition1.SetText(gate is null ? "暂未开放" : $"公司{gate.comm_id}级解锁");
        StartRoutine(CheckByOrderBy());
    }

    private static UserProdutionunitDAO Row(int number) => TimeManageController.Instance.Building(CommunityId.Village, number);

    private static bool IsUnlocked(int number) => Row(number).level >= 1;

    private IEnumerator<Wait> CheckByOrderBy()
    {
        while (!IsUnlocked(building))
        {
            if (IsNextInOrder)
            {
                Init(Row(building));
            }

            yield return Wait.Seconds(PollSeconds);
        }
    }
}
