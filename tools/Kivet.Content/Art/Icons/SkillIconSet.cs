using SkiaSharp;
using static Kivet.Content.Art.Paints;

namespace Kivet.Content.Art.Icons;

/// <summary>Battle skill icons: a motif on a tile whose colour tells the kind of skill.</summary>
public sealed class SkillIconSet : IArtSet
{
    private static readonly SKColor Passive = Teal.Light(0.35f);
    private static readonly SKColor Buff = Materials.Orange.Light();
    private static readonly SKColor Cleanse = Sky;
    private static readonly SKColor Critical = Coral;
    private static readonly SKColor Evasion = Grass;
    private static readonly SKColor LifeSteal = Violet;

    public void AddTo(Album album)
    {
        Add(album, "muscle", SkillMotifs.Muscle, Passive);
        Add(album, "team", ToolIcons.Flag, Passive);
        Add(album, "brothers", SkillMotifs.Brothers, Passive);
        Add(album, "sisters", SkillMotifs.Rose, Passive);
        Add(album, "blueprint", SkillMotifs.Blueprint, Passive);
        Add(album, "dumbbell", SkillMotifs.Dumbbell, Passive);
        Add(album, "smile", SkillMotifs.Smile, Passive);
        Add(album, "toolbox", SkillMotifs.Toolbox, Passive);
        Add(album, "coffee", SkillMotifs.Coffee, Buff);
        Add(album, "megaphone", ToolIcons.Megaphone, Buff);
        Add(album, "rage", NatureIcons.Flame, Buff);
        Add(album, "gear", ControlIcons.Gear, Buff);
        Add(album, "splash", SkillMotifs.Splash, Cleanse);
        Add(album, "broom", ToolIcons.Broom, Cleanse);
        Add(album, "hammer", SkillMotifs.HammerBlow, Critical);
        Add(album, "lightning", NatureIcons.Bolt, Critical);
        Add(album, "dodge", SkillMotifs.Dodge, Evasion);
        Add(album, "helmet", SkillMotifs.Helmet, Evasion);
        Add(album, "lunchbox", SkillMotifs.Lunchbox, LifeSteal);
        Add(album, "plunger", SkillMotifs.Plunger, LifeSteal);
    }

    private static void Add(Album album, string name, Action<Pen> motif, SKColor colour) =>
        IconSet.Add(album, "Texture/BattleSkillIcon/" + name, pen =>
        {
            pen.DrawShaded(Shape.Rect(4, 4, 120, 120, 26), colour, 7);
            pen.Glow(62, 62, 56, White.WithAlpha(170));
            pen.OutlineWidth = 4.5f;
            pen.Stamp(motif, 63, 63, 96);
        });
}
