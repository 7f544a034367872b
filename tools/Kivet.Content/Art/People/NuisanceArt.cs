/*
 * Reads the enemy sheets and gives each enemy a portrait, a standing picture and a puppet, all
 * painted by one Nuisance. The motion clips are stored once under a shared path, which every
 * puppet names when it finishes. AddPuppet declares the joints first and then cuts the layers in
 * the order in which Nuisance.Draw paints them.
 */
using Kivet.Engine;

namespace Kivet.Content.Art.People;

/// <summary>The enemies' portraits, standing pictures and puppets.</summary>
public sealed class NuisanceArt : IArtSet
{
    private const string Motions = "FigureMotion/nuisance";

    private static readonly FigureLooks[] s_looks =
        [FigureLooks.Calm, FigureLooks.Blink, FigureLooks.Happy, FigureLooks.Fierce, FigureLooks.Hurt];

    public void AddTo(Album album)
    {
        var cast = Cast.Of(album);
        album.AddData(Motions, cast.Read<Dictionary<string, FigureClip>>("nuisance-motions.yaml"));
        foreach (var (key, sheet) in cast.Read<Dictionary<string, NuisanceSheet>>("nuisances.yaml"))
        {
            var nuisance = new Nuisance(key, sheet, cast.Wardrobe);
            album.AddPortrait(key, pen =>
            {
                // The ground lies 12 below the 256 edge. A figure 400 tall becomes 260, so its
                // head ends near 8.
                using var ground = pen.At(128, 268, 0.65f);
                nuisance.Draw(pen);
            });
            album.AddStanding(key, pen =>
            {
                // Leaves 26 below the ground line, which gives the shadow room.
                using var ground = pen.At(200, 614, 1.02f);
                Nuisance.DrawShadow(pen);
                nuisance.Draw(pen);
            });
            AddPuppet(album, key, sheet, nuisance);
        }
    }

    private static void AddPuppet(Album album, string key, NuisanceSheet sheet, Nuisance nuisance)
    {
        var scale = PuppetCutter.Scale * sheet.Size;
        var puppet = new PuppetCutter(album, key, SKMatrix.CreateScale(scale, scale), Nuisance.LineWidth);
        puppet.Joint("feet", PuppetCutter.Root, SKPoint.Empty);
        // Declared before the sheet's layers, which name it as their parent.
        puppet.Joint("body", PuppetCutter.Root, SKPoint.Empty);
        foreach (var (layer, place) in sheet.Joints)
        {
            puppet.Joint(layer, "body", place);
        }

        puppet.Cut(PuppetCutter.Ground, FigureLooks.All, Nuisance.DrawShadow);
        foreach (var layer in Nuisance.BackLayers)
        {
            puppet.Cut(layer, FigureLooks.All, pen => nuisance.DrawLayer(pen, layer));
        }

        foreach (var look in s_looks)
        {
            // Only the face is cut per look; the other layers are cut once for all looks.
            puppet.Cut("body", look, pen => nuisance.DrawFace(pen, look));
        }

        puppet.Cut(Nuisance.FrontLayer, FigureLooks.All, pen => nuisance.DrawLayer(pen, Nuisance.FrontLayer));
        puppet.Finish(Motions);
    }
}
