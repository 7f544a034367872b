/*
 * Builds a head in layers around the middle of the face, from the front or from behind. DrawSkull
 * lays the base, and features, hair and hat follow in an order that decides what hides what.
 * Stencils come from the person's parts or the standard one, while the expression's own wardrobe
 * part supplies mouth, brows and any special eyes.
 */
namespace Kivet.Content.Art.People;

public sealed partial class Person
{
    private const float EyeSpread = 40;
    private const float EyeLevel = 18;
    private const float FringeShadowDrop = 9;

    /// <summary>The hair that hangs behind the body.</summary>
    public void DrawHairBehind(Pen pen)
    {
        using var centre = pen.At(0, -HeadRise);
        DrawLayers(pen, "behind", "hollow");
    }

    /// <param name="glance">How far the features slide to the right, which turns the face that way.</param>
    public void DrawHead(Pen pen, Expression expression, bool blink = false, float glance = 0)
    {
        using var centre = pen.At(0, -HeadRise);
        // Each expression needs a part under its lower-case name, such as "surprised" for
        // Surprised; even Calm takes its brows from there.
        var mood = wardrobe[expression.ToString().ToLowerInvariant()];
        DrawSkull(pen);
        using (pen.At(glance, 0))
        {
            One("cheeks").Draw(pen, _palette);
            DrawEye(pen, expression, mood, blink, side: -1);
            DrawEye(pen, expression, mood, blink, side: 1);
            DrawLayers(pen, "face");
        }

        // The beard stays with the skull when the face turns. It goes under the mouth, which would
        // otherwise vanish, and the moustache goes over both.
        DrawLayers(pen, "beard");
        using (pen.At(glance, 0))
        {
            (expression == Expression.Calm ? One("smile") : mood["mouth"]).Draw(pen, _palette);
            DrawLayers(pen, "moustache");
            One("nose").Draw(pen, _palette);
        }

        DrawLayers(pen, "fringe");
        using (pen.At(glance, 0))
        {
            // A brow stencil gives only the curve; weight and colour are the person's own.
            pen.Stroke(mood["brows"].Outline, _palette["hair"].Shade(0.55f), sheet.Brows);
            DrawLayers(pen, "glasses");
        }

        DrawLayers(pen, "hat", "peak");
        mood.GetValueOrDefault("sign")?.Draw(pen, _palette);
    }

    public void DrawHeadFromBehind(Pen pen)
    {
        using var centre = pen.At(0, -HeadRise);
        DrawSkull(pen);
        DrawLayers(pen, "fringe");
        One("nape").Draw(pen, _palette);
        // Seen from the back, the hair that hangs behind the body is nearest, so here it covers
        // the skull.
        DrawLayers(pen, "behind", "strands", "hat");
    }

    private void DrawSkull(Pen pen)
    {
        One("ears").Draw(pen, _palette);
        var skull = One("skull").Outline;
        var shade = _palette["skin"].Mix(Paints.Hex("#d9776b"), 0.25f);
        pen.Fill(skull, shade);
        using (pen.Inside(skull))
        {
            // Skin shifted up and to the left leaves a rim of shade at the lower right.
            pen.Canvas.Translate(-7, -4);
            pen.Fill(skull, _palette["skin"]);
            // Adds to the first shift, so the fringe's shadow falls 2 right of the fringe and 9
            // below it.
            pen.Canvas.Translate(9, 4 + FringeShadowDrop);
            foreach (var fringe in Worn("fringe"))
            {
                pen.Fill(fringe.Outline, shade);
            }
        }

        pen.Stroke(skull);
    }

    private void DrawEye(Pen pen, Expression expression, IReadOnlyDictionary<string, Stencil> mood, bool blink, int side)
    {
        using var socket = pen.At(side * EyeSpread, EyeLevel, flip: side < 0);
        mood.GetValueOrDefault("tears")?.Draw(pen, _palette);
        // A happy face ignores the blink and keeps its own eye, if it has one.
        var replacement = blink && expression != Expression.Happy ? One("shut") : mood.GetValueOrDefault("eye");
        if (replacement is not null)
        {
            replacement.Draw(pen, _palette);
            return;
        }

        var lid = mood.GetValueOrDefault("lid");
        // A mood with a lid must also have an opening, which keeps the eyeball from showing beyond
        // the lid.
        using (lid is null ? null : pen.Inside(mood["opening"].Outline))
        {
            var white = Worn("white").LastOrDefault();
            white?.Draw(pen, _palette);

            // Both irises catch the light on the same side and look the same way, so the mirror is undone for them.
            using (white is null ? null : pen.Inside(white.Outline))
            using (pen.At(0, 0, flip: side < 0))
            using (expression == Expression.Thinking ? pen.At(5, -4) : null)
            {
                One("iris").Draw(pen, _palette);
            }

            DrawLayers(pen, "lashes");
        }

        lid?.Draw(pen, _palette);
    }
}
