
namespace Kivet.Content.Art.People;

/// <summary>
/// Draws one person from their parts. Heads are measured from the middle of the face, which is 200 wide, and bodies from the neck.
/// </summary>
public sealed partial class Person(PersonSheet sheet, Wardrobe wardrobe)
{
    public const float LineWidth = 4.2f;

    /// <summary>How far the middle of the face is above the neck.</summary>
    public const float HeadRise = 80;

    /// <summary>A bust's body is enlarged by this much: close up, a doll's body looks too frail for its head.</summary>
    private const float BustBodyScale = 1.25f;

    private const float HipDrop = 118;
    private const float AverageLeg = 92;

    private readonly Palette _palette = new(sheet.Paints);

    public bool IsInStories => sheet.Story;

    /// <summary>How far the neck is above the ground.</summary>
    public float NeckHeight => HipDrop + LegLength;

    public SKPoint Shoulder => new(44 * sheet.Build, 26);

    public SKPoint Hip => new(25 * sheet.Build, HipDrop);

    private float LegLength => AverageLeg * sheet.Height;

    /// <summary>Draws the whole person, about 420 tall, with the feet at the origin.</summary>
    public void Stand(Pen pen, Expression expression = Expression.Calm)
    {
        pen.Fill(Shape.Oval(0, -2, 84 * sheet.Build, 14), Paints.GroundShadow);
        using var neck = pen.At(0, -NeckHeight);
        Compose(pen, expression, isCloseUp: false, blink: false);
    }

    /// <summary>Draws the person from the waist up, with the neck at the origin and the waist about 155 below it.</summary>
    public void Bust(Pen pen, Expression expression = Expression.Calm, bool blink = false) =>
        Compose(pen, expression, isCloseUp: true, blink);

    /// <summary>Paints only around the eyes of a bust until the result is disposed.</summary>
    public static IDisposable AroundEyes(Pen pen) => pen.Inside(Shape.Rect(-88, -HeadRise - 22, 176, 76, 20));

    private void Compose(Pen outer, Expression expression, bool isCloseUp, bool blink)
    {
        var bodyScale = isCloseUp ? BustBodyScale : 1;
        var pen = new Pen(outer.Canvas) { OutlineWidth = LineWidth };
        var bodyPen = new Pen(outer.Canvas) { OutlineWidth = LineWidth / bodyScale };
        var (left, right) = Arm.For(expression, isCloseUp);
        using (pen.At(0, 0, degrees: Tilt(expression)))
        {
            DrawHairBehind(pen);
        }

        using (pen.At(0, 0, bodyScale))
        {
            if (!isCloseUp)
            {
                DrawLeg(bodyPen, isLeft: true, toeLeft: true);
                DrawLeg(bodyPen, isLeft: false, toeLeft: false);
            }

            DrawTorso(bodyPen, fromBehind: false);
        }

        using (pen.At(0, 0, degrees: Tilt(expression)))
        {
            DrawHead(pen, expression, blink);
        }

        using (pen.At(0, 0, bodyScale))
        {
            DrawArm(bodyPen, left, isLeft: true);
            DrawArm(bodyPen, right, isLeft: false);
        }
    }

    private static float Tilt(Expression expression) => expression switch
    {
        Expression.Happy => 4,
        Expression.Sad => -3,
        Expression.Thinking => -5,
        _ => 0,
    };

    private IEnumerable<Stencil> Worn(string layer) =>
        sheet.Parts.Select(part => wardrobe[part].GetValueOrDefault(layer)).OfType<Stencil>();

    /// <summary>The person's own stencil for a layer that everybody needs, or else the standard one.</summary>
    private Stencil One(string layer) => Worn(layer).LastOrDefault() ?? wardrobe["standard"][layer];

    private void DrawLayers(Pen pen, params string[] layers)
    {
        foreach (var stencil in layers.SelectMany(Worn))
        {
            stencil.Draw(pen, _palette);
        }
    }
}
