/*
 * Paints an enemy from the wardrobe part that shares its key: back layers, face, then the front
 * layer. The layer and face methods are public so that a puppet can be cut from the same pieces,
 * one at a time.
 */
using Kivet.Engine;

namespace Kivet.Content.Art.People;

/// <summary>Draws an enemy, about 400 tall with the origin on the ground.</summary>
public sealed class Nuisance(string key, NuisanceSheet sheet, Wardrobe wardrobe)
{
    public const float LineWidth = 6;
    public const string FrontLayer = "right";

    /// <summary>The layers behind the face, back to front.</summary>
    public static readonly string[] BackLayers = ["feet", "left", "top", "body"];

    public static void DrawShadow(Pen pen) => pen.Fill(Shape.Oval(0, -2, 125, 22), Paints.GroundShadow);

    public void Draw(Pen pen)
    {
        pen.OutlineWidth = LineWidth;
        foreach (var layer in BackLayers)
        {
            DrawLayer(pen, layer);
        }

        DrawFace(pen, FigureLooks.Calm);
        DrawLayer(pen, FrontLayer);
    }

    /// <summary>
    /// A layer that the part lacks is skipped, so enemies need not have them all.
    /// </summary>
    public void DrawLayer(Pen pen, string layer) => wardrobe[key].GetValueOrDefault(layer)?.Draw(pen, Palette.Plain);

    public void DrawFace(Pen pen, FigureLooks look)
    {
        var name = look.ToString().ToLowerInvariant();
        using (pen.At(sheet.Face.X, sheet.Face.Y, sheet.FaceScale))
        {
            wardrobe["nuisance_eyes"][look == FigureLooks.Calm ? sheet.Eyes : name].Draw(pen, Palette.Plain);
            if (sheet.Mouth is { } resting)
            {
                // A blink closes only the eyes; the mouth stays at rest.
                wardrobe["nuisance_mouths"][look is FigureLooks.Calm or FigureLooks.Blink ? resting : name].Draw(pen, Palette.Plain);
            }
        }

        // Drawn over the face but outside its placement, so it uses the body's own units.
        DrawLayer(pen, "snout");
    }
}
