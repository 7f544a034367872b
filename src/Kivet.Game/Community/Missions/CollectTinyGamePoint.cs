namespace Kivet.Game.Community;

/// <summary>A spot on the road where small jobs of one kind turn up. Its first child shows that one is waiting.</summary>
public sealed class CollectTinyGamePoint(TinyGameEventType type) : Component
{
    public TinyGameEventType pointEventType => type;

    /// <summary>The name of the effect that plays while the job is done.</summary>
    public string prefabName => type.ToString();

    public TinyGamePointState CurrentState
    {
        get;
        set
        {
            field = value;
            Owner.Children[0].SetActive(IsLive);
        }
    }

    /// <summary>Whether its job is on offer or being done.</summary>
    public bool IsLive => CurrentState is TinyGamePointState.havemission or TinyGamePointState.onbusy;

    public static string TagOf(int community) => community == CommunityId.Village ? "CollectPoint" : $"CollectPoint_{community:00}";
}
