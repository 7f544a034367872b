using SkiaSharp;

namespace Kivet.Game.Tests.Robustness;

// The band that says saves fail is a bar along the top of the window: the game's picture shrinks beneath it to make room, so
// it hides nothing of any screen however things move there, and a tap lands on what the player sees under the pointer.
public sealed class SaveTroubleBandTests
{
    private const int Width = 600;
    private const int Height = 960;
    private const int SquareDance = 1100;

    public static TheoryData<string> Controls => [.. s_controls.Keys];

    // How to bring a control into sight with the band up, and how to tell that a tap pressed it.
    private static readonly Dictionary<string, (Func<GameDriver, string> Open, Func<GameDriver, bool> Pressed)> s_controls = new()
    {
        ["the settings button"] = (game => "GenericBtn_Setting", game => game.Run(1).IsOpen(EnumUIType.SettingWin)),
        ["a story choice"] = (
            game =>
            {
                ReviewUIWnd.Open().EnterType(SquareDance, StoryEntry.Daytime, null);
                new StoryReader(game.Step(), new Random(1)).ReadUntil(StepType.Choice);
                return "select_btn_1";
            },
            game => Story(game.Run(0.5f))?.CurrentStepType is not StepType.Choice),
    };

    [Fact]
    public void On_every_band_shot_of_the_gallery_the_whole_picture_of_the_game_lies_below_an_opaque_band()
    {
        var (shots, faults) = (new List<string>(), new List<string>());
        var taken = new Gallery((game, shot) =>
        {
            if (game.IsShowing("SaveTroubleNotice"))
            {
                shots.Add(shot);
                faults.AddRange(Faults(game).Select(fault => $"{shot}: {fault}"));
            }
        }).Take(["SaveTrouble"]);

        Assert.True(taken);
        Assert.Contains("SaveTroubleNotice-favour", shots);
        Assert.Contains("SaveTroubleNotice-busy-map", shots);
        Assert.Contains("SaveTroubleNotice-fight-result", shots);
        Assert.Contains("SaveTroubleNotice-saved-again", shots);
        Assert.Empty(faults);
    }

    [Theory]
    [MemberData(nameof(Controls))]
    public void A_tap_where_a_control_is_drawn_below_the_band_presses_it(string control)
    {
        using var game = GameDriver.AfterTutorial();
        var (open, pressed) = s_controls[control];
        var target = game.FillTheDatabase().Run(16).Find(open(game));
        Assert.StartsWith("进度没有保存！", game.TextOf("SaveTroubleNotice/Text"));

        var corner = PictureCorner(game) ?? throw new InvalidOperationException("The picture is not drawn whole.");
        var size = PictureSize(game);

        // Its corners, a little inside: where the picture lies off by a few units, one of them misses.
        var (min, max) = (target.ScreenArea.Min + new Vector2(10), target.ScreenArea.Max - new Vector2(10));
        var pixels = new[] { min, max, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y) }.Select(point =>
            corner + new Vector2(point.X / Screen.Width * size.Width, (Screen.Height - point.Y) / Screen.Height * size.Height)).ToList();
        Assert.All(pixels, pixel => Assert.True(HitTest.At(Screen.FromWindow(pixel, Width, Height))?.IsWithin(target)));

        Assert.False(pressed(game));
        Assert.True(pressed(game.TapInWindow(pixels[0], Width, Height)));
    }

    private static StoryWindow? Story(GameDriver game) =>
        game.IsOpen(EnumUIType.ReviewUIWnd) ? game.Window<ReviewUIWnd>(EnumUIType.ReviewUIWnd) : null;

    private static IEnumerable<string> Faults(GameDriver game)
    {
        var band = game.Find("SaveTroubleNotice");
        if (band.ScreenArea.Overlaps(new Area(Vector2.Zero, Screen.Size)))
        {
            yield return $"the band lies on the screen, at {band.ScreenArea}";
        }

        if (PictureCorner(game) is not { } corner)
        {
            yield return "the game's picture is not drawn whole";
            yield break;
        }

        // The band's plate past its longest line, across the strip above the picture: nothing may show through it.
        using var frame = game.Snapshot(Width, Height);
        using var pixels = frame.PeekPixels();
        var right = (int)corner.X + PictureSize(game).Width - 1;
        for (var x = right - 40; x < right - 12; x += 2)
        {
            for (var y = 4; y < (int)corner.Y - 4; y += 2)
            {
                if (pixels.GetPixelColor(x, y) != Palette.Ink)
                {
                    yield return $"the band shows {pixels.GetPixelColor(x, y)} at ({x}, {y})";
                    yield break;
                }
            }
        }
    }

    // The picture's share of the window: with the band up, the two fill its height together.
    private static SKSizeI PictureSize(GameDriver game)
    {
        var scale = Math.Min(Width / Screen.Width, Height / (Screen.Height + game.Find("SaveTroubleNotice").Size.Y));
        return new SKSizeI((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
    }

    /// <summary>Where the window shows the game's picture, as drawn with no band in a window of its own size, whole.</summary>
    private static Vector2? PictureCorner(GameDriver game)
    {
        var band = game.Find("SaveTroubleNotice");
        var size = PictureSize(game);
        band.SetActive(false);
        using var alone = game.Snapshot(size.Width, size.Height);
        band.SetActive(true);
        using var frame = game.Snapshot(Width, Height);
        using var whole = frame.PeekPixels();
        using var part = alone.PeekPixels();
        for (var top = 0; top <= Height - size.Height; top++)
        {
            for (var left = 0; left <= Width - size.Width; left++)
            {
                if (Matches(whole, part, left, top, step: 7) && Matches(whole, part, left, top, step: 1))
                {
                    return new Vector2(left, top);
                }
            }
        }

        return null;
    }

    // The same sprites drawn at another place in the frame may blend a level apart.
    private static bool Near(uint one, uint other)
    {
        for (var shift = 0; shift < 32; shift += 8)
        {
            if (Math.Abs((int)((one >> shift) & 255) - (int)((other >> shift) & 255)) > 2)
            {
                return false;
            }
        }

        return true;
    }

    private static bool Matches(SKPixmap whole, SKPixmap part, int left, int top, int step)
    {
        var wholeRows = whole.GetPixelSpan<uint>();
        var partRows = part.GetPixelSpan<uint>();
        for (var y = 0; y < part.Height; y += step)
        {
            for (var x = 0; x < part.Width; x += step)
            {
                if (!Near(wholeRows[(top + y) * whole.Width + left + x], partRows[y * part.Width + x]))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
