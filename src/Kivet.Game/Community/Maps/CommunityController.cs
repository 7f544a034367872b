using SkiaSharp;

namespace Kivet.Game.Community;

/// <summary>
/// What both community maps do. A map stays in the scene once it has been made, and is hidden while another one is shown.
/// This file holds its life cycle and its roads.
/// </summary>
public abstract partial class CommunityController(int community, string figureParent) : Component, ICommunityMap
{
    private const int RoadLayerIndex = 1;
    private const string HumblestRoad = "Map01";

    /// <summary>Where the camera stands while the main tutorial runs.</summary>
    public static readonly Vector2 TutorialView = new(0, -0.75f);

    private SceneObject? _road;

    public int CommunityNumber => community;

    public bool IsShown { get; private set; } = true;

    /// <summary>The gate. The staff figures are its children.</summary>
    public SceneObject bornpoint => field ??= Owner.Child(figureParent);

    protected SceneObject AstartGrid => field ??= Owner.Child("AstartGrid");

    private SceneObject MapObj => field ??= Owner.Child("bg_02");

    /// <summary>The road layer that goes with the look of building 1, which ends in its grade.</summary>
    protected string RoadLayerName =>
        UserProductionunitDataTool.Instance.CheckGovermentLv(community) is [.., >= '2' and <= '4' and var grade]
            ? "Map0" + grade
            : HumblestRoad;

    public void MapIsChange(int currentMapId)
    {
        if (IsShown == (currentMapId == community))
        {
            return;
        }

        IsShown = !IsShown;
        _isSliding = false;
        Owner.Opacity = IsShown ? 1 : 0;
        MapObj.Child("Scenery").SetActive(IsShown);
        if (IsShown)
        {
            MatchBackground();
        }

        WhenShownOrHidden();
    }

    public void Instance_onTimeStateChange(GameTimeState gameTimeState, double curHour, double curMin, int endDay)
    {
        if (gameTimeState == GameTimeState.OnDayEnd)
        {
            Log.Info($"Day {endDay} has ended in community {community}.");
        }
    }

    /// <summary>Lays the roads that go with a new look of building 1.</summary>
    public void ChangeMapRoad()
    {
        if (RoadLayerName is not HumblestRoad and var name)
        {
            LoadMapBase(name);
        }
    }

    /// <summary>Replaces the road layer.</summary>
    public void LoadMapBase(string name)
    {
        RemoveRoad();
        _road = Resources.Instantiate(SceneryTemplate.RoadFolder + name, MapObj);
        _road.SiblingIndex = RoadLayerIndex;
    }

    protected void RemoveRoad() => _road?.Hidden().Destroy();

    protected virtual void WhenShownOrHidden() { }

    protected override void WhenStarted()
    {
        _road = MapObj.Children[RoadLayerIndex];
        ChangeMapRoad();
        MatchBackground();
        if (UserRookieGuideDataTool.Instance.CheckOnMainUI())
        {
            Camera.Main.Owner.LocalPosition = TutorialView;
        }

        MainUIWnd.Current?.MapChangeEvent += MapIsChange;
        TimeManageController.Instance.GetCommOBJ(Owner);
        TimeManageController.Instance.onTimeStateChange += Instance_onTimeStateChange;
        TinyGameEventCenter.Instance.MapIsChange(community);
        MainUIWnd.Current?.InitRoleOnMap();
    }

    private void MatchBackground() => Camera.Main.Background = SKColor.Parse(MapParts.LayoutOf(community).BackdropColour);
}
