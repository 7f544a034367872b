/*
 * Plays the timed routines of the two fronts. Each entrance, attack, flinch or flash sets the
 * animation flag, changes the figure, waits a fixed time and clears the flag. A death runs on into
 * the entrance of the next member through CreateCharacter, and _frontChanges is raised during
 * both, so that BattleRoutine starts no turn while a front is missing.
 */
namespace Kivet.Game.Battle;

// The two figures in the ring: how they enter, strike, flinch and fall. All times are scaled.
public sealed partial class PVEBattleFight
{
    private const float ATK_ANIME_PLAY_TIME = 2;
    private const float GETHIT_ANIME_PLAY_TIME = 2;
    private const float ROLE_BORN_ANIME_PLAY_TIME = 0.5f;
    private const float ROLE_DIE_ANIME_PLAY_TIME = 0.5f;
    private const float FlashSeconds = 0.3f;
    private const float FlashStrength = 0.3f;

    /// <summary>Sets the hit flash of everything that is drawn below the parent.</summary>
    public static void ApplyHitEffectRecursive(SceneObject? parent, float value)
    {
        // The search begins at the children, so a graphic on the parent itself is left alone. A
        // null parent gives an empty list and nothing happens.
        foreach (var graphic in parent?.Children.SelectMany(child => child.AllInBranch<Graphic>()) ?? [])
        {
            graphic.Material.Flash = value;
        }
    }

    /// <summary>
    /// A missing figure is passed over quietly, so the routines around this still run their full
    /// time and clear the flag.
    /// </summary>
    private static void Trigger(SceneObject? figure, string trigger) => figure?.TryGet<BattleFigure>()?.SetTrigger(trigger);

    private IEnumerator<Wait> CreateCharacter(BattleSide side, PVEBattleCharacter member, Action? callback = null)
    {
        StartAnimation();
        // Each raise needs its own lowering once the wait is over; a count left above zero would
        // hold the turn loop back for good.
        _frontChanges++;
        var figure = Resources.Instantiate(member.FigurePath);
        side.ShowEntrance(member);
        SetObjScreenPos(side.BornPoint, figure);
        StartRoutine(MakeCharacterEffectClean(figure));
        Trigger(figure, BattleFigure.Born);
        yield return Wait.Seconds(ROLE_BORN_ANIME_PLAY_TIME);

        EndAnimation();
        _frontChanges--;
        // Role changes only when the entrance is over, so blows and skills do not reach the new
        // figure before then.
        side.Role = figure;
        // Comes last, with the figure in place and the flag cleared, because the callback may
        // begin the battle at once.
        callback?.Invoke();
    }

    /// <summary>
    /// Not an iterator itself: the flinch starts as soon as this is called, and the returned
    /// routine times only the attacker.
    /// </summary>
    private IEnumerator<Wait> OnHitorAttackPlay(SceneObject? defender, SceneObject? attacker)
    {
        Trigger(defender, BattleFigure.GetHit);
        return OnAttactOnlyPlay(attacker);
    }

    private IEnumerator<Wait> OnAttactOnlyPlay(SceneObject? atttacker)
    {
        StartAnimation();
        Trigger(atttacker, BattleFigure.Attack);
        yield return Wait.Seconds(ATK_ANIME_PLAY_TIME);

        EndAnimation();
    }

    private IEnumerator<Wait> OnGetHitOnlyPlay(SceneObject? defender)
    {
        StartAnimation();
        Log.Info($"gethit.only.play:{isAnimating}");
        Trigger(defender, BattleFigure.GetHit);
        yield return Wait.Seconds(GETHIT_ANIME_PLAY_TIME);

        Log.Info($"gethit.only.playend:{isAnimating}");
        EndAnimation();
    }

    private IEnumerator<Wait> ChangeGetHitEffect(SceneObject? target)
    {
        StartAnimation();
        // Looked up once and kept, so the flash is cleared on the same body even if the side's
        // figure has changed meanwhile.
        var body = target?.FindChild("idle");
        ApplyHitEffectRecursive(body, FlashStrength);
        yield return Wait.Seconds(FlashSeconds);

        ApplyHitEffectRecursive(body, 0);
        EndAnimation();
    }

    private static IEnumerator<Wait> MakeCharacterEffectClean(SceneObject? target)
    {
        // The children are copied first because the walk spans several frames, during which the
        // list could change.
        foreach (var part in target?.FindChild("idle")?.Children.ToList() ?? [])
        {
            part.TryGet<Graphic>()?.Material.Flash = 0;
            yield return Wait.NextFrame;
        }
    }

    private void Celebrate(SceneObject? winner)
    {
        StartRoutine(MakeCharacterEffectClean(winner));
        Trigger(winner, BattleFigure.Cheer);
    }

    /// <summary>
    /// The fall lasts 2 + 0.5 seconds: the reel is stretched to fill the first part, then the dead
    /// clip plays before the figure is destroyed. With somebody left, the next entrance follows.
    /// </summary>
    private IEnumerator<Wait> OnTargetDeadPlay(BattleSide side)
    {
        StartAnimation();
        _frontChanges++;
        var target = side.Role;
        target?.TryGet<BattleFigure>()?.Reel(GETHIT_ANIME_PLAY_TIME);
        side.Effects.ShowKnockout();
        yield return Wait.Seconds(GETHIT_ANIME_PLAY_TIME);

        Trigger(target, BattleFigure.Dead);
        yield return Wait.Seconds(ROLE_DIE_ANIME_PLAY_TIME);

        target?.Destroy();
        side.Effects.ShowExit();
        _frontChanges--;
        var left = side.IsPlayer ? battleManager.GetAlliesCount() : battleManager.GetEnemiesCount();
        // Nobody is left to enter, so the flag must be cleared here. On the other path it stays
        // set, and CreateCharacter clears it.
        if (left == 0)
        {
            EndAnimation();
            yield break;
        }

        // Members keeps the fallen while the engine's count leaves them out. With 5 members and 3
        // left the index is 2, the third member, and index - 1 is the one who just fell. This
        // relies on members falling in list order.
        var index = side.Members.Count - left;
        var next = side.Members[index];
        CardOf(side.Members[index - 1])?.SetCardDeath();
        Log.Info(side.IsPlayer ? $"创建新玩家:{next.Id}   index:{index}" : $"创建新敌人:{next.Name}   index:{index}");
        StartRoutine(CreateCharacter(side, next));
    }
}
