namespace Kivet.Game.Clock;

// The community maps that have been loaded. A map stays in the scene once it has been shown.
public sealed partial class TimeManageController
{
    private readonly Dictionary<int, (SceneObject Root, ICommunityMap Map)> _maps = [];

    /// <summary>The root of the map that the player is looking at.</summary>
    public SceneObject? CommObj => _maps.GetValueOrDefault(CurrentUserData.user_community_num).Root;

    /// <summary>The map of the newest open community, where emergencies and visitors turn up.</summary>
    private ICommunityMap? ReachedMap => _maps.GetValueOrDefault(CurrentUserData.unlock_new_community_num).Map;

    /// <summary>Makes a map known to the clock. Each map calls this when it starts.</summary>
    public void GetCommOBJ(SceneObject root)
    {
        var map = root.Components.OfType<ICommunityMap>().First();
        _maps[map.CommunityNumber] = (root, map);
    }

    /// <summary>Takes the visitors of a kind off whichever map holds them.</summary>
    public void RemoveVisitor(int kind)
    {
        foreach (var (_, map) in _maps.Values)
        {
            map.RemoveZaixianRole(kind);
        }
    }

    private void ClearEmergencyFigures()
    {
        foreach (var (_, map) in _maps.Values)
        {
            map.RemoveEmergencyRoles().ForEach(UserReviewEventDataTool.Instance.UpdateUserReview);
        }
    }
}
