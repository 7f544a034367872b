/*
 * Registers the title picture, the logo and the app icon with the album, each as an action that
 * paints on the pen it is given. The title picture is built from far to near: Heavens,
 * Countryside, Street, Crew and Foreground each paint over the last, so their order is the depth
 * of the scene. Props are drawn around their own foot, so the code moves the pen to a spot and
 * then draws at the origin. A using restores the pen after each placement, which keeps offsets
 * from adding up.
 */
using Kivet.Content.Art.People;
using Kivet.Content.Art.Scenes;

namespace Kivet.Content.Art.Estate;

/// <summary>What a player sees first: the title picture, the logo and the window's icon.</summary>
public sealed class TitleArt : IArtSet
{
    private const float Width = 1200;
    private const float Height = 1920;
    private const float IconSize = 256;

    public void AddTo(Album album)
    {
        // The cast is fetched inside the action, thus when the picture is painted and not when it
        // is added.
        album.Add("Texture/Title/background", Width, Height, pen => Background(pen, Cast.Of(album)));
        album.Add("Texture/Title/logo", Logo.Width, Logo.Height, Logo.Draw);
        album.Add("Texture/Title/app_icon", IconSize, IconSize, AppIcon);
    }

    private static void Background(Pen pen, Cast cast)
    {
        // Rays, paving and the front roses run past the picture's edges, and the clip cuts them
        // off.
        pen.Canvas.ClipRect(SKRect.Create(Width, Height));
        Heavens(pen);
        Countryside(pen);
        Street(new Iso(pen));
        Crew(pen, cast);
        Foreground(new Iso(pen));
    }

    private static void Heavens(Pen pen)
    {
        const int Rays = 14;
        pen.FillGradient(Shape.Rect(0, 0, Width, 1000), Sky.Mix(Cobalt, 0.35f), Sky.Mix(Cream, 0.75f));
        for (var ray = 0; ray < Rays; ray++)
        {
            // The rays are 360 / 14, about 25.7 degrees, apart. A wedge 280 wide at a distance of
            // 1300 spans about 12.3 degrees, so rays and gaps are nearly equal. The countryside
            // later covers those that point down.
            using var turn = pen.At(Width / 2, 860, degrees: ray * 360f / Rays);
            pen.Fill("M0 0 L-140 -1300 H140 Z", White.WithAlpha(30));
        }

        pen.Cloud(130, 130, 0.55f);
        pen.Cloud(1060, 90, 0.4f);
        pen.Cloud(1110, 590, 0.6f);
        pen.Cloud(60, 600, 0.45f);
        pen.Stroke("M250 600 q14 -16 26 2 q12 -18 26 -4 M322 566 q10 -12 19 1 q9 -13 19 -3", Cobalt.Shade(), 4.5f);
    }

    private static void Countryside(Pen pen)
    {
        // The sky reaches down to 1000 and the sea to 990, well below the upper edge of the grass,
        // so no gap opens at the horizon.
        pen.FillGradient(Shape.Rect(0, 790, Width, 200), Sea.Light(0.2f), Sea.Light(0.5f));
        pen.Fill("M0 720 Q110 640 230 730 Q340 670 470 740 Q640 740 800 860 V1000 H0 Z", Teal.Light(0.5f));
        pen.FillGradient(Shape.Path("M0 850 Q300 770 620 840 Q920 900 1200 910 V1920 H0 Z"), Grass.Light(0.2f), Grass.Mix(Leaf, 0.5f));
        using (pen.At(1140, 845, 0.5f))
        {
            Seaside.Sailboat(new Iso(pen));
        }
    }

    private static void Street(Iso iso)
    {
        // From back to front, by the place of each foot on the picture.
        (float X, float Y, float Scale, Action<Iso> Draw)[] skyline =
        [
            (40, 900, 1, Plants.Fir),
            (430, 880, 1, Plants.Tree),
            (960, 900, 0.8f, plot => BayBuildings.Lighthouse(plot, 2)),
            (260, 960, 0.95f, plot => VillageBuildings.Apartments(plot, 2)),
            (800, 930, 1.1f, Plants.Cherry),
            (610, 1010, 1.12f, plot => VillageBuildings.PropertyHall(plot, 4)),
            (40, 1040, 1.2f, Plants.Cherry),
            (1010, 1160, 1.08f, plot => VillageBuildings.CornerShop(plot, 3)),
            (190, 1170, 1.05f, plot => VillageBuildings.Canteen(plot, 2)),
            (445, 1190, 1.2f, Furniture.Lamp),
            (755, 1190, 1.2f, Furniture.Lamp),
        ];
        var square = Shape.Path("M530 1100 H670 Q720 1270 1200 1300 V1490 Q600 1680 0 1490 V1300 Q480 1270 530 1100 Z");
        iso.Pen.Stroke(square, Cream, 26);
        iso.Pen.Fill(square, Sand);
        using (iso.Pen.Inside(square))
        {
            // Two mirrored families of lines fall 600 over 1200, like the edges of an isometric
            // floor. Starting at -1200 lets lines that begin outside the picture still cross its
            // lower left part; the clip to the square trims the rest.
            for (var x = -1200; x < Width; x += 120)
            {
                iso.Pen.Stroke($"M{x} 1060 l1200 600 M{Width - x} 1060 l-1200 600", Sand.Mix(Soil, 0.3f), 3);
            }
        }

        foreach (var (x, y, scale, draw) in skyline)
        {
            // Entries are painted in table order and cover earlier ones where they overlap, so a
            // new building belongs at the right depth in the table. The pen moves to the foot
            // first, and the scale then works around it.
            using var place = iso.Pen.At(x, y);
            iso.Place(0, 0, draw, scale);
        }
    }

    private static void Crew(Pen pen, Cast cast)
    {
        (string Key, float X, float Y, float Scale)[] crew =
        [
            ("he_ayi", 130, 1480, 0.72f), ("dou_dou", 1075, 1490, 0.72f), ("tang_guo", 880, 1515, 0.82f),
            ("zhou_dali", 330, 1520, 0.85f), ("guide", 605, 1550, 0.95f),
        ];
        foreach (var (key, x, y, scale) in crew)
        {
            // The feet run from y 1480 to 1550 along the table, so nearer figures overlap those
            // farther back.
            using var place = pen.At(x, y, scale);
            cast[key].Stand(pen, Expression.Happy);
        }
    }

    private static void Foreground(Iso iso)
    {
        // The fixed seed repeats the same sequence, so each build paints the same grass. One
        // number is drawn per tuft; another call in the loop would move all the tufts after it.
        var random = new Random(1);
        for (var tuft = 0; tuft < 22; tuft++)
        {
            using var place = iso.Pen.At(40 + tuft * 53, random.Next(1590, 1900), 1.6f);
            iso.Pen.Stroke("M0 0 v-11 m-6 11 l-4 -8 m16 8 l4 -8", Leaf, 3);
            // Tufts 0 to 4 and 17 to 21 carry a flower, five at either side, and the middle stays
            // plain grass.
            if (tuft is < 5 or > 16)
            {
                Plants.Flower(iso.Pen, new SKPoint(20, -14), Festive(tuft));
            }
        }

        // The last two bushes have their foot at 1945, below the picture's height of 1920, so just
        // their upper parts show.
        foreach (var (x, y) in new[] { (20, 1870), (1180, 1870), (120, 1945), (1080, 1945) })
        {
            using var place = iso.Pen.At(x, y);
            iso.Place(0, 0, Plants.Roses, 3.2f);
        }
    }

    private static void AppIcon(Pen pen)
    {
        var tile = Shape.Rect(8, 8, 240, 240, 54);
        pen.FillGradient(tile, Sky.Mix(Cobalt, 0.25f), Sky.Light(0.6f));
        using (pen.Inside(tile))
        {
            pen.Fill(Shape.Circle(204, 54, 24), Gold);
            pen.Fill(Shape.Oval(128, 250, 190, 84), Leaf.Light(0.15f));
            using var place = pen.At(128, 186, 1.12f);
            var iso = new Iso(pen);
            // The block that Storeys returns carries the door and the roof, so both follow the
            // walls. The door's 35 is the middle of the 70 wide front.
            var house = iso.Storeys(new Block(0, 0, 70, 64, 64), 1, Cream, Glazing.Sash, shop: true);
            iso.Door(house, 35, Teal, 30, 40);
            iso.GableRoof(house, 40, Coral, Cream, facesStreet: true);
        }

        // The border comes after the clip has ended; inside it, the outer half of the line would
        // be cut away.
        pen.Stroke(tile, width: 8);
    }
}
