namespace Kivet.Game.Story;

/// <summary>The root of a figure on the story's stage. It owns the clue points that lie on the figure.</summary>
public sealed class RoleScriptModel : Component
{
    /// <summary>The clue points, in the order of the digits that their names end in.</summary>
    public IReadOnlyList<HighLightPointModel> hlpmArray { get; private set; } = [];

    public List<AnimationData> animArray { get; init; } = [];

    public RoleData curRole { get; private set; }

    /// <summary>The resident that the figure shows, 0 for anyone else.</summary>
    public int Resident { get; init; }

    /// <summary>Pairs the points with the step's entries in order. A point that is left over is hidden.</summary>
    public void InitData(
        int startEventID, RoleData roleData, IReadOnlyList<HighPointData> hlpmData, string eventId,
        IReadOnlyList<HighPointaWindowData> hlpmwData, SceneObject? conversationPanel)
    {
        curRole = roleData;
        if (hlpmArray.Count == 0)
        {
            return;
        }

        foreach (var (index, point) in hlpmArray.Index())
        {
            var entry = hlpmData.ElementAtOrDefault(index);
            point.InitData(
                startEventID, entry, eventId, $"{index}", hlpmwData, isFromSecondWindow: false, conversationPanel, point.Owner.Name);
        }

        Owner.FindInParents<StoryWindow>()?.OnHighPointInitComplete(hlpmArray);
    }

    /// <summary>The active clue points below an object. Those whose names end in a digit are put in order around the others.</summary>
    public static List<HighLightPointModel> GetAllChildTransforms(SceneObject? parent)
    {
        var points = parent?.AllInBranch<HighLightPointModel>().Where(point => point.Owner.IsActiveInScene).ToList() ?? [];
        var numbered = new Queue<HighLightPointModel>(points.Where(IsNumbered).OrderBy(point => point.Owner.Name[^1]));
        return points.ConvertAll(point => IsNumbered(point) ? numbered.Dequeue() : point);

        static bool IsNumbered(HighLightPointModel point) => point.Owner.Name is [.., >= '0' and <= '9'];
    }

    public void PlayAnimation() => StartRoutine(PlayInTurn());

    /// <summary>Hides the pointing hand, if this is the figure of a clue lesson.</summary>
    public void HideGuideHand() => Owner.FindChild("GuideHand")?.SetActive(false);

    protected override void WhenCreated() => hlpmArray = GetAllChildTransforms(Owner);

    private IEnumerator<Wait> PlayInTurn()
    {
        foreach (var (index, animation) in animArray.Index())
        {
            Log.Info($"animData.delayTime:{animation.animDelayTime}      animName:{animation.animName}    i:{index}");
            yield return Wait.Seconds(animation.animDelayTime);
            Owner.Get<Animator>().SetTrigger(animation.animName);
        }
    }
}
