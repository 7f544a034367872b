
/*
 * Registers the battle skill icons in an album. AddTo pairs a name with a motif, either from
 * SkillMotifs or borrowed from another icon class, and with a background colour. The private Add
 * wraps motif and colour in one drawing callback and hands it to IconSet.Add. The colour passed
 * here is what shows a skill's kind.
 */
namespace Kivet.Content.Art.Icons;

/// <summary>Battle skill icons: a motif on a tile whose colour tells the kind of skill.</summary>
public sealed class SkillIconSet : IArtSet
{
    private static readonly SKColor s_passive = Teal.Light(0.35f);
    private static readonly SKColor s_buff = Materials.Orange.Light();
    private static readonly SKColor s_cleanse = Sky;
    private static readonly SKColor s_critical = Coral;
    private static readonly SKColor s_evasion = Grass;
    private static readonly SKColor s_lifeSteal = Violet;

    public void AddTo(Album album)
    {
        // The name completes the texture path: "muscle" becomes Texture/BattleSkillIcon/muscle.
        Add(album, "muscle", SkillMotifs.Muscle, s_passive);
        Add(album, "team", ToolIcons.Flag, s_passive);
        Add(album, "brothers", SkillMotifs.Brothers, s_passive);
        Add(album, "sisters", SkillMotifs.Rose, s_passive);
        Add(album, "blueprint", SkillMotifs.Blueprint, s_passive);
        Add(album, "dumbbell", SkillMotifs.Dumbbell, s_passive);
        Add(album, "smile", SkillMotifs.Smile, s_passive);
        Add(album, "toolbox", SkillMotifs.Toolbox, s_passive);
        Add(album, "coffee", SkillMotifs.Coffee, s_buff);
        Add(album, "megaphone", ToolIcons.Megaphone, s_buff);
        Add(album, "rage", NatureIcons.Flame, s_buff);
        Add(album, "gear", ControlIcons.Gear, s_buff);
        Add(album, "splash", SkillMotifs.Splash, s_cleanse);
        Add(album, "broom", ToolIcons.Broom, s_cleanse);
        Add(album, "hammer", SkillMotifs.HammerBlow, s_critical);
        Add(album, "lightning", NatureIcons.Bolt, s_critical);
        Add(album, "dodge", SkillMotifs.Dodge, s_evasion);
        Add(album, "helmet", SkillMotifs.Helmet, s_evasion);
        Add(album, "lunchbox", SkillMotifs.Lunchbox, s_lifeSteal);
        Add(album, "plunger", SkillMotifs.Plunger, s_lifeSteal);
    }

    private static void Add(Album album, string name, Action<Pen> motif, SKColor colour) =>
        IconSet.Add(album, "Texture/BattleSkillIcon/" + name, pen =>
        {
            pen.DrawShaded(Shape.Rect(4, 4, 120, 120, 26), colour, 7);
            pen.Glow(62, 62, 56, White.WithAlpha(170));
            // Set before the stamp, because Stamp reads it and divides it by the motif's scale.
            // With an IconSet.Size of 128 the scale is 96 / 128 = 0.75, and the motif gets an
            // outline of 4.5 / 0.75 = 6, below the cap of 8.
            pen.OutlineWidth = 4.5f;
            pen.Stamp(motif, 63, 63, 96);
        });
}
