namespace Kivet.Harness;

/// <summary>A player who does what the tutorials say, going only by what is on the screen.</summary>
public static class TutorialFollower
{
    private const float LongestTutorialSeconds = 120;

    private static readonly string[] s_ownButtons = ["select_btn_1", "Button_MainStory", "next_btn"];

    /// <summary>The tutorial that is open, or null.</summary>
    public static TutorialWindow? OpenTutorial(this GameDriver game) =>
        TutorialWindow.Kinds.Where(game.IsOpen).Select(game.Window<TutorialWindow>).FirstOrDefault();

    /// <summary>Taps whatever an open tutorial waits for, or lets a frame pass while it waits for nothing.</summary>
    /// <returns>False, having done nothing, when no tutorial is open.</returns>
    public static bool MoveInTutorial(this GameDriver game)
    {
        if (game.OpenTutorial() is null)
        {
            return false;
        }

        if (game.AwaitedTutorialButton() is { } button)
        {
            game.Tap(button);
        }
        else
        {
            game.Step();
        }

        return true;
    }

    /// <summary>The button that an open tutorial is ready for; null while it is locked or covered.</summary>
    public static SceneObject? AwaitedTutorialButton(this GameDriver game) => TutorialWindow.Kinds.Where(game.IsOpen)
        .SelectMany(tutorial => s_ownButtons.Select(game.Window<TutorialWindow>(tutorial).Control))
        .Concat(game.FindAll("Opening/EnterBtn"))
        .FirstOrDefault(button => button.Get<Button>().Interactable && game.CanTap(button));

    /// <summary>Follows the open tutorial until it closes, or until it shows the given step.</summary>
    public static GameDriver FollowTutorial(this GameDriver game, int? toStep = null)
    {
        var deadline = game.SecondsPlayed + LongestTutorialSeconds;
        while (game.OpenTutorial() is { } tutorial && (toStep is null || tutorial.baseRookieGuideDao?.id != toStep))
        {
            if (game.SecondsPlayed > deadline)
            {
                throw new TimeoutException($"{tutorial.GetUIType()} is stuck at step {tutorial.baseRookieGuideDao?.id}.");
            }

            game.MoveInTutorial();
        }

        return game;
    }
}
