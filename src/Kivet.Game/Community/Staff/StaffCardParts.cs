using SkiaSharp;

namespace Kivet.Game.Community;

/// <summary>The pieces that all staff cards are made of.</summary>
public static class StaffCardParts
{
    /// <summary>The width of a card's coloured border.</summary>
    public const float Rim = 12;

    /// <summary>A card with a <see cref="RatingFrame"/>: a window for a portrait, and a plate below it if there is room left.</summary>
    public static SceneObject Frame(string name, float width, float height, float windowHeight, int rating = StaffRating.C)
    {
        var inner = width - 2 * Rim;
        var plateHeight = height - windowHeight - 2 * Rim;
        var glitter = new Particles(Ui.Icons("sparkle"))
        {
            Count = 9,
            Loops = true,
            Lifetime = 2.2f,
            Speed = 24,
            Size = 16 + width / 14,
            Growth = 0.3f,
            Source = new Vector2(inner, windowHeight),
        };
        var shine = Ui.Layer("Shine",
            Ui.Icon("glow", inner * 1.3f),
            Ui.Rays(Math.Max(inner, windowHeight) * 1.9f),
            Ui.Node("Glitter").With(glitter));
        return Ui.Card(name, width, height).With<RatingFrame>()
            .Holding(
                Ui.Box("Window", new BoxStyle(Palette.White, 18), inner, windowHeight + Math.Min(plateHeight, 20))
                    .Pinned(Anchor.Top, 0, -Rim).Holding(shine.Clipping()),
                plateHeight > 0 ? Plate(inner, plateHeight).Pinned(Anchor.Bottom, 0, Rim) : null)
            .Set<RatingFrame>(frame => frame.Show(rating));
    }

    /// <summary>A bust that stands on the plate of a <see cref="Frame"/> with a window of that height.</summary>
    public static SceneObject Portrait(string name, float windowHeight) =>
        Ui.Picture(name, null, windowHeight - 4, windowHeight - 4).Pinned(Anchor.Top, 0, -Rim - 4);

    /// <summary>The rating letter, on the upper left corner of a card.</summary>
    public static SceneObject Letter(string name, float size) =>
        Ui.Picture(name, null, size, size).At(Anchor.TopLeft, size * 0.44f, -size * 0.44f);

    /// <summary>A row for <see cref="KindBadges"/>; each badge is an icon with its caption below.</summary>
    public static IEnumerable<SceneObject> Badges(string prefix, float iconSize, float fontSize = 26) =>
        Enumerable.Range(1, KindBadges.Count).Select(number => Ui.Node(prefix + number,
                Ui.Pill("Image_Lock", iconSize, iconSize, Palette.Paper).Pinned(Anchor.Top).Holding(Ui.Icon("lock", iconSize * 0.6f)),
                Ui.Label("Text_UnlockLevel", "", fontSize, Palette.FadedInk).At(Anchor.Bottom, -fontSize * 0.52f, fontSize * 0.55f),
                Ui.Label("Text_Lock", "级", fontSize, Palette.FadedInk).At(Anchor.Bottom, fontSize * 0.56f, fontSize * 0.55f),
                Ui.Picture("Image_SkillIcon", null, iconSize, iconSize).Pinned(Anchor.Top),
                Ui.Label("Test_Skill", "", fontSize).At(Anchor.Bottom, 0, fontSize * 0.55f))
            .Sized(Math.Max(iconSize, fontSize * 2.4f), iconSize + fontSize * 1.25f));

    /// <summary>
    /// A layer over a card that lines <see cref="Badges"/> up along its foot. Its other children keep their own places.
    /// </summary>
    public static SceneObject Face(string name, IEnumerable<SceneObject> badges, float foot, params IEnumerable<SceneObject> others) =>
        Ui.Layer(name, others.Select(other => other.OutsideLayout())).Holding(badges)
            .With(new LineLayout { Spacing = 8, Alignment = Anchor.Bottom, Padding = new Vector2(0, foot) });

    /// <summary>Five stars for a <see cref="BattleEmployeeRare"/> to light.</summary>
    public static SceneObject Stars(float size) =>
        Ui.Row("Stars", 0, Enumerable.Range(1, BattleEmployeeRare.StarCount).Select(number => Ui.Node($"Star0{number}",
                Ui.Icon("star_empty", size).Named("Icon_StarGray"),
                Ui.Icon("star", size).Named("Icon_StarNormal"),
                Ui.Icon("star", size).Named("Icon_StarRed").Set<Image>(star => star.Color = Palette.Coral).Hidden())
            .Sized(size, size)));

    /// <summary>The teal outline and tick of a card that has been picked.</summary>
    public static SceneObject PickedMark(string name, float tickSize) =>
        Ui.Box(name, new BoxStyle(SKColors.Transparent, 32) { Border = Palette.Teal, BorderWidth = 12 }).Filling(-5).Holding(
            Ui.Pill("Tick", tickSize, tickSize, Palette.White).At(Anchor.TopRight, -tickSize * 0.45f, -tickSize * 0.45f)
                .With(Motion.PopIn(from: 0.3f)).Holding(Ui.Icon("check", tickSize * 0.7f)));

    private static SceneObject Plate(float width, float height) =>
        Ui.Box("Plate", Ui.Outlined(Palette.White, 18) with { BorderWidth = 4 }, width, height);
}
