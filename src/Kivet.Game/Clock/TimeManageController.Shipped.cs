namespace Kivet.Game.Clock;

// Shipped rows that the five-minute check and the idle gold read again and again, held for the clock's life. They cannot go
// stale: the shipped tables are replaced only behind the title screen, before there is a clock, and the game never writes them.
// Nothing held here leaves the clock, so no caller can change what the next check reads. The save's own rows are read afresh.
public sealed partial class TimeManageController
{
    private readonly Dictionary<(int Community, int Building, int Level), BaseProdutionMoreInfoDAO?> _levelsAbove = [];
    private readonly Dictionary<(int Community, int Building, int Level), float> _productivities = [];
    private readonly Dictionary<int, int?> _staffLevelCosts = [];
    private readonly Dictionary<int, List<(int Resident, List<string> Thresholds)>> _rewardThresholds = [];

    /// <summary>The level above with its conditions; null at the building's top level.</summary>
    private BaseProdutionMoreInfoDAO? LevelAbove(int community, int building, int level)
    {
        if (!_levelsAbove.TryGetValue((community, building, level), out var next))
        {
            next = BaseProdutionunitDataTool.Instance.FindProductionNextLevel(community, building, level);
            _levelsAbove.Add((community, building, level), next);
        }

        return next;
    }

    private float Productivity(UserProdutionunitDAO building)
    {
        var key = (building.community_num, building.commmunity_build_num, building.level);
        if (!_productivities.TryGetValue(key, out var productivity))
        {
            productivity = BaseProdutionunitDataTool.Instance.FindByCommunitData(key.community_num, key.commmunity_build_num, key.level)
                ?.productivity
                ?? throw new InvalidDataException($"Building {building.commmunity_build_num} has no level {building.level}.");
            _productivities.Add(key, productivity);
        }

        return productivity;
    }

    /// <summary>The meat that takes a member of staff off the level; null past the end of the table.</summary>
    private int? StaffLevelCost(int level)
    {
        if (!_staffLevelCosts.TryGetValue(level, out var cost))
        {
            cost = BaseEmployeConfigDataTool.Instance.FindByLevelTotalData(level)?.lv_up_gold;
            _staffLevelCosts.Add(level, cost);
        }

        return cost;
    }

    /// <summary>The community's residents, each with the favour at which each of its rewards falls due.</summary>
    private List<(int Resident, List<string> Thresholds)> RewardThresholds(int community)
    {
        if (!_rewardThresholds.TryGetValue(community, out var residents))
        {
            var table = BaseCitizenDataTool.Instance;
            residents =
            [
                .. table.FindByCommunityNumId(community)
                    .Select(resident => (resident.id, table.ParseCompanyExForFavorability(resident.companyex_for_favorability))),
            ];
            _rewardThresholds.Add(community, residents);
        }

        return residents;
    }
}
