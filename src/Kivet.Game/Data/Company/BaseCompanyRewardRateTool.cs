/*
 * Finds the percentages for the advert board's rewards by exact company level; null when that
 * level has no row.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_company_reward_rate</c>.</summary>
public sealed class BaseCompanyRewardRateTool : TableTool<BaseCompanyRewardRateTool, BaseCompanyRewardRateDAO>
{
    public BaseCompanyRewardRateDAO? FindByLevel(int level) => First($"SELECT * FROM base_company_reward_rate WHERE user_level = {level}");
}
