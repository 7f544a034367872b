namespace Kivet.Game.Battle;

/// <summary>Reads the two sides of a battle from the rows. Whoever has no battle row stays at home.</summary>
public static class Lineup
{
    /// <summary>The level's enemies in fighting order, scaled by its rates. One that is listed twice comes twice.</summary>
    public static List<PVEBattleCharacter> Enemies(BaseNormalBattleChapterDAO level) =>
    [
        .. EnemyRows(level).Select(row =>
        {
            row.attack *= level.enemy_atk_uprate;
            row.hp *= level.enemy_hp_uprate;
            return new PVEBattleCharacter(row);
        }),
    ];

    /// <summary>The formation in its order, with the skills that each member has unlocked.</summary>
    public static List<PVEBattleCharacter> Staff() => [.. FormationRows().Select(row => new PVEBattleCharacter(row, SkillsOf(row.eid)))];

    public static List<BaseEnemyBattleAttributeDAO> EnemyRows(BaseNormalBattleChapterDAO level) =>
        [.. level.chapter_enemy.Select(BaseEnemyBattleAttributeDataTool.Instance.FindById).OfType<BaseEnemyBattleAttributeDAO>()];

    public static List<BaseEmployeBattleAttributeDAO> FormationRows() => BattleRows(UserEmployerDataTool.Instance.FindOnFormation());

    /// <summary>Each employee's battle row at their present star.</summary>
    public static List<BaseEmployeBattleAttributeDAO> BattleRows(IEnumerable<UserEmployerDAO> staff) =>
    [
        .. staff.Select(member => BaseEmployeBattleAttributeDataTool.Instance.FindByEId(member.eid, member.e_star))
            .OfType<BaseEmployeBattleAttributeDAO>(),
    ];

    /// <summary>The attack that an employee's card shows before a battle.</summary>
    public static int AttackValue(BaseEmployeBattleAttributeDAO row) =>
        (int)row.attack * (1 + (UserEmployerDataTool.Instance.FindEmployeByEId(row.eid)?.employ_level ?? 0));

    private static BasePveSkillDAO?[]? SkillsOf(int eid)
    {
        if (UserEmployePVESkillDataTool.Instance.FindSkillByEid(eid) is not { } learnt)
        {
            return null;
        }

        var skills = BasePEVSkillDataTool.Instance;
        return
        [
            learnt.passive_is_unlock == 0 ? null : skills.FindSkillById(learnt.BpsPassiveSkillId, learnt.passive_star),
            learnt.active_is_unlock == 0 ? null : skills.FindSkillById(learnt.BpsActiveSkillId, learnt.active_star),
        ];
    }
}
