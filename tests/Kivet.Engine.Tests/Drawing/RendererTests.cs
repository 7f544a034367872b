/*
 * Checks the Renderer by drawing scenes into bitmaps and reading the pixels. Some tests compare
 * known pixels with the colours placed there. Others run two renderers side by side, one that
 * keeps its bitmap and is told so through HoldsLastFrame, and one that draws everything afresh,
 * and demand nearly equal bytes. Scene, Sheet and Step come from SceneTest; objects under Sheet
 * are widgets, those added to Scene directly lie in the world.
 */
using SkiaSharp;

namespace Kivet.Engine.Tests;

public sealed class RendererTests : SceneTest
{
    [Fact]
    public void Nearer_things_cover_further_ones_and_widgets_cover_the_world()
    {
        // Red and green share the sorting number 1, so their height decides: red lies lower,
        // counts as nearer and covers green. It's added first, so the order of adding alone would
        // give the opposite.
        Scene.Add(Square(SKColors.Red).AtPoint(0, -1).With(new Sorting(1)));
        Scene.Add(Square(SKColors.Green).AtPoint(0, 1).With(new Sorting(1)));
        // The yellow square has no Sorting and must not show in the samples below.
        Scene.Add(Square(SKColors.Yellow).AtPoint(0, 5));
        Square(SKColors.Blue).At(0, -400).SetParent(Sheet);

        // Wider than the screen, which leaves 40 pixels of letterbox on either side.
        using var bitmap = new SKBitmap(200, 192);
        new Renderer { Letterbox = SKColors.White }.Draw(new FrameBuffer(new SKCanvas(bitmap), bitmap.Width, bitmap.Height));

        SKColor[] fromTheTop = [SKColors.Black, SKColors.Green, SKColors.Red, SKColors.Blue];
        // The samples run down the middle column; at 120 the blue widget has to cover the red
        // square of the world.
        Assert.Equal(fromTheTop, new[] { 40, 75, 96, 120 }.Select(y => bitmap.GetPixel(100, y)));
        Assert.Equal(SKColors.White, bitmap.GetPixel(20, 96));
    }

    [Fact]
    public void Drawing_only_the_changes_gives_the_same_frame_as_drawing_everything()
    {
        // The fixed seed repeats the same moves on every run, so a failure can be reproduced.
        var dice = new Random(1);
        var disc = new Picture(new SKSize(10, 10), canvas => canvas.DrawCircle(5, 5, 5, new SKPaint { Color = SKColors.Orange }));
        var frame = new SceneObject("frame") { Clips = true }.Sized(900, 1500).SetParent(Sheet);
        var things = Enumerable.Range(0, 18).Select(_ => new SceneObject("thing").Sized(420, 330).SetParent(frame)).ToList();
        // Images and boxes alternate, and the corner radius goes through 0, 40 and 80, so that
        // changes fall on differently shaped things that overlap.
        foreach (var (index, thing) in things.Index())
        {
            var style = new BoxStyle(SKColor.FromHsv(index * 20, 80, 90), Radius: index % 3 * 40);
            thing.Add<Graphic>(index % 2 == 0 ? new Image { Picture = disc } : new Box(style));
        }

        // A shift of 1.5 is less than a fifth of a pixel at this bitmap size. Opacity swaps
        // between 1 and 0.5, and rotation between 0 and 30, so that repeated changes also lead
        // back.
        Action<SceneObject>[] changes =
        [
            thing => thing.At(dice.Next(-500, 500), dice.Next(-800, 800)),
            thing => thing.AnchoredPosition += new Vector2(1.5f, 0),
            thing => thing.Rotation = thing.Rotation == 0 ? 30 : 0,
            thing => thing.Opacity = 1.5f - thing.Opacity,
            thing => thing.Get<Graphic>().Material.Flash = dice.Next(2),
            thing => thing.SetActive(!thing.IsActive),
            thing => thing.BringToFront(),
        ];

        // Spreads the things out before the first frame; until then they would all lie on one
        // spot.
        things.ForEach(changes[0]);
        using var kept = new SKBitmap(200, 240);
        using var whole = new SKBitmap(200, 240);
        using var thrifty = new Renderer();
        using var thorough = new Renderer();
        // Seventy turns use each of the seven changes ten times, on a thing picked by chance.
        for (var turn = 0; turn < 70; turn++)
        {
            changes[turn % changes.Length](things[dice.Next(things.Count)]);
            // The bitmap holds no frame before the first turn, so claiming one there would leave
            // parts undrawn. From then on this renderer must be given the same bitmap again.
            thrifty.Draw(new FrameBuffer(new SKCanvas(kept), kept.Width, kept.Height, HoldsLastFrame: turn > 0));
            thorough.Draw(new FrameBuffer(new SKCanvas(whole), whole.Width, whole.Height));

            // A sprite that is drawn in other pieces may round a little differently.
            Assert.InRange(kept.Bytes.Zip(whole.Bytes, (one, other) => Math.Abs(one - other)).Max(), 0, 4);
        }
    }

    [Fact]
    public void Pictures_that_make_way_for_others_in_a_full_atlas_come_back_right()
    {
        // Together they are more than the atlas holds at this size.
        var colours = Enumerable.Range(0, 20).Select(index => SKColor.FromHsv(index * 15, 100, 100)).ToList();
        var pictures = colours.ConvertAll(colour => new Picture(new SKSize(10, 10), canvas => canvas.Clear(colour)));
        var shown = new SceneObject("picture").Sized(Screen.Width, Screen.Height).SetParent(Sheet).Add(new Image { Fit = ImageFit.Cover });

        using var bitmap = new SKBitmap(400, 640);
        using var renderer = new Renderer();
        // Two rounds are needed: turn 20 asks for the first picture again, after the others have
        // taken up the atlas.
        for (var turn = 0; turn < 2 * colours.Count; turn++)
        {
            shown.Picture = pictures[turn % colours.Count];
            renderer.Draw(new FrameBuffer(new SKCanvas(bitmap), bitmap.Width, bitmap.Height, HoldsLastFrame: turn > 0));
            // The picture covers the screen and the bitmap has the screen's shape, so a single
            // foreign pixel, even at an edge, fails the test.
            Assert.Equal([colours[turn % colours.Count]], bitmap.Pixels.Distinct());
        }
    }

    [Fact]
    public void More_sprites_than_one_call_takes_all_land_in_their_places()
    {
        // Ten pixels apart at this size; each square differs in colour only, so that they all fall into one batch.
        const int Columns = 30, Rows = 48;
        // One shared white picture, tinted through Color, keeps the squares from differing in
        // picture.
        var white = new Picture(new SKSize(10, 10), canvas => canvas.Clear(SKColors.White));
        var colours = new SKColor[Columns, Rows];
        // Goes along a row and moves to the next one after the last column, 1440 squares in all.
        for (var (column, row) = (0, 0); row < Rows; (column, row) = column == Columns - 1 ? (0, row + 1) : (column + 1, row))
        {
            // The factors keep each channel within a byte: the red part ends at 232 and the green
            // at 235. No two squares get the same colour, so a swap is noticed.
            colours[column, row] = new SKColor((byte)(column * 8), (byte)(row * 5), (byte)(255 - row));
            // Four units make a pixel here. Column 0, row 0 lies at -580, 940, which is 20 units
            // from the left and top edges and so pixel 5, 5. The side of 32 gives 8 pixels and
            // leaves gaps of 2.
            new SceneObject("square").Sized(32, 32).At(40 * column - 580, 940 - 40 * row).SetParent(Sheet)
                .Add(new Image { Picture = white, Color = colours[column, row] });
        }

        using var bitmap = new SKBitmap(300, 480);
        using var renderer = new Renderer();
        renderer.Draw(new FrameBuffer(new SKCanvas(bitmap), bitmap.Width, bitmap.Height));

        for (var (column, row) = (0, 0); row < Rows; (column, row) = column == Columns - 1 ? (0, row + 1) : (column + 1, row))
        {
            Assert.Equal(colours[column, row], bitmap.GetPixel(5 + 10 * column, 5 + 10 * row));
        }
    }

    [Fact]
    public void A_notice_bar_pushes_the_screen_down_while_it_comes_and_goes_and_the_pointer_finds_what_is_drawn()
    {
        new SceneObject("ground").Sized(Screen.Width, Screen.Height).With(new Box(new BoxStyle(SKColors.Blue))).SetParent(Sheet);
        var mark = Square(SKColors.Green).Sized(120, 120).At(0, 800).SetParent(Sheet);
        var bar = new SceneObject("bar").Sized(0, 192).With(new Box(new BoxStyle(SKColors.Red)));

        // Wider than the screen and its strip together, which leaves 9 pixels of letterbox on either side. Every frame of the bar's
        // coming and going is drawn both ways, and the pointer must find the mark where each frame shows it.
        using var kept = new SKBitmap(200, 320);
        using var whole = new SKBitmap(200, 320);
        using var thrifty = new Renderer { Letterbox = SKColors.White };
        using var thorough = new Renderer { Letterbox = SKColors.White };
        // The bar arrives at turn 5 and goes at turn 25, which leaves 15 frames after each for the
        // movement to finish before the fixed pixels are checked.
        for (var turn = 0; turn < 40; turn++)
        {
            if (turn == 5)
            {
                Scene.Add(bar.With<NoticeBar>());
            }
            else if (turn == 25)
            {
                bar.Destroy();
            }

            // The step must come before both draws, so that they show the same moment of the
            // movement.
            Step();
            thrifty.Draw(new FrameBuffer(new SKCanvas(kept), kept.Width, kept.Height, HoldsLastFrame: turn > 0));
            thorough.Draw(new FrameBuffer(new SKCanvas(whole), whole.Width, whole.Height));

            Assert.InRange(kept.Bytes.Zip(whole.Bytes, (one, other) => Math.Abs(one - other)).Max(), 0, 4);
            var drawn = Middle(kept, SKColors.Green);
            // The distance is in screen units, of which a pixel spans 6 to 7, so 8 allows an error
            // of little more than one pixel.
            Assert.InRange(Vector2.Distance(Screen.FromWindow(drawn, kept.Width, kept.Height), mark.ScreenCentre), 0, 8);
            if (turn == 20)
            {
                SKColor[] fromTheTop = [SKColors.Red, SKColors.Blue, SKColors.Blue];
                // The strip of 192 units takes about 29 of the 320 pixels: row 10 lies in the bar
                // and row 40 below it.
                Assert.Equal(fromTheTop, new[] { 10, 40, 300 }.Select(y => kept.GetPixel(100, y)));
                Assert.Equal(SKColors.White, kept.GetPixel(4, 100));
            }
        }

        // With the bar gone the ground must again reach from the top row to the bottom.
        Assert.Equal([SKColors.Blue, SKColors.Blue], new[] { 1, 318 }.Select(y => kept.GetPixel(100, y)));
    }

    // The middle of the pixels of a colour.
    private static Vector2 Middle(SKBitmap bitmap, SKColor colour)
    {
        // Only exact matches count, so blended edge pixels are left out. The index runs row by
        // row, and the added 0.5 gives the centre of a pixel. At least one pixel must match, as
        // the mean is otherwise a division by zero.
        var points = Enumerable.Range(0, bitmap.Width * bitmap.Height)
            .Where(index => bitmap.GetPixel(index % bitmap.Width, index / bitmap.Width) == colour)
            .Select(index => new Vector2(index % bitmap.Width + 0.5f, index / bitmap.Width + 0.5f)).ToList();
        return points.Aggregate(Vector2.Zero, (sum, point) => sum + point) / points.Count;
    }

    /// <summary>
    /// The small picture is stretched to the size of the object, so one plain colour fills the
    /// square.
    /// </summary>
    private static SceneObject Square(SKColor colour) =>
        new SceneObject("square").Sized(400, 400)
            .With(new Image { Picture = new Picture(new SKSize(10, 10), canvas => canvas.Clear(colour)) });
}
