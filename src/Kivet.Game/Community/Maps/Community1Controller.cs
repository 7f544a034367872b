namespace Kivet.Game.Community;

/// <summary>The old estate. Its roads improve with building 1, and its staff leave when another map is shown.</summary>
public sealed class Community1Controller() : CommunityController(CommunityId.Village, "bornpoint")
{
    protected override (Vector2 Min, Vector2 Max) CameraBounds => (new(-5.4f, -4.59f), new(4.14f, 4.0061f));

    protected override void WhenShownOrHidden()
    {
        AstartGrid.SetActive(IsShown);
        if (IsShown)
        {
            LoadMapBase(RoadLayerName);
        }
        else
        {
            ClearAllMapPerson();
            RemoveRoad();
        }
    }
}
