/*
 * Checks that a step's reward can be had once only and that a favour has its resident on stage.
 * CheckReward looks ahead along the story, take-backs included, for a way back to the step, then
 * at the steps just before it. CheckFavourFigure walks backwards to find who may be standing
 * there.
 */
namespace Kivet.Content.Database.Stories;

// The player pays a step's reward every time the step is entered.
public sealed partial class StoryRules
{
    private void CheckReward(Step step)
    {
        Require(step.Kind is StepKind.Talk or StepKind.End && step.Search is null, step, "only a plain line or an end can reward");
        Require(step.Gold == 0 || step.Favours.Count == 0, step, "gold beside favour would keep the bar from moving");
        Require(step.Gold == 0 || story.Due is not null, step, "only a scheduled story can pay gold");
        Require(step.Favours.Count < 2 || story.Kind == StoryKind.Review, step, "an emergency cannot reward a neighbour");
        // The walk starts at the following steps because its result includes its starts; the step
        // is found only if some way returns to it.
        Require(!Walk(step.Next, NextOrTakeBack).Contains(step), step, "a reward in a loop or before a take-back can be had again");
        foreach (var before in story.Before(step))
        {
            Require(before.Kind is not (StepKind.Choice or StepKind.ChoiceAgain or StepKind.VerdictWithChoice or StepKind.Hurry),
                step, "a reward right after a choice is paid twice");
            Require(before.Search is null, step, "a reward right after a search can be had again");
        }

        if (step.Favours.Count > 0)
        {
            CheckFavourFigure(step);
        }
    }

    // The hearts rise from the figure that already stands there, so the step cannot bring its own.
    private void CheckFavourFigure(Step step)
    {
        static bool BringsFigure(Step other) => other.SetsStage && other.Favours.Count == 0;

        // Goes back along each way until a step that brings a figure. That step is kept, but
        // nothing before it is visited.
        var earlier = Walk([step], other => BringsFigure(other) ? [] : story.Before(other));
        var standing = earlier.Where(BringsFigure).Select(other => other.Figure).ToList();
        // The count is tested because All is true for an empty list. A scene without a figure puts
        // null in the list and fails.
        Require(standing.Count > 0 && standing.All(pose => step.Favours.Any(favour => favour.Resident == pose?.Person)),
            step, "the resident must be the last one seen before a favour line");
        Require(step.Scene is null && (step.Figure is null || standing.All(pose => pose == step.Figure)),
            step, "a favour line cannot change the scene, the figure or its expression");
    }

    private IEnumerable<Step> NextOrTakeBack(Step step)
    {
        if (!step.OffersTakeBack)
        {
            return step.Next;
        }

        // A take-back is not in Next, so its way is added here. With stage, reward, verdict in a
        // row, the verdict leads back to the stage and so to the reward again.
        var sinceStageEnd = Walk([step], other => other.Kind == StepKind.StageEnd ? [] : story.Before(other));
        return step.Next.Concat(sinceStageEnd.Where(other => other.Kind == StepKind.StageEnd));
    }
}
