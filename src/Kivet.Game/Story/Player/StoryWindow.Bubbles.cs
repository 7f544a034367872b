/*
 * Holds the live bubbles in a dictionary keyed by side and updates it on entry to a step.
 * ConverInit takes in the step's expiry rule, lets the subclass drop what has expired, hands the
 * turn to the speaker and writes the line. TakeTurn compares the speaker with lastReviewDao, which
 * Advance sets, to choose between waking an existing bubble and placing a new one.
 */
namespace Kivet.Game.Story;

// The speech bubbles: one slot each for the player, the other party and the narrator.
public abstract partial class StoryWindow
{
    public const string BubbleFolder = "UIPrefab/PrefabComponents/conversation/";

    protected const string PlayerSide = "P";
    protected const string ResidentSide = "N";
    protected const string SpecialSide = "SP";

    private readonly Dictionary<string, SceneObject> _bubbles = [];

    public SceneObject? Player_Conv_GO => _bubbles.GetValueOrDefault(PlayerSide);

    public SceneObject? NPC_Conv_GO => _bubbles.GetValueOrDefault(ResidentSide);

    public SceneObject? SP_Conv_GO => _bubbles.GetValueOrDefault(SpecialSide);

    public DisappearConvStep disappearConStep { get; private set; }

    /// <summary>Clears the bubbles whose time is up and shows the current step's line.</summary>
    public void ConverInit()
    {
        var line = Step.conversionData;
        // A step with a condition of 0 leaves the earlier rule in force and does not raise
        // currentStep.
        if (line.DestroyCondition > 0)
        {
            disappearConStep = new DisappearConvStep(line.DestroyCondition, line.ConverRole, disappearConStep.currentStep + 1);
        }

        // Runs after the new rule is stored and before the new bubble is placed, so the rule
        // counts at once and this step's own line is not yet there to remove.
        RemoveExpiredBubbles();
        switch (line.ConverRole)
        {
            case PlayerSide:
                TakeTurn(PlayerSide, listener: ResidentSide);
                break;
            case ResidentSide:
                TakeTurn(ResidentSide, listener: PlayerSide);
                break;
            case SpecialSide:
                ClearConversation();
                PlaceBubble(SpecialSide);
                break;
            default:
                return;
        }

        _bubbles[line.ConverRole].SetText(line.Text ?? "");
    }

    public void ClearConversation()
    {
        RemoveBubble(PlayerSide);
        RemoveBubble(ResidentSide);
        RemoveBubble(SpecialSide);
    }

    public void ClearForType9()
    {
        ClearConversation();
        ConversationPanel.SetActive(false);
    }

    /// <summary>Applies the window's own reading of <see cref="disappearConStep"/>.</summary>
    protected abstract void RemoveExpiredBubbles();

    protected void RemoveBubble(string side)
    {
        if (_bubbles.Remove(side, out var bubble))
        {
            bubble.Destroy();
        }
    }

    private void TakeTurn(string speaker, string listener)
    {
        // True when the step last left through Advance was the listener's. After "N", a "P" step
        // grays N's bubble and wakes P's own; after another "P" step it replaces P's bubble.
        var isReply = lastReviewDao?.conversionData.ConverRole == listener;
        if (isReply && _bubbles.TryGetValue(listener, out var answered))
        {
            answered.Get<Animator>().SetTrigger(SpeechBubble.Gray);
        }

        // A reused bubble keeps its prefab, because Position is read only in PlaceBubble.
        if (isReply && _bubbles.TryGetValue(speaker, out var own))
        {
            own.Get<Animator>().SetTrigger(SpeechBubble.Born);
        }
        else
        {
            PlaceBubble(speaker);
        }
    }

    private void PlaceBubble(string side)
    {
        // Overwriting the entry alone would leave the old object on the panel with nothing to
        // destroy it.
        RemoveBubble(side);
        _bubbles[side] = Resources.Instantiate(BubbleFolder + Step.conversionData.Position, ConversationPanel);
    }
}
