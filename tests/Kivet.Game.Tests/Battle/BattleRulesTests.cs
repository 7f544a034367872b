/*
 * Checks the rules of the battle engine on fighters built in code, without opening a battle
 * window. Ally, Enemy and Skill make the combatants, Fight hands them to a Skirmish and runs the
 * game until it is done, and the tests then read the moments and hits it recorded. Chance is
 * either certain or taken from LoadedDice. The figures rest on staff being at level 0, which the
 * shared game sets up before it starts.
 */
using static Kivet.Game.Battle.BattleMoment;

namespace Kivet.Game.Tests.Battle;

public sealed class BattleRulesTests : IDisposable
{
    /// <summary>
    /// Enough hit points that nobody dies in a fight of a few turns at ten or so a blow.
    /// </summary>
    private const int Tough = 1000;

    /// <summary>
    /// At level 0 attack is multiplied by 1 and nothing is added to the doubled hit points, so the
    /// fighters' figures stay round.
    /// </summary>
    private readonly GameDriver _game = new GameDriver().Sql("UPDATE user_employe SET employ_level = 0").Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_staff_strike_first_and_a_killer_keeps_the_turn()
    {
        // Each blow takes 10. The first enemy kills the weak ally and strikes again at once; the
        // second ally then fells that enemy, which has 10 left, and goes straight on to the last.
        var battle = Fight([Ally(hp: 10), Ally()], [Enemy(hp: 20), Enemy(hp: 10)]);

        Assert.Equal(
            [
                OnPlayerAttack, OnEnemyAttack, OnPlayerDead,
                OnEnemyAttack, OnPlayerAttack, OnEnemyDead,
                OnPlayerAttack, OnEnemyDead, OnPlayerWin,
            ],
            battle.Moments);
        Assert.Equal((1, 0, true), (battle.Engine.GetAlliesCount(), battle.Engine.GetEnemiesCount(), battle.Engine.IsBattleOver));
        Assert.Equal([OnPlayerAttack, OnEnemyAttack, OnPlayerDead, OnEnemyWin], Fight([Ally(hp: 2)], [Enemy()]).Moments);
    }

    [Fact]
    public void A_turn_waits_for_the_scene()
    {
        // Begun without Fight, which would wait for the end, because the animation has to be
        // reported as running before the first turn comes due.
        var battle = Skirmish.Begin([Ally()], [Enemy()], turns: 1);
        battle.Engine.OnAnimationStarted();
        _game.Run(5);
        Assert.Empty(battle.Moments);

        battle.Engine.OnAnimationEnded();
        _game.RunUntil(() => battle.IsDone);
        Assert.Equal([OnPlayerAttack], battle.Moments);
    }

    [Fact]
    public void Levels_multiply_attack_and_add_to_doubled_hit_points_while_a_level_scales_its_enemies()
    {
        _game.Sql("UPDATE user_employe SET employ_level = 3; UPDATE base_enemy_battle_attribute SET attack = 10, hp = 40");
        var member = new PVEBattleCharacter(new BaseEmployeBattleAttributeDAO { eid = 1, attack = 10, hp = 100 }, null);
        // The id 9999 has no enemy behind it and is left out. The two of id 11 must be separate
        // fighters, so that a blow to one spares the other.
        var twins = Lineup.Enemies(new() { chapter_enemy = [11, 11, 9999], enemy_atk_uprate = 1.5f, enemy_hp_uprate = 2 });

        member.Attack(twins[0]);

        // Attack is 10 * (3 + 1) = 40 and hit points are 100 * 2 + 3 = 203.
        Assert.Equal((40, 40, 203), (member.CurrentAttack, member.BaseAttack, member.Hp));
        // The level's rates give 10 * 1.5 = 15 attack and 40 * 2 = 80 hit points; the first twin
        // has already lost 40.
        Assert.Equal([(15f, 40f), (15f, 80f)], twins.Select(twin => (twin.BaseAttack, twin.Hp)));
    }

    /// <summary>
    /// Each firing adds half of the base attack, not of the raised one: 10, 15, 20, 25. A trigger
    /// that comes after the blow shows only from the owner's next blow on, and OnRoleCreate fires
    /// once.
    /// </summary>
    [Theory]
    [InlineData(SkillTrigger.OnRoleCreate, 15, 15, 15)]
    [InlineData(SkillTrigger.BeforeAttack, 15, 20, 25)]
    [InlineData(SkillTrigger.BeforeBeingHit, 15, 20, 25)]
    [InlineData(SkillTrigger.AfterAttack, 10, 15, 20)]
    [InlineData(SkillTrigger.AfterBeingHit, 10, 15, 20)]
    [InlineData(SkillTrigger.OnBattleStart, 10, 10, 10)]
    [InlineData(SkillTrigger.OnDeath, 10, 10, 10)]
    public void An_increase_fires_at_its_trigger_and_stacks(SkillTrigger trigger, float first, float second, float third)
    {
        var battle = Fight([Ally(Skill(SkillKind.ActiveIncrease, trigger))], [Enemy()], turns: 5);

        // The tens in between are the enemy's blows, as the sides take turns.
        Assert.Equal([first, 10, second, 10, third], battle.Hits.Select(hit => hit.Damage));
    }

    /// <summary>
    /// The first pair is the blow the owner deals, the second the one it takes, each with the kind
    /// of skill that shaped it or 0. A dodge shows in the second pair, since its owner is then the
    /// one attacked.
    /// </summary>
    [Theory]
    [InlineData(SkillKind.Critical, SkillTrigger.BeforeAttack, 15, SkillKind.Critical, 10, 0)]
    [InlineData(SkillKind.LifeSteal, SkillTrigger.BeforeAttack, 10, SkillKind.LifeSteal, 10, 0)]
    [InlineData(SkillKind.Dodge, SkillTrigger.BeforeAttack, 10, 0, 0, SkillKind.Dodge)]
    [InlineData(SkillKind.Critical, SkillTrigger.OnRoleCreate, 10, 0, 10, 0)]
    [InlineData(SkillKind.LifeSteal, SkillTrigger.BeforeBeingHit, 10, 0, 10, 0)]
    [InlineData(SkillKind.Dodge, SkillTrigger.BeforeBeingHit, 10, 0, 10, 0)]
    [InlineData(SkillKind.PassiveIncrease, SkillTrigger.BeforeAttack, 10, 0, 10, 0)]
    public void Skills_that_shape_one_hit_fire_only_before_an_attack(
        int kind, SkillTrigger trigger, float dealt, int dealtAs, float taken, int takenAs)
    {
        var battle = Fight([Ally(Skill(kind, trigger))], [Enemy()], turns: 2);

        Assert.Equal([new(dealt, dealtAs), new(taken, takenAs)], battle.Hits);
    }

    [Fact]
    public void A_dodge_spoils_a_critical_hit_which_is_not_kept_for_later()
    {
        // A draw equal to the chance succeeds, so both skills fire on the first blow; 0.51 fails,
        // so the third is a plain 10. Had the spoilt critical hit been kept, it would be 15.
        Dice.Source = new LoadedDice(0.5f, 0.5f, 0.51f, 0.51f);
        var critical = Skill(SkillKind.Critical, chance: 0.5f);

        var battle = Fight([Ally(critical)], [Enemy(Skill(SkillKind.Dodge, chance: 0.5f))], turns: 3);

        Assert.Equal([OnSkillUse, OnDodge, OnPlayerAttack, OnEnemyAttack, OnPlayerAttack], battle.Moments);
        Assert.Equal([new(0, SkillKind.Dodge), new(10), new(10)], battle.Hits);
    }

    /// <summary>
    /// The first theft finds full health and is lost. The enemy's blow then leaves 990, and the
    /// second theft gives back 5 for 995, or 30, which is cut off at 1000.
    /// </summary>
    [Theory]
    [InlineData(0.5f, Tough - 5)]
    [InlineData(3, Tough)]
    public void A_life_steal_heals_up_to_the_starting_hit_points(float amount, float expected)
    {
        var thief = Ally(Skill(SkillKind.LifeSteal, amount: amount));

        Fight([thief], [Enemy()], turns: 3);

        Assert.Equal(expected, thief.Hp);
    }

    [Theory]
    [InlineData(SkillTrigger.AfterBeingHit)]
    [InlineData(SkillTrigger.OnRoleCreate)]
    [InlineData(SkillTrigger.BeforeBeingHit)]
    public void A_clear_takes_active_increases_and_leaves_passive_ones(SkillTrigger trigger)
    {
        var member = Ally(Skill(SkillKind.ActiveIncrease, SkillTrigger.OnRoleCreate));
        // The first place holds the passive skill and the second the active one. A passive skill
        // works even with a chance of 0.
        member.EmployeSkillDao![0] = Skill(SkillKind.PassiveIncrease, chance: 0, amount: 1);

        var battle = Fight([member], [Enemy(Skill(SkillKind.Clear, trigger, SkillTargets.OtherSide))], turns: 3);

        Assert.Equal(OnPasstiveSkill, battle.Moments.First());
        // The passive skill doubles 10 to 20 and the active one adds half of that, 30 in all; once
        // cleared, the passive 20 remains.
        Assert.Equal([30, 10, 20], battle.Hits.Select(hit => hit.Damage));
    }

    // Each side has a wise man, who owns the skill, and a strong woman; the digits mark who gains, staff first.
    [Theory]
    [InlineData(1, "1000", "0010")]
    [InlineData(2, "1100", "0011")]
    [InlineData(3, "1000", "0010")]
    [InlineData(4, "0100", "0001")]
    [InlineData(5, "0011", "0011")]
    [InlineData(8, "0011", "1100")]
    [InlineData(100, "1000", "0010")]
    [InlineData(101, "0100", "0001")]
    [InlineData(7, "0000", "0000")]
    public void Target_codes_name_the_right_combatants_from_either_side(int target, string ofStaff, string ofEnemy)
    {
        Assert.Equal((ofStaff, ofEnemy), (Gainers(owner: 0), Gainers(owner: 2)));

        string Gainers(int owner)
        {
            // The order fixes the digits: staff man, staff woman, enemy man, enemy woman. Owners 0
            // and 2 are thus the men.
            List<PVEBattleCharacter> all = [Ally(), Ally(sex: 2), Enemy(), Enemy(sex: 2)];
            all[owner].EmployeSkillDao![0] = Skill(SkillKind.PassiveIncrease, target: target);
            // No turn is needed, as passive skills take hold before the first blow. Whoever gained
            // has a base attack of 10 + 5 = 15.
            Fight(all[..2], all[2..], turns: 0);
            return string.Concat(all.Select(member => member.BaseAttack == 15 ? 1 : 0));
        }
    }

    [Fact]
    public void A_group_skill_draws_once_and_is_reported_for_each_target()
    {
        // Holds a single draw, so drawing again for each target would throw.
        Dice.Source = new LoadedDice(0.2f);
        var rally = Skill(SkillKind.ActiveIncrease, target: SkillTargets.OwnSide, chance: 0.3f);
        List<PVEBattleCharacter> staff = [Ally(rally), Ally(attack: 20), Ally(attack: 40)];

        var battle = Fight(staff, [Enemy()], turns: 1);

        Assert.Equal([OnSkillUse, OnSkillUse, OnSkillUse, OnPlayerAttack], battle.Moments);
        // Each target gains half of its own attack, not of the owner's: 20 becomes 30 and 40
        // becomes 60.
        Assert.Equal([15, 30, 60], staff.Select(member => member.CurrentAttack));
        Assert.Equal(staff, battle.Engine.GetCurrentSkillEffectInfo()!.TargetCharacters);
    }

    /// <summary>
    /// A known kind with an unknown target is refused just as an unknown kind with a known target
    /// is.
    /// </summary>
    [Theory]
    [InlineData(SkillKind.PassiveIncrease, 0)]
    [InlineData(SkillKind.ActiveIncrease, -1)]
    [InlineData(7, 1)]
    public void An_unknown_skill_is_refused(int kind, int target)
    {
        var error = Assert.Throws<ArgumentException>(() => new SkillEffectStrategyFactory().GetStrategy(Skill(kind, target: target)));

        Assert.Equal("Unsupported skill type or target", error.Message);
    }

    /// <summary>
    /// By default the skill is certain to fire, before its owner attacks, on the owner, for half.
    /// </summary>
    private static BasePveSkillDAO Skill(
        int kind, SkillTrigger trigger = SkillTrigger.BeforeAttack, int target = SkillTargets.Self, float chance = 1,
        float amount = 0.5f) =>
        new() { SkillType = kind, SkillTrigger = (int)trigger, SkillTarget = target, TargetChance = chance, EffectAmount = amount };

    /// <summary>
    /// Hit points are halved here because the constructor doubles them for staff, so hp is what the
    /// fighter really starts with.
    /// </summary>
    private static PVEBattleCharacter Ally(BasePveSkillDAO? active = null, float attack = 10, float hp = Tough, int sex = 1) =>
        new(new() { eid = 1, attack = attack, hp = hp / 2, sexy = sex, attributes_type = 99 + sex }, [null, active]);

    /// <summary>
    /// Enemies get their hit points undoubled. Their active skill is put in afterwards, into the
    /// second place of the list that the constructor made.
    /// </summary>
    private static PVEBattleCharacter Enemy(BasePveSkillDAO? active = null, float hp = Tough, int sex = 1)
    {
        var enemy = new PVEBattleCharacter(new() { attack = 10, hp = hp, sexy = sex, attributes_type = 99 + sex });
        enemy.EmployeSkillDao![1] = active;
        return enemy;
    }

    /// <summary>
    /// Turns come with game time, so the game has to be run for the battle to move. Without a limit
    /// it goes on until one side is gone.
    /// </summary>
    private Skirmish Fight(List<PVEBattleCharacter> staff, List<PVEBattleCharacter> enemies, int turns = int.MaxValue)
    {
        var battle = Skirmish.Begin(staff, enemies, turns);
        _game.RunUntil(() => battle.IsDone);
        return battle;
    }

    /// <summary>Gives these draws and no more.</summary>
    private sealed class LoadedDice(params float[] draws) : Random
    {
        private readonly Queue<float> _draws = new(draws);

        /// <summary>
        /// Dequeue throws when no draw is left, which makes a test fail on any draw it did not plan
        /// for.
        /// </summary>
        public override float NextSingle() => _draws.Dequeue();
    }
}
