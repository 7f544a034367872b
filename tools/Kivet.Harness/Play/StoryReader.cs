namespace Kivet.Harness;

/// <summary>Reads stories by taps, as a curious player would: it tries every clue once, and chooses at random.</summary>
public sealed class StoryReader(GameDriver game, Random random)
{
    private const int MostMoves = 500;

    private static readonly string[] s_waysOn =
    [
        "continue_btn", "select_btn_1", "select_btn_2", "Yes_btn", "No_btn", "RepentanceBtn", "StageEndBtn", "Limitedtimebtn", "EndAllBtn",
    ];

    /// <summary>The story window that is open, if any.</summary>
    public StoryWindow? Window =>
        game.IsOpen(EnumUIType.EmergencyUIWnd) ? game.Window<StoryWindow>(EnumUIType.EmergencyUIWnd)
        : game.IsOpen(EnumUIType.ReviewUIWnd) ? game.Window<StoryWindow>(EnumUIType.ReviewUIWnd)
        : null;

    /// <summary>Makes one move in the story, briefing or day-end note that is showing. False when none is within reach.</summary>
    public bool TryMove()
    {
        if (Window is not { } story)
        {
            return TryTap("StartReviewBtn") || TryTap("OpenReviewBtn");
        }

        if (story.Owner.FirstInBranch<HighLightPointWindowModel>() is { } document)
        {
            return ReadLine(document);
        }

        return game.CanTap(story.Control("Closebtn")) && (TryTap("ClaimBtn") || TryClue(story) || GoOn(story));
    }

    /// <summary>Makes moves until the condition holds.</summary>
    public StoryReader ReadUntil(Func<bool> condition)
    {
        for (var moves = 0; !condition(); moves++)
        {
            if (moves == MostMoves || !TryMove())
            {
                throw new InvalidOperationException($"The story got stuck at step {Window?.baseReviewDao?.baseReviewPlot.event_id}.");
            }
        }

        return this;
    }

    /// <summary>Reads the open story until its window has closed.</summary>
    public void ReadToEnd() => ReadUntil(() => Window is null);

    public StoryReader ReadUntil(StepType type) => ReadUntil(() => Window?.CurrentStepType == type);

    /// <summary>Taps a clue point by name. It is a polygon, which the driver's own taps do not aim at.</summary>
    public StoryReader TapClue(string path)
    {
        game.TapAt(game.Find(path).ScreenCentre);
        return this;
    }

    private bool TryTap(string name)
    {
        if (!game.CanTap(name))
        {
            return false;
        }

        game.Tap(name);
        return true;
    }

    // A line that leads somewhere is answered in front of the document, which is put down at once so that the whole answer is read.
    private bool ReadLine(HighLightPointWindowModel document)
    {
        if (document.hlpmArray.FirstOrDefault(line => line.IsInviting) is { } unread)
        {
            game.TapAt(unread.Owner.ScreenCentre);
            if (string.IsNullOrWhiteSpace(unread.curHighPoint.NextStageId))
            {
                return true;
            }
        }

        return TryTap("closeBtn");
    }

    private bool TryClue(StoryWindow story)
    {
        var step = story.baseReviewDao!;
        var isSearch = step.highPointArray.Exists(entry => entry.IsHiddenByDefault != HighLightPointModel.Hidden);
        var points = story.currentRoleArray.SelectMany(role => role.Get<RoleScriptModel>().hlpmArray);
        if (!isSearch || points.FirstOrDefault(point => point.isClicked == 0 || HasUnreadLines(point, step)) is not { } clue)
        {
            return false;
        }

        if (clue.hpButton.screenedState)
        {
            game.TapAt(clue.Owner.ScreenCentre);
        }
        else if (story.Control("MagnifyingGlass").IsActive)
        {
            game.Drag(clue.Owner.ScreenCentre with { X = 0 }, clue.Owner.ScreenCentre);
        }
        else
        {
            game.Tap("clue_search_btn");
        }

        return true;
    }

    // Any line may be left: one is held while the answer to another is told, and a player opens the document again for it.
    private static bool HasUnreadLines(HighLightPointModel point, BaseReviewPlotDAO step) =>
        step.highPointWindowArray.Where(entry => entry.BelongWho == point.Owner.Name).Index().Any(line =>
            line.Item.IsHiddenByDefault == HighLightPointModel.Plain
            && !ClueMemory.IsUsed($"{step.baseReviewPlot.event_id}high_point_{line.Index + 1}"));

    private bool GoOn(StoryWindow story)
    {
        var offered = s_waysOn.Select(story.Control).Where(button => button.IsActiveInScene).ToList();
        if (offered.Count == 0)
        {
            return false;
        }

        var chosen = offered[random.Next(offered.Count)];
        if (story.CurrentStepType == StepType.Timed && random.Next(2) == 0)
        {
            game.RunUntil(() => story.CurrentStepType != StepType.Timed);
        }
        else
        {
            game.Tap(chosen);
        }

        return true;
    }
}
