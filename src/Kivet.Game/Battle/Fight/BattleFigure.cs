namespace Kivet.Game.Battle;

/// <summary>A combatant's puppet in the ring. It faces right; the enemies' corner mirrors it.</summary>
public sealed class BattleFigure(Figure puppet, SceneObject dizzyStars) : Component
{
    public const string Born = "born";
    public const string Attack = "atk01";
    public const string GetHit = "get_hit";
    public const string Skill = "skill01";
    public const string Dead = "dead";
    public const string Cheer = "cheer";

    /// <summary>The trigger that was set last.</summary>
    public string? Current { get; private set; }

    public void SetTrigger(string trigger)
    {
        Current = trigger;
        puppet.Speed = 1;
        puppet.Restart(trigger, loop: trigger == Cheer);
        dizzyStars.SetActive(false);
    }

    /// <summary>Draws the flinch out and sees stars, so that a beaten figure does not look well again before it falls.</summary>
    public void Reel(float seconds)
    {
        SetTrigger(GetHit);
        puppet.Speed = puppet.ClipLength(GetHit) / seconds;
        dizzyStars.SetActive(true);
    }

    [Template("BattleRole/*")]
    private static SceneObject? Build(string key)
    {
        if (!Figure.HasSkin(FigureClips.SkinOf(key)))
        {
            return null;
        }

        var puppet = new Figure { Skin = FigureClips.SkinOf(key), Material = { FlashColor = new(0xffff2a1a) } };
        var stars = Ui.Node("Dizzy", Star(0), Star(1), Star(2)).At(-14, 170).Hidden();
        return Ui.Node(key, Ui.Node("idle", Ui.Node("Puppet").With(puppet)), stars).With(new BattleFigure(puppet, stars));
    }

    private static SceneObject Star(int third) => Ui.Icon("star", 26).With(new Motion((ref pose, seconds) =>
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * (seconds + third / 3f));
        pose.Offset += new Vector2(52 * cos, 14 * sin);
        pose.Scale *= 1 - 0.25f * sin;
    }));
}
