/*
 * Turns the moments that the engine reports into moving figures, numbers, banners and speech.
 * BeginBattle subscribes OnBattleUpdate, which picks the sides through SideOf and starts the
 * matching routines. The attack, skill and death routines set the shared animation flag when they
 * begin, and BattleRoutine waits for it before going on. Skill moments take their details from
 * battleManager.currentSkillEffectInfo and not from the arguments.
 */
namespace Kivet.Game.Battle;

// How each moment that the engine reports is shown.
public sealed partial class PVEBattleFight
{
    /// <summary>
    /// The number comes straight from the skill's data. One that matches no case gives an empty
    /// text and does not throw, so the banner just shows no trigger.
    /// </summary>
    public static string SkillTriggerToString(int skilltrigger) => (SkillTrigger)skilltrigger switch
    {
        SkillTrigger.OnBattleStart => "【出站前触发】",
        SkillTrigger.BeforeAttack => "【攻击前触发】",
        SkillTrigger.AfterAttack => "【攻击后触发】",
        SkillTrigger.BeforeBeingHit => "【被攻击前触发】",
        SkillTrigger.AfterBeingHit => "【被攻击后触发】",
        SkillTrigger.OnDeath => "【下场前触发】",
        SkillTrigger.OnRoleCreate => "【角色首次登场】",
        _ => "",
    };

    /// <summary>
    /// The words over whoever was hit. Stacked increases leave float noise such as 13.200001; going through a decimal keeps the seven
    /// digits that a float holds and drops the rest, with no trailing zeros.
    /// </summary>
    public static string DamageText(float damage) => damage > 0 ? $"-{(decimal)damage}" : "我闪";

    /// <summary>
    /// Which arguments must be present depends on the moment: attacks need all three, deaths need
    /// the defender, and wins and skills need none.
    /// </summary>
    public void OnBattleUpdate(BattleMoment state, PVEBattleCharacter? attacker, PVEBattleCharacter? defender, BattleAction? battleAction)
    {
        Log.Info($"state : {state}");
        switch (state)
        {
            case BattleMoment.OnPlayerAttack or BattleMoment.OnEnemyAttack:
                ShowAttack(attacker!, defender!, battleAction!);
                break;
            case BattleMoment.OnEnemyWin:
                Celebrate(EnemyRole);
                OnPlayerLose();
                break;
            case BattleMoment.OnPlayerWin:
                Celebrate(PlayerRole);
                OnPlayerWin();
                break;
            case BattleMoment.OnSkillUse or BattleMoment.OnDodge:
                // The info is read now and handed over, so the routine keeps this skill even if
                // the manager's property is replaced while it waits.
                StartRoutine(OnSkillEffectPlay(battleManager.currentSkillEffectInfo!));
                break;
            case BattleMoment.OnPasstiveSkill:
                StartRoutine(OnPassiveEffectPlay(battleManager.currentSkillEffectInfo!));
                break;
            case BattleMoment.OnEnemyDead or BattleMoment.OnPlayerDead:
                // Whoever fell is passed as the defender, and its own allegiance, not the moment's
                // name, picks the side.
                StartRoutine(OnTargetDeadPlay(SideOf(defender!)));
                break;
        }
    }

    private BattleSide SideOf(PVEBattleCharacter member) => member.IsAlly ? _staff : _enemies;

    private BattleSide OtherThan(BattleSide side) => side == _staff ? _enemies : _staff;

    /// <summary>
    /// Null until DealCards has given the member a card, so callers have to allow for that.
    /// </summary>
    private static BattleCardCell? CardOf(PVEBattleCharacter member) => member.GetBattleCard()?.Get<BattleCardCell>();

    private void ShowAttack(PVEBattleCharacter attacker, PVEBattleCharacter defender, BattleAction hit)
    {
        var (attacking, defending) = (SideOf(attacker), SideOf(defender));
        // A dodge moves only the attacker, a critical hit only the defender, and any other blow
        // both.
        StartRoutine(hit.SkillType switch
        {
            SkillKind.Dodge => OnAttactOnlyPlay(attacking.Role),
            SkillKind.Critical => OnGetHitOnlyPlay(defending.Role),
            _ => OnHitorAttackPlay(defending.Role, attacking.Role),
        });
        if (hit.SkillType != SkillKind.Dodge)
        {
            // Runs beside the two-second animation and ends after 0.3 seconds. The flag is not
            // counted, so it clears at that point while the figures still move.
            StartRoutine(ChangeGetHitEffect(defending.Role));
        }

        defending.ShowHealth(defender);
        // Only the latest victim keeps a number over its head. The victim's own is hidden and
        // shown again below, which replays its slam.
        attacking.DamageText.SetActive(false);
        defending.DamageText.SetText(DamageText(hit.Damage));
        defending.DamageText.Hidden().SetActive(true);
        // Comes after the text is set, because ShowHit measures the label to keep it on the
        // screen.
        defending.Effects.ShowHit(hit);

        IReadOnlyList<BattleLine> lines = attacker.IsAlly
            ? BasePVEEmployeLyricDataTool.Instance.FindByEid(attacker.Id)
            : BasePVEEnemyLyricDataTool.Instance.FindByEid(attacker.Id);
        // An attacker without lines leaves both bubbles as they were. Otherwise it says one at
        // random and the defender falls silent.
        if (lines.Count > 0)
        {
            attacking.Say(Dice.Pick(lines).lyric);
            defending.Say(null);
        }
    }

    /// <summary>
    /// Keeps the flag set for the skill's effect_time, and so holds back the next turn while the
    /// banner can be read.
    /// </summary>
    private IEnumerator<Wait> OnSkillEffectPlay(SkillEffectInfo seInfo)
    {
        Log.Info("skill.play.start");
        StartAnimation();
        var (skill, source) = (seInfo.SkillData, seInfo.SourceCharacter);

        // The source of a dodge is the one who misses; the credit goes to the other side.
        var isDodge = skill.SkillType == SkillKind.Dodge;
        var side = isDodge ? OtherThan(SideOf(source)) : SideOf(source);
        Trigger(side.Role, BattleFigure.Skill);
        // Only an enemy's own skill names its source; for the staff and for a dodge the name stays
        // empty.
        side.ShowSkill(skill, isDodge || source.IsAlly ? "" : source.Name);
        side.Effects.ShowSkill(skill);
        ShowOutcome(seInfo, side);
        yield return Wait.Seconds(skill.effect_time);

        _staff.HideSkill();
        _enemies.HideSkill();
        EndAnimation();
        Log.Info("skill.play.end");
    }

    /// <summary>
    /// Updates only what the skill kind has changed: attack on the targets' cards, or health on the
    /// side that used it. Other kinds need nothing beyond the banner and effects.
    /// </summary>
    private static void ShowOutcome(SkillEffectInfo seInfo, BattleSide side)
    {
        switch (seInfo.SkillData.SkillType)
        {
            case SkillKind.PassiveIncrease or SkillKind.ActiveIncrease:
                seInfo.TargetCharacters.ForEach(ShowRaisedAttack);
                break;
            case SkillKind.Clear:
                seInfo.TargetCharacters.ForEach(target => CardOf(target)?.RefreshAtkBack());
                break;
            case SkillKind.Dodge:
                // The side is already the dodger's here, so this removes the number left over its
                // head by an earlier blow.
                side.DamageText.SetActive(false);
                break;
            case SkillKind.LifeSteal:
                side.ShowHealth(seInfo.SourceCharacter);
                break;
        }
    }

    /// <summary>
    /// Refreshes one card a frame, so several bounce in turn. It does not touch the animation flag,
    /// so the turn loop does not wait for it.
    /// </summary>
    private static IEnumerator<Wait> OnPassiveEffectPlay(SkillEffectInfo seInfo)
    {
        foreach (var target in seInfo.TargetCharacters)
        {
            ShowRaisedAttack(target);
            yield return Wait.NextFrame;
        }
    }

    private static void ShowRaisedAttack(PVEBattleCharacter member)
    {
        CardOf(member)?.RefreshAtk();
        member.GetBattleCard()?.Bounce();
    }
}
