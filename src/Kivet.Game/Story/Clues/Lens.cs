/*
 * Redraws the stage's tagged, active pictures on every draw, so the lens follows whatever moves
 * beneath it.
 */
using SkiaSharp;

namespace Kivet.Game.Story;

/// <summary>Shows, enlarged within its own circle, those pictures of a stage that carry <see cref="SubjectTag"/>.</summary>
public sealed class Lens(SceneObject stage) : Graphic
{
    public const string SubjectTag = "Magnified";

    private const float Power = 1.5f;

    protected override void Draw(Painter painter, SKRect bounds)
    {
        using var rim = new SKPathBuilder();
        rim.AddOval(bounds);
        using var saved = painter.Save();
        // Clipping comes before scaling, so the rim keeps its size while the pictures grow 1.5
        // times about the local origin.
        painter.Clip(rim);
        painter.Transform(Matrix3x2.CreateScale(Power));
        foreach (var subject in stage.Branch().Where(member => member is { Tag: SubjectTag, IsActiveInScene: true }))
        {
            if (subject.Get<Image>().Picture is { } picture)
            {
                var min = Owner.ToLocal(subject.ToWorld(subject.Rect.Min));
                var max = Owner.ToLocal(subject.ToWorld(subject.Rect.Max));
                // Local Y points up and the canvas's down, so Y is negated and swapped: -50 to 80
                // becomes top -80, bottom 50.
                painter.Draw(picture, new SKRect(min.X, -max.Y, max.X, -min.Y));
            }
        }
    }
}
