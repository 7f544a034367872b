namespace Kivet.Game.Battle;

/// <summary>The bursts, callouts and sounds in one corner of the ring. They only decorate: nothing waits for them.</summary>
/// <param name="corner">What the figure stands on.</param>
/// <param name="damage">The label of the damage number.</param>
/// <param name="outwards">-1 in the left corner, 1 in the right.</param>
internal sealed class HitEffects(SceneObject corner, Label damage, int outwards) : Component
{
    private const float PlainNumberSize = 92;
    private const float CriticalNumberSize = 124;
    private const float SidestepLength = 150;
    private const float SidestepSeconds = 0.6f;
    private const float ShakeSeconds = 0.35f;
    private const float EdgeMargin = 48;

    private long _lastSkillFrame = -1;
    private float? _numberHome;

    public void ShowHit(BattleAction hit)
    {
        var isCritical = hit.SkillType == SkillKind.Critical;
        damage.FontSize = isCritical ? CriticalNumberSize : PlainNumberSize;
        KeepNumberOnScreen();
        if (hit.SkillType == SkillKind.Dodge)
        {
            damage.Color = Palette.Sky;
            Play("Dust", Sounds.Dodge);
            var home = corner.AnchoredPosition;
            Tween.Over(corner, SidestepSeconds, share => corner.AnchoredPosition = home + Ease.Arch(share) * Sidestep);
            return;
        }

        damage.Color = isCritical ? Palette.Gold : Palette.White;
        Play(isCritical ? "Critical" : "Impact", isCritical ? Sounds.Critical : Sounds.Hit);
        Shake(isCritical ? 30 : 9);
    }

    public void ShowSkill(BasePveSkillDAO skill)
    {
        // A skill is reported once for each of its targets.
        if (_lastSkillFrame != Time.Frame)
        {
            _lastSkillFrame = Time.Frame;
            Owner.Child("Skill/Name").SetText(skill.SkillName);
            Play("Skill", Sounds.Skill);
            Owner.Child("Skill/Boost").SetActive(skill.SkillType == SkillKind.ActiveIncrease);
            Owner.Child("Skill/Healing").SetActive(skill.SkillType == SkillKind.LifeSteal);
        }
    }

    public void ShowKnockout() => Play("Knockout", Sounds.Defeat);

    /// <summary>A puff of dust takes the fallen away, and their last damage number with them.</summary>
    public void ShowExit()
    {
        damage.Owner.SetActive(false);
        Play("Dust", Sounds.Whoosh);
    }

    /// <summary>
    /// A long number such as -1052.896 keeps every digit, so it moves in from the screen's edge instead; a short one stays over the
    /// figure's head.
    /// </summary>
    private void KeepNumberOnScreen()
    {
        var number = damage.Owner;
        var home = _numberHome ??= number.AnchoredPosition.X;
        var reach = Math.Max(0, (Screen.Width / 2) - EdgeMargin - (damage.Measure().X / 2) - damage.OutlineWidth);
        number.AnchoredPosition = number.AnchoredPosition with { X = Math.Clamp(home, -reach, reach) };
    }

    private Vector2 Sidestep => new(outwards * SidestepLength, SidestepLength / 3);

    private void Play(string effect, string sound)
    {
        Owner.Child(effect).Hidden().SetActive(true);
        AudioController.Instance.SoundPlay(sound);
    }

    private void Shake(float strength)
    {
        var stage = corner.Parent!;
        Tween.Over(stage, ShakeSeconds, share =>
            stage.AnchoredPosition = strength * (1 - share) * new Vector2(outwards * MathF.Cos(share * 22), MathF.Sin(share * 31) / 2))
            .Eased(Ease.Linear);
    }
}
