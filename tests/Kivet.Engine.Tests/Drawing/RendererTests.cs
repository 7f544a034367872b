using SkiaSharp;

namespace Kivet.Engine.Tests;

public sealed class RendererTests : SceneTest
{
    [Fact]
    public void Nearer_things_cover_further_ones_and_widgets_cover_the_world()
    {
        Scene.Add(Square(SKColors.Red).AtPoint(0, -1).With(new Sorting(1)));
        Scene.Add(Square(SKColors.Green).AtPoint(0, 1).With(new Sorting(1)));
        Scene.Add(Square(SKColors.Yellow).AtPoint(0, 5));
        Square(SKColors.Blue).At(0, -400).SetParent(Sheet);

        // Wider than the screen, which leaves 40 pixels of letterbox on either side.
        using var bitmap = new SKBitmap(200, 192);
        new Renderer { Letterbox = SKColors.White }.Draw(new FrameBuffer(new SKCanvas(bitmap), bitmap.Width, bitmap.Height));

        SKColor[] fromTheTop = [SKColors.Black, SKColors.Green, SKColors.Red, SKColors.Blue];
        Assert.Equal(fromTheTop, new[] { 40, 75, 96, 120 }.Select(y => bitmap.GetPixel(100, y)));
        Assert.Equal(SKColors.White, bitmap.GetPixel(20, 96));
    }

    private static SceneObject Square(SKColor colour) =>
        new SceneObject("square").Sized(400, 400)
            .With(new Image { Picture = new Picture(new SKSize(10, 10), canvas => canvas.Clear(colour)) });
}
