namespace Kivet.Game.Story;

/// <summary>A clue window: a document, opened from a point on a figure, with clue points of its own.</summary>
public sealed class HighLightPointWindowModel : Component
{
    private IReadOnlyList<PolygonCollider2DRaycaster> firstLevelPoints = [];

    public IReadOnlyList<HighLightPointModel> hlpmArray { get; private set; } = [];

    /// <summary>Pairs the window's points with the entries in order. A point that is left over is hidden.</summary>
    public void InitData(
        int startEventid, IReadOnlyList<HighPointaWindowData> secodWindow, string eventId, SceneObject? conPanel,
        IReadOnlyList<PolygonCollider2DRaycaster> firstLevelPoints)
    {
        this.firstLevelPoints = firstLevelPoints;
        foreach (var (index, point) in hlpmArray.Index())
        {
            var entry = secodWindow.ElementAtOrDefault(index);
            var clue = new HighPointData(entry.IsHiddenByDefault, entry.NextStageId, entry.ContentText, "");
            point.InitData(startEventid, clue, eventId, point.Owner.Name, null, isFromSecondWindow: true, conPanel, hpName: "");
        }
    }

    public void CloseUI()
    {
        foreach (var point in firstLevelPoints)
        {
            point.screenedState = true;
        }

        Owner.Destroy();
    }

    protected override void WhenCreated()
    {
        Owner.Descendant("closeBtn").OnClick(CloseUI);
        hlpmArray = [.. Owner.AllInBranch<HighLightPointModel>()];
    }
}
