/*
 * Paints the scenery of a 1200-wide chapter road in two passes over the same Pen. Ground lays the
 * base, from water at the top of the picture down to lawn at the bottom, and Landmarks then stands
 * the props on it, so Ground has to run first. Positions are absolute picture coordinates with y
 * growing downward, and a later call covers an earlier one where they overlap.
 */
using static Kivet.Content.Art.Shape;

namespace Kivet.Content.Art.Scenes;

/// <summary>What lines the chapter road: a yard at the bottom, then a park, the old street and the seaside.</summary>
internal static class ChapterScenery
{
    public static void Ground(Pen pen)
    {
        pen.Lawn(2300, 4800);
        // A faint tint over the upper lawn with a wavy lower edge near 3600. Its straight top edge
        // at 2400 is hidden later by the bricks.
        pen.Fill("M0 3650 Q300 3560 600 3640 T1200 3620 V2400 H0 Z", Pine.WithAlpha(50));
        pen.Water(Rect(0, 0, 1200, 420));
        pen.Shore(340, 1500);
        // Drawn last because its wavy edges hide the joins: the bottom stays below the lawn's
        // start at 2300, and the top stays above the 1500 passed to Shore.
        pen.Bricks(Shape.Path("M-20 1440 Q300 1380 600 1440 T1220 1430 V2520 Q900 2580 600 2520 T-20 2530 Z"), Concrete.Mix(Paper, 0.5f));
    }

    /// <summary>Dresses the bends. Each bend leaves a bay on its inner side and a narrow verge on its outer side.</summary>
    public static void Landmarks(Pen pen)
    {
        pen.Lighthouse(1020, 300, 0.56f);
        pen.Boat(220, 250, 0.5f, Coral);
        pen.Boat(620, 170, 0.32f, Cobalt);
        pen.Gull(430, 90, 0.6f);
        pen.Gull(800, 130, 0.5f);
        pen.Palm(110, 760, 0.55f);
        pen.Parasol(400, 790, 0.55f, Coral);
        pen.Crab(610, 760, 0.6f);
        pen.Shell(1130, 560, 0.7f, Blossom);
        pen.Sandcastle(760, 1250, 0.85f);
        pen.LifeRing(560, 1200, 0.6f);
        pen.Palm(1070, 1250, 0.55f);
        pen.Shell(70, 1380, 0.7f, White);
        pen.Solid(Star(930, 1180, 32, 15), Orange);
        pen.Cottage(190, 1750, 0.68f, Cream, Graphite);
        pen.Stall(510, 1740, 0.56f, Coral);
        pen.Lantern(335, 1640, 0.4f);
        pen.StreetLamp(1140, 1900, 0.45f);
        pen.Cone(680, 1720, 0.55f);
        pen.Cottage(1020, 2230, 0.68f, Brick.Light(), Graphite);
        pen.Tank(760, 2220, 0.5f, Cobalt);
        pen.Carton(610, 2210, 0.6f);
        // Sits on the carton above: 120 units at scale 0.6 is 72, and 2210 - 72 = 2138. Move the
        // two together.
        pen.Cat(610, 2138, 0.45f);
        pen.Bin(60, 2400, 0.55f, Pine);
        pen.Tree(100, 2720, 0.62f, Blossom);
        pen.Pavilion(350, 2720, 0.48f);
        pen.Bench(610, 2690, 0.55f);
        pen.Tree(1140, 2940, 0.5f, Leaf);
        pen.Bush(530, 3060, 0.4f, Coral);
        pen.Pond(790, 3110, 0.8f);
        pen.Tree(1090, 3200, 0.65f, Blossom);
        pen.Bush(70, 3390, 0.6f, White);
        pen.Tree(90, 3670, 0.6f, Leaf);
        pen.Laundry(420, 3670, 0.62f);
        pen.Bush(660, 3640, 0.5f, Blossom);
        pen.Tree(1140, 3900, 0.5f, Gold);
        pen.Flats(1060, 4170, 0.42f, Sand, Coral);
        pen.Car(780, 4150, 0.55f, Teal);
        pen.Bin(570, 4130, 0.5f, Cobalt);
        pen.Bush(70, 4340, 0.6f, Coral);
        pen.Cottage(230, 4720, 0.72f, Cream, Teal);
        pen.Bicycle(500, 4730, 0.55f, Coral);
        pen.Fence(900, 1200, 4760, White);
        pen.Tree(1080, 4660, 0.7f, Blossom);
    }
}
