/*
 * Paints each duel's backdrop in three steps: the setting, then the ring on its floor, then any
 * props in the foreground. The ring has the same place and size in all of them, so fighters can
 * stand at the same spot whichever arena is shown.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>Backdrops for duels. The fighters stand on the ring, so nothing else does.</summary>
internal static class Arenas
{
    public static void Courtyard(Pen pen)
    {
        pen.Daylight(860, Sky, Cream);
        pen.Skyline(800, Sky.Mix(Violet, 0.25f));
        pen.Flats(180, 850, 0.85f, Sand, Coral);
        pen.Flats(1020, 850, 0.85f, Sky.Light(), Cobalt);
        pen.Floor(850, Paper, tiled: true);
        pen.Cottage(600, 860, 0.95f, Cream, Teal);
        pen.Tree(20, 900, 0.9f, Blossom);
        pen.Tree(1180, 900, 0.9f, Leaf);
        pen.Bush(310, 880, 0.7f, White);
        pen.Bush(890, 880, 0.7f, Blossom);
        pen.Bunting(250, 1200);
        Ring(pen, Coral);
        // Props drawn after the ring stand at y 1500 or lower, well clear of its lower edge at
        // 1220.
        pen.PotPlant(80, 1560, 1, Coral);
        pen.Cone(1110, 1500, 1.1f);
        pen.Bush(110, 1930, 1.7f, Blossom);
        pen.Bush(1100, 1930, 1.7f, White);
    }

    public static void Basement(Pen pen)
    {
        IndoorScenes.BasementShell(pen);
        pen.Signboard(600, 540, 0.9f, "安全第一", Red);
        Ring(pen, Gold);
        pen.Bucket(110, 1520, 1.1f, Coral);
        pen.Cone(1090, 1500, 1.2f);
        pen.Carton(1100, 1900, 1.5f);
    }

    public static void Beach(Pen pen)
    {
        OutdoorScenes.Coast(pen);
        pen.Parasol(1130, 970, 0.75f, Coral);
        Ring(pen, Teal);
    }

    private static void Ring(Pen pen, SKColor colour)
    {
        // Spans x 60 to 1140 and y 960 to 1220; keep the settings' standing objects out of that
        // area.
        pen.Fill(Oval(600, 1090, 540, 130), colour.WithAlpha(60));
        pen.Stroke(Oval(600, 1090, 540, 130), colour, 12);
        pen.Stroke(Oval(600, 1090, 500, 110), White.WithAlpha(170), 6);
    }
}
