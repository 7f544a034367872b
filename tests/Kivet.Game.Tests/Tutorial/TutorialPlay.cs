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
