using SkiaSharp;

namespace Kivet.Game.Community;

/// <summary>
/// What the map's templates are composed from. Points and pieces are placed in world units;
/// the widgets within a piece are placed in screen units, as in any window.
/// </summary>
internal static class MapParts
{
    /// <summary>People are drawn for the battle stage, and are this much smaller beside the buildings.</summary>
    private const float PersonScale = 0.56f;

    public static MapLayout LayoutOf(int community) => Resources.Data<MapLayout>($"Map/Comm{community:000}");

    public static SceneObject Point(string name, Vector2 position = default) => new SceneObject(name).AtPoint(position);

    /// <summary>A branch that is drawn, on one of the map's layers.</summary>
    public static SceneObject Piece(string name, MapOrder order, Vector2 position = default) =>
        Point(name, position).With(new Sorting((int)order));

    public static SceneObject Showing(this SceneObject target, MapPicture picture) => target
        .Pivoted(picture.Pivot.X, picture.Pivot.Y)
        .Do(_ => target.Size = picture.Size * Camera.PictureUnitsPerWorldUnit)
        .With(new Image { Picture = Resources.Picture(picture.Path), Fit = ImageFit.Stretch });

    public static SceneObject Prop(string name, MapOrder order, MapProp prop) => Piece(name, order, prop.Position).Showing(prop.Picture);

    public static SceneObject HitBox(string name, Vector2 size, Vector2 centre) => Point(name, centre).With(new BoxCollider(size));

    /// <summary>A person of the cast, standing at ease; with no key, the code picks one later.</summary>
    public static SceneObject Person(string? key) => Point("Body").Scaled(PersonScale)
        .With(new Figure { Skin = key is null ? null : FigureClips.SkinOf(key) })
        .Set<Figure>(figure => figure.Play(FigureClips.Ready));

    /// <summary>A bobbing speech bubble whose tail points at its position.</summary>
    public static SceneObject Bubble(float width, float height, SKColor fill, params IEnumerable<SceneObject?> contents) =>
        Ui.Node("Bubble",
            Ui.Pill("Body", width, height, fill).At(0, 18 + height / 2).Holding(contents),
            Ui.Icon("bubble_tail", 44).At(0, 13).Set<Image>(tail => tail.Color = fill))
        .With(Motion.PopIn(from: 0.3f)).With(Motion.Bob(7));
}
