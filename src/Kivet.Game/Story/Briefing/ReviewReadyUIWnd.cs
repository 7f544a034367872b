/*
 * Fills the briefing page for one event and hands that event to the review window when the player
 * starts. Init must run first, as it stores both values and wires the button.
 */
namespace Kivet.Game.Story;

/// <summary>The page that tells what a review is about before it starts. The hub adds it to the briefing's template.</summary>
public sealed class ReviewReadyUIWnd : Component
{
    public int eventId { get; private set; }

    public int enterType { get; private set; }

    public void Init(int eventId, int enterType)
    {
        (this.eventId, this.enterType) = (eventId, enterType);
        if (BasePlotCategoryDataTool.Instance.FindplotcategoryByEventId(eventId) is { } story)
        {
            Owner.Descendant("ReviewName").SetText(story.event_name);
            Owner.Descendant("ReviewContent").SetText(story.event_context);
        }

        Owner.Descendant("StartReviewBtn").OnClick(OpenReview);
    }

    /// <summary>
    /// The review gets its event and entry type before this page destroys itself.
    /// </summary>
    public void OpenReview()
    {
        ReviewUIWnd.Open().EnterType(eventId, enterType, null);
        Owner.Destroy();
    }

    /// <summary>
    /// Marks the waiting review when the game is paused, not when it resumes; quitting does the
    /// same.
    /// </summary>
    protected override void WhenPaused(bool paused)
    {
        if (paused)
        {
            ReviewCheckpoint.MarkReview(enterType);
        }
    }

    protected override void WhenQuitting() => ReviewCheckpoint.MarkReview(enterType);
}
