namespace Kivet.Game.Battle;

/// <summary>
/// One combatant. Its live attack and hit points are those of its row, which was read for this battle alone and is shared with its card.
/// </summary>
public sealed class PVEBattleCharacter
{
    /// <param name="employeAttributes">The battle row of a hired employee; it is raised by the employee's level.</param>
    /// <param name="pveSkillDao">The passive and the active skill.</param>
    public PVEBattleCharacter(BaseEmployeBattleAttributeDAO employeAttributes, BasePveSkillDAO?[]? pveSkillDao)
    {
        EmployeAttributes = employeAttributes;
        EmployeSkillDao = pveSkillDao;
        userEmployeDao = UserEmployerDataTool.Instance.FindEmployeByEId(employeAttributes.eid)
            ?? throw new ArgumentException($"Employee {employeAttributes.eid} is not hired.", nameof(employeAttributes));
        float level = userEmployeDao.employ_level;
        BaseAttack = CurrentAttack += CurrentAttack * level;
        StartingHp = Hp = Hp * 2 + level;
    }

    /// <param name="enemyAttributes">An enemy's row, already scaled for the level.</param>
    public PVEBattleCharacter(BaseEnemyBattleAttributeDAO enemyAttributes)
    {
        EnemyAttributes = enemyAttributes;
        (BaseAttack, StartingHp) = (CurrentAttack, Hp);
        Log.Info($"enemy.atk.pvecharacter:{BaseAttack}");
        var skills = BasePEVSkillDataTool.Instance;
        EmployeSkillDao =
        [
            skills.FindById(enemyAttributes.passive_battle_abilities),
            skills.FindById(enemyAttributes.active_combat_skills),
        ];
    }

    /// <summary>Raised with the <see cref="SkillKind"/> of each active effect, once it has landed.</summary>
    public event Action<int>? EffectActiveNotifi;

    public BaseEmployeBattleAttributeDAO? EmployeAttributes { get; }

    public BaseEnemyBattleAttributeDAO? EnemyAttributes { get; }

    public UserEmployerDAO? userEmployeDao { get; }

    public SceneObject? BattleCardCell { get; private set; }

    /// <summary>The attack without active increases.</summary>
    public float BaseAttack { get; private set; }

    public float StartingHp { get; }

    public BasePveSkillDAO?[]? EmployeSkillDao { get; }

    public BasePveSkillDAO? PassiveSkill => EmployeSkillDao?[0];

    public BasePveSkillDAO? ActiveSkill => EmployeSkillDao?[1];

    public bool HasPerformedFirstAction { get; set; }

    public bool CurrentHasCritical { get; private set; }

    /// <summary>This combatant's next hit will be dodged.</summary>
    public bool CurrentHasDodge { get; private set; }

    public float CriticalAttack { get; private set; }

    public bool CurrentHasSuckBlood { get; private set; }

    public float SuckBloodAmount { get; private set; }

    public bool IsAlly => EmployeAttributes is not null;

    /// <summary>An employee's eid, or an enemy's row id.</summary>
    public int Id => EmployeAttributes?.eid ?? EnemyAttributes!.id;

    public string Name => userEmployeDao?.employ_name ?? EnemyAttributes!.name;

    public int Sex => EmployeAttributes?.sexy ?? EnemyAttributes!.sexy;

    public int Profession => EmployeAttributes?.attributes_type ?? EnemyAttributes!.attributes_type;

    public string FigurePath => EmployeAttributes?.battle_prefab ?? EnemyAttributes!.battle_prefab;

    public float CurrentAttack
    {
        get => EmployeAttributes?.attack ?? EnemyAttributes!.attack;
        private set
        {
            EmployeAttributes?.attack = value;
            EnemyAttributes?.attack = value;
        }
    }

    /// <summary>Below 0 after an overkill.</summary>
    public float Hp
    {
        get => EmployeAttributes?.hp ?? EnemyAttributes!.hp;
        private set
        {
            EmployeAttributes?.hp = value;
            EnemyAttributes?.hp = value;
        }
    }

    public void SetBattleCard(SceneObject card) => BattleCardCell = card;

    public SceneObject? GetBattleCard() => BattleCardCell;

    public bool IsDead() => Hp <= 0;

    /// <summary>Hits the target, and spends whatever was armed for this hit, used or not.</summary>
    public BattleAction Attack(PVEBattleCharacter target)
    {
        BattleAction hit = this switch
        {
            { CurrentHasDodge: true } => new(0, SkillKind.Dodge),
            { CurrentHasCritical: true } => new(CriticalAttack, SkillKind.Critical),
            { CurrentHasSuckBlood: true } => new(CurrentAttack, SkillKind.LifeSteal),
            _ => new(CurrentAttack),
        };
        target.TakeDamage(hit.Damage);
        if (hit.SkillType is SkillKind.Dodge or SkillKind.Critical)
        {
            Log.Info($"damage:{hit.Damage}");
        }

        CurrentHasDodge = CurrentHasCritical = CurrentHasSuckBlood = false;
        return hit;
    }

    public void TakeDamage(float damage) => Hp -= damage;

    /// <summary>Adds an amount (not a share) to the attack for good.</summary>
    public void ApplyIncreaseDamageEffect(float percentage)
    {
        CurrentAttack += percentage;
        BaseAttack += percentage;
    }

    /// <summary>Adds an amount (not a share) to the attack until it is cleared.</summary>
    public void ApplyActiveSkillIncreaseDamageEffect(float percentage)
    {
        CurrentAttack += percentage;
        EffectActiveNotifi?.Invoke(SkillKind.ActiveIncrease);
    }

    public void ClearActiveAttackEffect()
    {
        CurrentAttack = BaseAttack;
        EffectActiveNotifi?.Invoke(SkillKind.Clear);
    }

    /// <summary>Arms a hit that is stronger by a share of the attack as it is now.</summary>
    public void CriticalAttackEffect(float critical)
    {
        CurrentHasCritical = true;
        CriticalAttack = CurrentAttack + CurrentAttack * critical;
        EffectActiveNotifi?.Invoke(SkillKind.Critical);
    }

    public void DodgeATKEffect()
    {
        CurrentHasDodge = true;
        EffectActiveNotifi?.Invoke(SkillKind.Dodge);
    }

    /// <summary>Heals by a share of the attack at once, up to the starting hit points, and marks the next hit.</summary>
    public void SuckBloodEffect(float sbAmount)
    {
        CurrentHasSuckBlood = true;
        SuckBloodAmount = CurrentAttack * sbAmount;
        Hp = Math.Min(StartingHp, Hp + SuckBloodAmount);
        EffectActiveNotifi?.Invoke(SkillKind.LifeSteal);
    }
}
