namespace Kivet.Game.Framework;

/// <summary>What several windows need to show and to hire staff.</summary>
public sealed class Utils : SingleInstance<Utils>
{
    public const string DefaultStandingFigure = "Employee_101_Brennick_Picture";

    private readonly Dictionary<int, string> professionsTypeTexts = new()
    {
        [100] = "智慧型",
        [101] = "力量型",
        [102] = "魅力型",
        [103] = "技巧型",
    };

    private readonly Dictionary<int, string> professionsTypeIcons = new()
    {
        [100] = StaffArt.KindIcon(RepairKind.Pests),
        [101] = StaffArt.KindIcon(RepairKind.Building),
        [102] = StaffArt.KindIcon(RepairKind.Electric),
        [103] = StaffArt.KindIcon(RepairKind.Water),
    };

    public string GetProfessionsTypeStr(int professionsType) => professionsTypeTexts[professionsType];

    public string GetProfessionsTypeIcon(int professionsType) => professionsTypeIcons[professionsType];

    /// <summary>A number with one decimal at most and a unit, from ten thousand up.</summary>
    public string GetResStrValue(int value)
    {
        return value switch
        {
            < 10_000 or >= 1_000_000_000 => $"{value}",
            < 10_000_000 => InUnits(10_000f, "万"),
            < 100_000_000 => InUnits(10_000_000f, "千万"),
            _ => InUnits(100_000_000f, "亿"),
        };

        // Rounded as a double: in single precision, the multiplication inside the rounding would push 1.5499999 up to a half.
        string InUnits(float size, string unit) => $"{Math.Round((double)(value / size), 1, MidpointRounding.ToEven)}{unit}";
    }

    public SceneObject LoadEmployeeStandPrefab(string? prefabName, SceneObject parent) =>
        Resources.Instantiate("EmployeePrefab/" + (prefabName is null or "" or " " ? DefaultStandingFigure : prefabName), parent);

    /// <summary>Hires the employee of a battle attribute row for free, and makes room for them if the community has none.</summary>
    public void AddEmploye(int battleAId) => GameDatabase.InTransaction(() =>
    {
        var battle = BaseEmployeBattleAttributeDataTool.Instance.FindById(battleAId)!;
        var staff = BaseEmployerDataTool.Instance.FindById(battle.eid)!;
        Enrol(staff, battle, staff.bs_bussiness_skill_id);

        var community = TimeManageController.Instance.CurrentUserData.user_community_num;
        var places = UserCommunityDataTool.Instance.FindEmployeNum(community);
        if (places < UserEmployerDataTool.Instance.FindUserEmployeCount())
        {
            UserCommunityDataTool.Instance.UpdateEmployeNum(places + 1, community);
        }

        MainQuestTotalDataTool.Instance.IncrementCompleteNum(MainQuestEnum.雇佣X个员工);
        MainQuestTotalDataTool.Instance.IncrementCompleteNum(MainQuestEnum.雇佣X个X品质的员工);
    });

    /// <summary>Writes the three rows of a new employee: the employee, their skills (all still locked) and their chips.</summary>
    public void Enrol(BaseEmployerDAO staff, BaseEmployeBattleAttributeDAO battle, int businessSkill)
    {
        UserEmployerDataTool.Instance.AddEmploye(new UserEmployerDAO
        {
            eid = staff.id,
            employ_name = staff.employ_name,
            employ_level = staff.employ_level,
            community_id = staff.community_id,
            employ_rating = staff.employ_rating,
            special_type = staff.special_type,
            icon = staff.icon,
            slogan = staff.slogan,
            lvup_money = staff.lvup_money,
            lvup_exp = staff.employe_exp,
            e_star = battle.star,
            hire_state = 1,
        });
        UserEmployePVESkillDataTool.Instance.InsertOrUpdateUserEmployePVESkill(new UserEmployePVESkillDAO
        {
            Eid = staff.id,
            BpsBussinessSkillId = businessSkill,
            BpsPassiveSkillId = battle.passive_battle_abilities,
            BpsActiveSkillId = battle.active_combat_skills,
            bussiness_star = 1,
            passive_star = 1,
            active_star = 1,
        });
        UserEmployerChipsDataTool.Instance.InsertOrUpdateEmployerChips(new() { eid = staff.id, employe_star = battle.star });
    }
}
