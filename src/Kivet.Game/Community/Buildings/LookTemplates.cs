using SkiaSharp;
using static Kivet.Game.Community.MapParts;

namespace Kivet.Game.Community;

/// <summary>The looks that a building goes through, from its locked plot to its grandest form.</summary>
internal static class LookTemplates
{
    public const string Folder = "MapPrefab/";
    public const string UpgradeTrigger = "Upgrade";
    public const string TapTrigger = "Tap";

    /// <summary>A name painted on the front of a look, which the signs keep off.</summary>
    public const string PaintedName = "FacadeSign";

    private const int Communities = 2;

    /// <summary>Around the unlock mask's bubble, which hangs above its point.</summary>
    private static readonly Area s_bubble = new(new Vector2(-1.35f, 0.1f), new Vector2(2.7f, 0.95f));

    [Template(Folder + "*")]
    public static SceneObject? Build(string name)
    {
        var places = Enumerable.Range(1, Communities).SelectMany(community => LayoutOf(community).Buildings);
        return places.SelectMany(place => place.Looks.Where(look => look.Name == name).Select(look => Build(place, look))).FirstOrDefault();
    }

    /// <summary>The picture of a look, with its chimneys and fountains playing.</summary>
    public static SceneObject Appearance(BuildingLook look) =>
        Point("Picture").Showing(look.Picture).Holding(look.Emitters.Select(SceneryTemplate.Emitter));

    private static SceneObject Build(BuildingPlace place, BuildingLook look)
    {
        var picture = Appearance(look);
        SceneObject[] workplaces = [Point("Smoke", new Vector2(-1.1f, 0.2f)), Point("Smoke", new Vector2(0.9f, 0.6f))];
        var rim = Rim(look.Picture).Hidden();
        var names = look.Signs.Select(sign => Point(PaintedName).With(new MapSign(sign)));
        var root = Point(look.Name).Holding([rim, picture, .. workplaces, .. names]).With(new MapBreakEffectList([picture], workplaces, rim));
        root.Add(new Animator(
            new AnimationClip(UpgradeTrigger, 0.55f, share => root.LocalScale = Wobble(share, depth: 0.18f)),
            new AnimationClip(TapTrigger, 0.3f, share => root.LocalScale = Wobble(share, depth: 0.06f))));
        return look.Name.EndsWith("_0") ? root.Holding(UnlockMask(place)) : root;
    }

    /// <summary>The picture's silhouette, a little wider. It is rendered once, where an outline would cost eight draws a frame.</summary>
    private static SceneObject Rim(MapPicture look)
    {
        const float Width = 7;
        var size = look.Size * Camera.PictureUnitsPerWorldUnit;
        var building = Resources.Picture(look.Path);
        var silhouette = new Picture(new SKSize(size.X + 2 * Width, size.Y + 2 * Width), canvas =>
        {
            using var widen = SKImageFilter.CreateDilate(Width, Width);
            using var colour = SKColorFilter.CreateBlendMode(Palette.Coral, SKBlendMode.SrcIn);
            using var paint = new SKPaint { ImageFilter = widen, ColorFilter = colour };
            canvas.SaveLayer(paint);
            canvas.Translate(Width, Width);
            building?.DrawVectors(canvas);
            canvas.Restore();
        });
        return Point("Rim", (Anchor.Centre - look.Pivot) * look.Size).With(new Image { Picture = silhouette, Fit = ImageFit.Natural });
    }

    /// <summary>Squashes, stretches and settles.</summary>
    private static Vector2 Wobble(float share, float depth)
    {
        var stretch = -depth * MathF.Cos(share * 1.5f * MathF.Tau) * (1 - share);
        return new Vector2(1 - stretch / 3, 1 + stretch);
    }

    private static SceneObject[] UnlockMask(BuildingPlace place)
    {
        var mask = new UnLockBuildMaskController(place.Number);
        var ready = Bubble(250, 88, Palette.Gold, Ui.Icon("unlock", 58).At(-78, 2), Ui.Heading("Text", "点击解锁", 34).At(28, 1));
        var waiting = Bubble(270, 76, Palette.Cream,
            Ui.Icon("lock", 48).At(-96, 2),
            Ui.Label("Text", "", 29).OneLine().Filling(68, 0, 16, 2));
        return
        [
            Piece("UnlockMask", MapOrder.Signs, new Vector2(0, 0.9f)).With(mask)
                .With(new MapSign(s_bubble))
                .With(new ClearOfHubTiles(BuildingTemplate.SignReach, ClearOfHubTiles.Status)).Holding(
                Ui.Node("UnlockCondition1", waiting).Hidden(),
                Ui.Node("Click2Unlock", ready).With(Motion.Pulse()).Hidden(),
                // The bubble takes taps where it stands, which is off the plot when it has moved to be read.
                HitBox("unlock_hitbox_bubble", s_bubble.Size, s_bubble.Centre).With(new UnLockMaskHandler(mask))),
            Point("unlock_hitbox").With(new PolygonCollider(place.TapArea)).With(new UnLockMaskHandler(mask)),
        ];
    }
}
