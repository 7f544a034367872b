namespace Kivet.Game.Community;

/// <summary>How staff shorten a job, and how its length is written.</summary>
public static class JobTime
{
    private const int SmallestLead = -10;
    private const int GreatestLead = 20;
    private const int RepairSkillType = 2;
    private const int Minute = 60;

    /// <summary>The seconds below which no team can bring a job.</summary>
    public static int Shortest => Config.base_limit_fix_small_num;

    private static BaseNumicalConfigDAO Config => BaseNumicalConfigDataTool.Instance.FindById((int)BaseConfigEnum.BaseFixUpdatingBeilv)!;

    /// <summary>What an employee takes off a repair: a cut for each time the kind is in their list, business skill included.</summary>
    public static IEnumerable<float> RepairCuts(UserEmployerDAO employee, int kind, int buildingLevel) =>
        employee.types
            .Where(entry => (string.IsNullOrWhiteSpace(entry) ? 0 : PackedText.Number(entry)) == kind)
            .Select(_ => LevelCut(employee, buildingLevel) + SkillCut(employee, kind));

    /// <summary>What an employee takes off an upgrade, where business skills are of no use.</summary>
    public static IEnumerable<float> UpgradeCuts(UserEmployerDAO employee, string kind, int buildingLevel) =>
        PackedText.ItemsUntilEmpty(employee.special_type).Where(entry => entry == kind).Select(_ => LevelCut(employee, buildingLevel));

    /// <summary>A time in whole seconds, with no seconds after a round minute.</summary>
    public static string Whole(float time)
    {
        var (minutes, seconds) = Math.DivRem((int)time, Minute);
        return minutes <= 0 ? $"{seconds}秒" : seconds == 0 ? $"{minutes}分" : $"{minutes}分{seconds}秒";
    }

    /// <summary>A job's full length, which keeps its fraction while it is below a minute.</summary>
    public static string Exact(float time) => time < Minute ? $"{time}秒" : Whole(time);

    /// <summary>A team's time, with the part after the minutes rounded.</summary>
    public static string Rounded(float time)
    {
        var minutes = (int)time / Minute;
        var seconds = MathF.Round(time - minutes * Minute, MidpointRounding.ToEven);
        return minutes > 0 ? $"{minutes}分{seconds}秒" : $"{seconds}秒";
    }

    private static float LevelCut(UserEmployerDAO employee, int buildingLevel)
    {
        var lead = Math.Clamp(employee.employ_level - buildingLevel, SmallestLead, GreatestLead);
        return BaseFixUpdateDataTool.Instance.FindByLevelDiff(lead)!.gain * Config.base_fix_updating_num;
    }

    private static float SkillCut(UserEmployerDAO employee, int kind)
    {
        var skill = BaseEmployerDataTool.Instance.FindById(employee.eid)!.bs_bussiness_skill_id;
        return BaseBusinessSkillDataTool.Instance.FindByFixType(RepairSkillType, skill, kind, star: 1)?.e_skill_income ?? 0;
    }
}
