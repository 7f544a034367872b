namespace Kivet.Game.Clock;

// Whether a building of the community on screen may take its next level.
public sealed partial class TimeManageController
{
    /// <summary>How many of a community's seven buildings must stand at the level that a whole-community condition names.</summary>
    private const int BuildingsRequired = 6;

    /// <summary>Whether the building could be levelled right now. Shows or hides its red dots to match.</summary>
    public bool CheckBuildLevelup(int buildId) => CheckBuildLevelup(buildId, SavedLevel(buildId));

    /// <inheritdoc cref="CheckBuildLevelup(int)"/>
    /// <param name="saved">The building's level as the save holds it; null when the save has no such building.</param>
    private bool CheckBuildLevelup(int buildId, int? saved)
    {
        // The dot is stricter than the button: toward a whole-community condition it counts the other buildings only.
        var (level, next) = FindLevels(buildId, saved);
        var ready = level >= 1 && next is not null && !Obstacles(next, notCounting: buildId).Any();
        ShowDot(redDotDAO.ProductionRDObjList.GetValueOrDefault(buildId), ready);
        ShowDot(redDotDAO.MapbuildingList.GetValueOrDefault((CurrentUserData.user_community_num, buildId)), ready);
        return ready;
    }

    /// <summary>Everything that stands in the way of the next level. At the top level it tells the player so and returns null.</summary>
    public List<SpecialEventFailResult>? CheckBuildLevelupForBuildBtn(int buildId)
    {
        if (FindLevels(buildId).Next is { } next)
        {
            return [.. Obstacles(next, notCounting: ProUnit.AllBuildings)];
        }

        this.ShowPromotBox("当前建筑物以满级，请静待我们后续更新呦");
        return null;
    }

    private static SpecialEventFailResult TooFewBuildings(int type, int count) =>
        new(type, $"失败了，当前地图有建筑物没有满足升级条件，数量：{count}");

    private int? SavedLevel(int buildId) => UserProductionunitDataTool.Instance.FindLevel(CurrentUserData.user_community_num, buildId);

    private (int Level, BaseProdutionMoreInfoDAO? Next) FindLevels(int buildId) => FindLevels(buildId, SavedLevel(buildId));

    private (int Level, BaseProdutionMoreInfoDAO? Next) FindLevels(int buildId, int? saved)
    {
        var community = CurrentUserData.user_community_num;
        var level = saved ?? throw new InvalidDataException($"The save has no building {buildId} in community {community}.");
        return (level, LevelAbove(community, buildId, level));
    }

    private IEnumerable<SpecialEventFailResult> Obstacles(BaseProdutionMoreInfoDAO next, int notCounting)
    {
        foreach (var condition in next.special_list)
        {
            if (Obstacle(condition, notCounting) is { } obstacle)
            {
                yield return obstacle;
            }
        }

        if (CurrentUserData.user_gold < next.baseProDao.levelmoney)
        {
            yield return new(SpecialEventFailResult.NotEnoughGold, "钱不够了");
        }
    }

    private SpecialEventFailResult? Obstacle(ProUnit condition, int notCounting)
    {
        return condition switch
        {
            { type: ProUnit.BuildingLevelCondition, comm_id: ProUnit.AllBuildings } =>
                Count(notCounting) is < BuildingsRequired and var count
                    ? TooFewBuildings(SpecialEventFailResult.CommunityTooLow, BuildingsRequired - count)
                    : null,
            { type: ProUnit.BuildingLevelCondition } when Count(condition.comm_id) == 0 =>
                TooFewBuildings(SpecialEventFailResult.BuildingTooLow, 0),
            { type: ProUnit.CompanyLevelCondition } when CurrentUserData.user_level < condition.comm_id =>
                new(SpecialEventFailResult.CompanyTooLow, "公司等级不够"),
            _ => null,
        };

        int Count(int building) => UserProductionunitDataTool.Instance
            .CheckCommunityProLevelAverage(building, condition.level, CurrentUserData.user_community_num, condition.comm_id);
    }
}
