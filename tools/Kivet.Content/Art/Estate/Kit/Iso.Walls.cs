
/*
 * Puts up the body of a building: its paved plot, its walls with windows, and the fittings on its
 * front. Storeys draws a block and hands it back, and Door, Display, Awning, Sign and Balcony take
 * that block to find the front, so they must be called after it. Flat parts are drawn in a wall's
 * own plane, where x runs along the wall from its left corner and up is negative; parts that stand
 * out are projected from u, v and z. Facade shares a wall out into floors and bays and calls
 * Window for each opening.
 */
namespace Kivet.Content.Art.Estate;

internal sealed partial class Iso
{
    /// <summary>The level of a plot's paving, on which its building stands.</summary>
    public const float Yard = 6;

    private const float PlotSize = 250;
    /// <summary>
    /// The least width of a bay, except on a wall that is narrower still.
    /// </summary>
    private const float Bay = 44;

    public void Plot(SKColor paving)
    {
        const float Corner = -PlotSize / 2;
        const int Slabs = 8;
        // The darker square on the ground shows below the raised one as the edge of the paving.
        using (OnLevel())
        {
            Detail(Shape.Rect(Corner, Corner, PlotSize, PlotSize, 10), paving.Shade(0.25f));
        }

        using (OnLevel(Yard))
        {
            Detail(Shape.Rect(Corner, Corner, PlotSize, PlotSize, 10), paving);
            for (var joint = 1; joint < Slabs; joint++)
            {
                // The plot is centred on the origin, so the joints fall every 31.25 units from
                // -93.75 to 93.75.
                var offset = Corner + joint * PlotSize / Slabs;
                var joints = Shape.Path($"M{offset} {Corner + 3} V{-Corner - 3} M{Corner + 3} {offset} H{-Corner - 3}");
                Pen.Stroke(joints, paving.Shade(0.07f), 1.5f);
            }
        }
    }

    /// <summary>Draws walls with rows of windows. A shop's front is left bare on the ground floor, for its door and display.</summary>
    public Block Storeys(Block block, int floors, SKColor wall, Glazing glazing, bool shop = false)
    {
        // The shadow lies on the block's own level and reaches under it, so the walls have to be
        // painted over it.
        Shadow(block);
        Box(block, wall);
        using (OnLeft(block))
        {
            // Only the front skips a shop's ground floor, so a shop with one floor has no front
            // windows at all. The side wall keeps its windows and gets a shade of 0.18 to match
            // its darker colour.
            Facade(block.Length, block.Height, floors, wall, glazing, shop ? 1 : 0, 0);
        }

        using (OnRight(block))
        {
            Facade(block.Depth, block.Height, floors, wall, glazing, 0, 0.18f);
        }

        return block;
    }

    /// <summary>A door in the front, centred <paramref name="along"/> it from the left corner.</summary>
    public void Door(Block block, float along, SKColor colour, float width = 38, float height = 50)
    {
        using (OnLeft(block))
        {
            // The frame shows 4 units at the sides and above, and the two leaves, each half the
            // width, cover the rest down to the block's foot.
            Detail(Shape.Rect(along - width / 2 - 4, -height - 4, width + 8, height + 4, 2), Cream);
            foreach (var left in new[] { along - width / 2, along })
            {
                Detail(Shape.Rect(left, -height, width / 2, height), colour);
                Pen.Fill(Shape.Rect(left + 4, -height + 5, width / 2 - 8, height * 0.45f, 2), Lamplight);
            }
        }
    }

    /// <summary>A lit shop window with two shelves of goods.</summary>
    public void Display(Block block, float from, float width)
    {
        using (OnLeft(block))
        {
            Detail(Shape.Rect(from, -52, width, 42, 2), Lamplight.Light());
            // The cast applies before the division, so a width of 90 gives 84 / 11 = 7 columns and
            // 14 goods. Even items stand on the upper shelf and odd ones 17 lower.
            for (var item = 0; item < (int)(width - 6) / 11 * 2; item++)
            {
                var colour = item % 5 == 2 ? Teal : Festive(item);
                Pen.Fill(Shape.Rect(from + 5 + item / 2 * 11, -42 + item % 2 * 17, 8, 12, 2), colour);
            }

            Pen.Stroke(Shape.Line(from, -29, from + width, -29), Bark, FineLine);
        }
    }

    public void Awning(Block block, float from, float width, float height, SKColor colour, float reach = 26)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes have the awning's
        // colour: a width of 70 gives 4, then 5. It also gives a narrow awning its one stripe.
        var stripes = (int)(width / 17) | 1;
        // The cloth hangs from the wall at the given height and its hem is lower by 0.45 of the
        // reach, 11.7 for the default.
        var (top, low) = (block.Z + height, block.Z + height - reach * 0.45f);
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            var (left, right) = (block.U0 + from + width * stripe / stripes, block.U0 + from + width * (stripe + 1) / stripes);
            var (hemLeft, hemRight) = (Project(left, block.V1 + reach, low), Project(right, block.V1 + reach, low));
            var (hookLeft, hookRight) = (Project(left, block.V1, top), Project(right, block.V1, top));
            var cloth = $"M{Xy(hookLeft)} L{Xy(hookRight)} L{Xy(hemRight)} {Sag(hemRight, hemLeft, 10)} Z";
            Detail(Shape.Path(cloth), stripe % 2 == 0 ? colour : White);
        }
    }

    /// <summary>A lettered board in the plane of the front, centred <paramref name="height"/> above the block's foot.</summary>
    public void Sign(Block block, string text, float height, SKColor board, SKColor? letters = null, float size = 25)
    {
        // The width is reckoned at one size per letter, not measured: four letters at 25 make a
        // board 117.5 wide.
        var width = text.Length * size + size * 0.7f;
        // Centred 3 in front of the wall and 6 deep, the panel has its back on the wall. Taking
        // off about half its own height puts its middle at the given height.
        var panel = new Block(block.U, block.V1 + 3, width, 6, size * 1.45f, block.Z + height - size * 0.72f);
        Box(panel, board);
        // OutlineOf applies the canvas's current transform, so the recorded area is right even for
        // a building drawn through Place.
        Signs.Add(OutlineOf(panel));
        using (OnLeft(panel))
        {
            Pen.Fill(Shape.Text(text, width / 2, -panel.Height / 2, size), letters ?? White);
        }
    }

    /// <summary>A balcony on the front, with flowers or washing according to its <paramref name="variant"/>.</summary>
    public void Balcony(Block block, float along, float height, SKColor colour, int variant, float width = 46)
    {
        var tray = Box(new Block(block.U0 + along, block.V1 + 8, width, 16, 16, block.Z + height), colour, colour.Shade(0.3f));
        using (OnLeft(tray))
        {
            // The default width of 46 holds 3 items, at 9, 23 and 37. Variants 1, 4, 7 and so on
            // hang out washing, the others grow flowers.
            for (var item = 0; item < (int)width / 14; item++)
            {
                var x = 9 + item * 14;
                if (variant % 3 == 1)
                {
                    // Washing starts just above the tray's edge and hangs down over its front,
                    // with every second piece 5 longer.
                    Detail(Shape.Rect(x - 5, -17, 11, 15 + item % 2 * 5, 2), Festive(variant + item));
                    continue;
                }

                Detail(Shape.Circle(x + 4, -22, 8), Leaf);
                Pen.Fill(Shape.Circle(x + 3, -24, 3.5f), Festive(variant + item));
            }
        }
    }

    /// <summary>A railing along the two near edges of a block's top, or along the two far ones.</summary>
    public void Railing(Block deck, SKColor colour, float height = 20, bool far = false)
    {
        // A far railing belongs before whatever stands on the deck and a near one after it, or the
        // overlap comes out wrong.
        SKPoint[] rail =
        [
            Project(deck.U0, deck.V1, deck.Top + height),
            far ? Project(deck.U0, deck.V0, deck.Top + height) : Project(deck.U1, deck.V1, deck.Top + height),
            Project(deck.U1, deck.V0, deck.Top + height),
        ];
        var bars = $"M{Xy(rail[0])} L{Xy(rail[1])} L{Xy(rail[2])}";
        for (var side = 0; side < 2; side++)
        {
            // At least one gap keeps the division below valid. A side 100 long in the picture has
            // 5 gaps and 6 posts, counting both ends, and each post drops from the rail to the
            // deck because y grows downwards.
            var posts = Math.Max(1, (int)(SKPoint.Distance(rail[side], rail[side + 1]) / 20));
            bars += string.Concat(Enumerable.Range(0, posts + 1).Select(post =>
                $"M{Xy(Between(rail[side], rail[side + 1], (float)post / posts))} v{height}"));
        }

        Rod(Shape.Path(bars), colour, 3);
    }

    public void Colonnade(Block porch, int columns, SKColor colour)
    {
        for (var column = 0; column < columns; column++)
        {
            // Needs two columns or more, since the gaps number one less. A porch 100 long with 3
            // columns has them at 6, 50 and 94 from its left end.
            Pole(porch.U0 + 6 + (porch.Length - 12) * column / (columns - 1), porch.V1 - 5, porch.Z, porch.Height, colour, 8);
        }
    }

    /// <summary>
    /// Takes points of the picture, so places on the grid have to go through Project first.
    /// </summary>
    public void Bunting(SKPoint from, SKPoint to)
    {
        const float Droop = 14;
        Pen.Stroke($"M{Xy(from)} {Sag(from, to, Droop)}", width: FineLine);
        var flags = (int)(SKPoint.Distance(from, to) / 19);
        for (var flag = 1; flag < flags; flag++)
        {
            var share = (float)flag / flags;
            // Follows the same curve as Sag, 10.5 below the straight line at the middle, so the
            // flags hang from the cord. A cord shorter than 38 has none.
            var knot = Between(from, to, share) + new SKPoint(0, Droop * 3 * share * (1 - share));
            Detail(Shape.Path($"M{Xy(knot)} m-7 0 h14 l-7 16 Z"), Festive(flag));
        }
    }

    private void Facade(float width, float height, int floors, SKColor wall, Glazing glazing, int firstFloor, float shade)
    {
        var storey = height / floors;
        // A wall 150 wide has 3 bays of 50, and one narrower than 44 still has a single bay.
        var bays = Math.Max(1, (int)(width / Bay));
        Pen.Fill(Shape.Rect(1.5f, -9, width - 3, 7.5f), wall.Shade(shade + 0.14f));
        for (var floor = firstFloor; floor < floors; floor++)
        {
            if (floor > 0)
            {
                // A pale band marks the foot of each upper floor, including the one above a shop's
                // bare front.
                Pen.Fill(Shape.Rect(1.5f, -floor * storey - 2, width - 3, 4), wall.Light(0.55f).Shade(shade));
            }

            for (var bay = 0; bay < bays; bay++)
            {
                // A fixed pattern lights about one window in five, so a building looks the same
                // each time it is drawn. With 3 bays, counting from 0, the ground floor lights bay
                // 1 and the next floor bay 2.
                var isLit = (bay * 2 + floor * 3 + bays) % 5 == 0;
                using (Pen.At(width * (bay + 0.5f) / bays, -(floor + 0.52f) * storey))
                {
                    Window(glazing, (isLit ? Lamplight : Sky).Shade(shade * 0.6f), width / bays);
                }
            }
        }
    }

    /// <summary>
    /// Draws around the origin, which Facade has moved to the middle of the opening. Only Ribbon
    /// stretches with the bay, stopping 4 short of each side; the others keep a fixed size that
    /// fits a bay of 44.
    /// </summary>
    private void Window(Glazing glazing, SKColor glass, float bayWidth)
    {
        switch (glazing)
        {
            case Glazing.Arched:
                Detail(Shape.Path("M-11 15 V-5 A11 11 0 0 1 11 -5 V15 Z"), glass);
                Pen.Stroke("M0 -14 V13 M-9 -2 H9", White, FineLine);
                break;
            case Glazing.Lattice:
                // Ignores the glass colour, so a lattice window glows on both walls whether or not
                // the pattern lights it.
                Detail(Shape.Rect(-14, -15, 28, 30, 2), Lamplight);
                Pen.Stroke("M-6 -13 V13 M6 -13 V13 M-12 -6 H12 M-12 6 H12", Lacquer.Shade(), FineLine);
                break;
            case Glazing.Ribbon:
                Detail(Shape.Rect(-bayWidth / 2 + 4, -17, bayWidth - 8, 34, 2), glass);
                Pen.Stroke("M-10 4 L0 -10 M-2 6 L4 -2", glass.Light(0.65f), 3);
                break;
            case Glazing.Shuttered:
                // One board lies behind the glass, and the 8 units left showing on each side make
                // the shutters.
                Detail(Shape.Rect(-17, -14, 34, 28, 2), Cobalt);
                Detail(Shape.Rect(-9, -14, 18, 28), glass);
                Pen.Stroke(Shape.Line(-7, 0, 7, 0), White, FineLine);
                break;
            // Sash lands here, and so would a new kind of glazing without a case of its own.
            default:
                Detail(Shape.Rect(-12, -14, 24, 27, 2), glass);
                Pen.Stroke("M0 -12 V11 M-10 -3 H10", White, FineLine);
                Detail(Shape.Rect(-15, 12, 30, 4, 1), White);
                break;
        }
    }
}
