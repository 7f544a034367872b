namespace Kivet.Game.Data;

/// <summary>The percentages that scale the advert board's rewards at one company level.</summary>
public sealed class BaseCompanyRewardRateDAO
{
    public int id { get; set; }

    public int user_level { get; set; }

    public int reward_rate { get; set; }

    public int reward_meat_rate { get; set; }
}
