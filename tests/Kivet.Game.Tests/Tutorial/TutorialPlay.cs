using SkiaSharp;

namespace Kivet.Game.Tests.Tutorial;

/// <summary>Moves and checks that the tutorials' tests share.</summary>
internal static class TutorialPlay
{
    /// <summary>A game that has just opened a tutorial: "first run", "main" on the hub, "recruiting", "departments" or "boost".</summary>
    /// <param name="statements">Change the save first; not for the first run.</param>
    public static GameDriver Open(string tutorial, params string[] statements) => tutorial switch
    {
        "first run" => TutorialOpenings.FirstRun(),
        "main" => TutorialOpenings.MainOnHub(statements),
        "recruiting" => TutorialOpenings.Recruiting(statements),
        "departments" => TutorialOpenings.Departments(statements),
        _ => TutorialOpenings.Boost(statements),
    };

    public static int? TutorialStep(this GameDriver game) => game.OpenTutorial()?.baseRookieGuideDao.id;

    /// <summary>Nothing is open but the hub, which takes taps, and time passes.</summary>
    public static void AssertFreePlay(this GameDriver game)
    {
        var time = game.Clock.Global_TimeSec;
        game.Run(1);
        Assert.Equal([EnumUIType.MainUIWnd], game.OpenWindows);
        Assert.True(game.CanTap("OpenSheshi"));
        Assert.True(game.Clock.Global_TimeSec > time);
    }

    /// <summary>
    /// Follows the tutorial to each of the steps, where the fingertip must come to lie on the control, and on no other window that
    /// lies over the control's.
    /// </summary>
    public static void AssertHands(this GameDriver game, params (int Step, string Control)[] hands)
    {
        foreach (var (step, name) in hands)
        {
            var fingertip = game.FollowTutorial(step).Run(1.2f).Find("Fingertip").Position;
            var control = game.Find(name);
            Assert.True(control.Rect.Contains(control.ToLocal(fingertip)), $"Step {step} misses {name}.");

            var tutorial = game.OpenTutorial()!.Owner;
            var over = TopmostBelow(tutorial, fingertip)?.FindInParents<BaseUI>();
            Assert.True(control.IsWithin(tutorial) || over == control.FindInParents<BaseUI>(), $"Step {step}: {name} lies under {over}.");
        }
    }

    /// <summary>The texts of the labels that would be drawn otherwise if the pictures were not there.</summary>
    public static IEnumerable<string> Covers(this GameDriver game, SceneObject[] pictures, IEnumerable<SceneObject> labels)
    {
        // Half the screen's units in each direction is fine enough for letters, and takes a quarter of the drawing.
        const float Scale = 0.5f;
        var (width, height) = ((int)(Screen.Width * Scale), (int)(Screen.Height * Scale));
        using var shown = game.Snapshot(width, height);
        var opacities = pictures.Select(picture => picture.Opacity).ToArray();
        Array.ForEach(pictures, picture => picture.Opacity = 0);
        using var bare = game.Snapshot(width, height);
        pictures.Zip(opacities).ToList().ForEach(pair => pair.First.Opacity = pair.Second);

        var (before, after) = (shown.PeekPixels(), bare.PeekPixels());
        return [.. labels.Where(label => Differs(label.Get<Label>().ScreenTextArea)).Select(label => label.GetText())];

        bool Differs(Area area)
        {
            var (min, max) = (area.Min * Scale, area.Max * Scale);
            var (left, right) = (Math.Clamp((int)min.X, 0, width), Math.Clamp((int)MathF.Ceiling(max.X), 0, width));
            for (var y = Math.Max(0, (int)min.Y); y < Math.Min(height, max.Y); y++)
            {
                // The screen counts from its lower edge, the picture's rows from the top.
                var row = (height - 1 - y) * width;
                var span = (row + left)..(row + right);
                if (!before.GetPixelSpan<uint>()[span].SequenceEqual(after.GetPixelSpan<uint>()[span]))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>What a tap at a point of the world would reach if the window were not there.</summary>
    private static SceneObject? TopmostBelow(SceneObject window, Vector2 point)
    {
        var ignored = window.IgnoresClicks;
        window.IgnoresClicks = true;
        try
        {
            return HitTest.At(Camera.Main.WorldToScreen(point));
        }
        finally
        {
            window.IgnoresClicks = ignored;
        }
    }
}
