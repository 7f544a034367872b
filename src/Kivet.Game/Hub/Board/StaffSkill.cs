namespace Kivet.Game.Hub;

/// <summary>One of an employee's three skills as it stands in the save, and the step up that a skill event gives it.</summary>
internal sealed class StaffSkill
{
    private const int Business = 1;
    private const int Active = 2;
    private const int Passive = 3;

    private readonly int _star;

    private StaffSkill(UserEmployePVESkillDAO skills, int type)
    {
        (var skillId, IsUnlocked, _star) = type switch
        {
            Business => (skills.BpsBussinessSkillId, skills.bussiness_is_unlock != 0, skills.bussiness_star),
            Active => (skills.BpsActiveSkillId, skills.active_is_unlock != 0, skills.active_star),
            _ => (skills.BpsPassiveSkillId, skills.passive_is_unlock != 0, skills.passive_star),
        };
        Info = new EmployeSkillInfo { employeId = skills.Eid, skillType = type, skillId = skillId };
    }

    public EmployeSkillInfo Info { get; }

    public bool IsUnlocked { get; }

    /// <summary>What the skill does at the star that the step up leads to: each star of a battle skill has its own wording.</summary>
    public string Description => (Info.skillType == Business ? BusinessLevels.FirstOrDefault()?.e_skill_des : NextBattleStar?.Des) ?? "";

    public string Icon => Info.skillType == Business ? "Icon/briefcase" : ArtPaths.SkillIcon(BattleSkill?.Icon);

    private static UserEmployePVESkillDataTool Save => UserEmployePVESkillDataTool.Instance;

    private int Level => IsUnlocked ? _star : 0;
    private int TopLevel => Info.skillType == Business ? BusinessLevels.Count : BattleLevels.Count;
    private bool CanImprove => IsUnlocked ? _star < TopLevel : Info.skillId != 0;
    private BasePveSkillDAO? BattleSkill => BasePEVSkillDataTool.Instance.FindById(Info.skillId);
    private BasePveSkillDAO? NextBattleStar =>
        BattleSkill is { } skill ? BasePEVSkillDataTool.Instance.FindSkillById(skill.SkillId, Level + 1) ?? skill : null;
    private List<BasePveSkillDAO> BattleLevels => BasePEVSkillDataTool.Instance.FindSkillsById(Info.skillId);
    private List<BaseBusinessSkillDAO> BusinessLevels => BaseBusinessSkillDataTool.Instance.FindBySkillId(Info.skillId);

    /// <summary>Null for an unknown type of skill, or an employee without skills.</summary>
    public static StaffSkill? Find(EmployeSkillInfo info) =>
        info.skillType is Business or Active or Passive && Save.FindSkillByEid(info.employeId) is { } skills
            ? new(skills, info.skillType)
            : null;

    /// <summary>Every skill of the A and S staff that can still be unlocked or raised.</summary>
    public static List<StaffSkill> FindEmployeSkillUp() =>
    [
        .. UserEmployerDataTool.Instance.FindAllUserEmploye()
            .Where(employee => employee.employ_rating >= StaffRating.A)
            .Select(employee => Save.FindSkillByEid(employee.eid))
            .OfType<UserEmployePVESkillDAO>()
            .SelectMany(skills => new[] { Active, Passive, Business }.Select(type => new StaffSkill(skills, type)))
            .Where(skill => skill.CanImprove),
    ];

    public bool Is(EmployeSkillInfo? info) => (Info.employeId, Info.skillType) == (info?.employeId, info?.skillType);

    /// <summary>Writes the description and the levels before and after into a window's skill panel.</summary>
    public void ShowIn(SceneObject panel)
    {
        panel.Descendant("SkillDetail").SetText(Description);
        panel.Descendant("Level_Now").SetText($"Lv {Level}");
        panel.Descendant("Level_Next").SetText($"Lv {Level + 1}");
    }

    public void Improve()
    {
        (Action<int> Unlock, Action<int, int> Raise) change = Info.skillType switch
        {
            Business => (Save.UnlockBussinessSkill, Save.UpBussinessSkillLevel),
            Active => (Save.UnlockActiveSkill, Save.UpActiveSkillLevel),
            _ => (Save.UnlockPassiveSkill, Save.UpPassiveSkillLevel),
        };
        if (IsUnlocked)
        {
            change.Raise(Info.employeId, _star + 1);
        }
        else
        {
            change.Unlock(Info.employeId);
        }
    }
}
