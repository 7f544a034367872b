namespace Kivet.Game.Tests.Tutorial;

/// <summary>Moves and checks that the tutorials' tests share.</summary>
internal static class TutorialPlay
{
    /// <summary>A game that has just opened a tutorial: "first run", "main" on the hub, "recruiting", "departments" or "boost".</summary>
    public static GameDriver Open(string tutorial) => tutorial switch
    {
        "first run" => TutorialOpenings.FirstRun(),
        "main" => TutorialOpenings.MainOnHub(),
        "recruiting" => TutorialOpenings.Recruiting(),
        "departments" => TutorialOpenings.Departments(),
        _ => TutorialOpenings.Boost(),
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

    /// <summary>Follows the tutorial to each of the steps, where the fingertip must come to lie on the control.</summary>
    public static void AssertHands(this GameDriver game, params (int Step, string Control)[] hands)
    {
        foreach (var (step, name) in hands)
        {
            var fingertip = game.FollowTutorial(step).Run(1.2f).Find("Fingertip").Position;
            var control = game.Find(name);
            Assert.True(control.Rect.Contains(control.ToLocal(fingertip)), $"Step {step} misses {name}.");
        }
    }
}
