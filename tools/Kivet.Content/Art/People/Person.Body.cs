/*
 * Draws the torso, an arm or a leg of one person, measured from the neck with y running down. The
 * sheet's Build widens the parts and its Height sets the leg length, while colours come from the
 * palette. Each method moves or scales the canvas inside a using, so the caller finds it unchanged
 * and decides what overlaps what.
 */
using System.Numerics;

namespace Kivet.Content.Art.People;

public sealed partial class Person
{
    private const float SleeveWidth = 27;
    private const float ForearmWidth = 22;
    private const float LegWidth = 34;

    /// <summary>The share of the upper arm that a short sleeve covers.</summary>
    private const float ShortSleeve = 0.45f;

    public void DrawTorso(Pen pen, bool fromBehind)
    {
        using var neck = pen.At(0, 0);
        pen.Canvas.Scale(sheet.Build, 1);
        using (pen.At(0, 0))
        {
            // A child's skirt is shortened with the legs.
            pen.Canvas.Scale(1, Math.Min(1, sheet.Height), 0, HipDrop);
            // Scaling is about the hip line: at Height 0.75, a hem 40 below the hips ends 30
            // below. Long legs leave the skirt as it is.
            DrawLayers(pen, "skirt");
        }

        var torso = One("torso");
        torso.Draw(pen, _palette);
        using (pen.Inside(torso.Outline))
        {
            DrawLayers(pen, fromBehind ? "back" : "cloth");
            One("torsoShade").Draw(pen, _palette);
        }

        // Stroked after the clip has ended, or the cloth would cover the inner half of the
        // outline.
        pen.Stroke(torso.Outline);
        if (!fromBehind)
        {
            One("neck").Draw(pen, _palette);
            DrawLayers(pen, "collar");
        }
    }

    public void DrawArm(Pen pen, Arm arm, bool isLeft)
    {
        using var side = pen.At(0, 0, flip: isLeft);
        var spread = new SKPoint((sheet.Build - 1) * 44, 0);
        var elbow = arm.Elbow + spread;
        // The elbow shifts as far as the shoulder, the hand in proportion to its distance from the
        // middle. At Build 1.2 the elbow moves 8.8, a hand at x 50 only 4.4, and one at x 0 stays.
        var hand = arm.Hand + new SKPoint(spread.X * arm.Hand.X / 100, 0);
        var upper = Shape.Line(Shoulder, elbow);
        var lower = Shape.Line(elbow, hand);
        var girth = MathF.Sqrt(sheet.Build);
        var edge = 2 * pen.OutlineWidth;
        // Ink for both halves goes down before any paint, so no outline crosses the elbow of a
        // long sleeve.
        StrokeUpperArm(pen, upper, Paints.Ink, SleeveWidth * girth + edge);
        pen.Stroke(lower, width: ForearmWidth * girth + edge);
        pen.Stroke(lower, _palette["forearm"], ForearmWidth * girth);
        // Sleeve length is not stored: a forearm colour unlike the sleeve's means a short sleeve.
        var isShortSleeved = _palette["forearm"] != _palette["sleeve"];
        var sleeve = isShortSleeved ? Shape.Line(Shoulder, Vector2.Lerp(Shoulder, elbow, ShortSleeve)) : upper;
        if (isShortSleeved)
        {
            StrokeUpperArm(pen, upper, _palette["forearm"], SleeveWidth * girth);
            StrokeUpperArm(pen, sleeve, Paints.Ink, (SleeveWidth + 1) * girth + edge);
        }

        StrokeUpperArm(pen, sleeve, _palette["sleeve"], SleeveWidth * girth);

        using var wrist = pen.At(hand.X, hand.Y, degrees: arm.Turn);
        if (arm.HoldsProp)
        {
            DrawLayers(pen, "prop");
        }

        wardrobe["hands"][arm.Grip].Draw(pen, _palette);
    }

    public void DrawLeg(Pen pen, bool isLeft, bool toeLeft)
    {
        var x = isLeft ? -Hip.X : Hip.X;
        var width = LegWidth * sheet.Build;
        // Ends 10 above the ground, where the shoe, drawn next, covers the open end.
        pen.DrawShaded(Shape.Rect(x - width / 2, Hip.Y - width / 2, width, LegLength + width / 2 - 10, 13), _palette["legs"], 7);
        using var foot = pen.At(x, NeckHeight, flip: toeLeft);
        pen.Canvas.Scale(sheet.Build, 1);
        One("shoe").Draw(pen, _palette);
    }

    /// <summary>Leaves the inside of the shoulder to the torso, so that the arm grows out of it and spares the collar.</summary>
    private void StrokeUpperArm(Pen pen, SKPath line, SKColor colour, float width)
    {
        using var restore = pen.At(0, 0);

        // Ink is cut back a little further than paint, or it would show through along the cut as a hairline.
        var corner = colour == Paints.Ink ? Shoulder + new SKPoint(1, 1) : Shoulder;
        var armpit = corner + new SKPoint(-14, 20);
        var inside = Shape.Polygon(new(0, -10), new(corner.X + 3, -10), corner, armpit, new(0, armpit.Y));
        pen.Canvas.ClipPath(inside, SKClipOperation.Difference, antialias: true);
        pen.Stroke(line, colour, width);
    }
}
