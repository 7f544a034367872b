namespace Kivet.Game.Hub;

// The community shown behind the hub, and the camera that looks at it.
public sealed partial class MainUIWnd
{
    private static readonly Vector2 s_firstMapView = new(1.71f, -3.97f);
    private static readonly Vector2 s_secondMapView = new(103.45f, 84.75f);

    private Tween? _cameraGlide;

    /// <summary>Raised first thing by a switch of maps, with the community that is about to be shown.</summary>
    public event OnMapChange? MapChangeEvent;

    /// <summary>The map of the community shown.</summary>
    public SceneObject? currentMapPanel { get; private set; }

    /// <summary>Keeps the mission points of the map shown.</summary>
    public TinyGameEventCenter EventCenter => field ??= TinyGameEventCenter.Instance;

    private static int ShownCommunity => Player.user_community_num;

    /// <summary>Shows a community. Both maps stay in the scene once made; only the camera travels.</summary>
    public void OnVallageBtnClick(int btnId)
    {
        if (btnId == ShownCommunity || btnId is not (CommunityId.Village or CommunityId.Seaside))
        {
            return;
        }

        MapChangeEvent?.Invoke(btnId);
        ShowMap(btnId);
        onBottomUIBack();
        GlideCameraTo(btnId == CommunityId.Village ? s_firstMapView : s_secondMapView);
        ClearBuildingList();
        Clock.redDotDAO.CitizenRDObjList.Clear();
        RefreshBuildScroll();
        EventCenter.MapIsChange(btnId);
    }

    public void SetMapPosForRookieGuide() => PlaceCamera(CommunityController.TutorialView);

    public void SetMapPosForRookieMap7() => PlaceCamera(BuildingViews.Of(CommunityId.Village, VillageBuilding.Shop));

    /// <summary>Glides to the village head.</summary>
    public void SetCameraToCuizhangForRookie() => GlideCameraTo(new(2.62f, 9.21f));

    /// <summary>Glides to the estate's gate.</summary>
    public void SetCameraToCunDamenForRookie() => GlideCameraTo(new(0.38f, -2.24f));

    /// <summary>A run begins in the newest community, whichever one the player was looking at when it was saved.</summary>
    private void ShowNewestMap()
    {
        var newest = Player.unlock_new_community_num;
        if (newest is CommunityId.Village or CommunityId.Seaside)
        {
            ShowMap(newest);
        }

        if (newest == CommunityId.Seaside)
        {
            PlaceCamera(s_secondMapView);
            Clock.StartFirstMapAutoCollectGold();
        }
    }

    private void ShowMap(int community)
    {
        Player.user_community_num = community;
        var (maps, name) = (Scene.Get("CommunityMap"), $"Comm{community:000}");
        currentMapPanel = maps.FindChild($"{name}(Clone)") ?? Resources.Instantiate($"GameWorldPrefabs/CommunityPrefab/{name}", maps);
        RefreshCommunityButtons();
    }

    private void RefreshCommunityButtons()
    {
        Control("CommunityButtons").SetActive(Player.user_level >= SeasidePreviewLevel);
        Control("cun_1_btn").Child("Shown").SetActive(ShownCommunity == CommunityId.Village);
        Control("cun_2_btn").Child("Shown").SetActive(ShownCommunity == CommunityId.Seaside);
    }

    private void PlaceCamera(Vector2 place)
    {
        _cameraGlide?.Stop();
        Camera.Main.Owner.LocalPosition = place;
    }

    private void GlideCameraTo(Vector2 place)
    {
        _cameraGlide?.Stop();
        _cameraGlide = Camera.Main.Owner.MoveLocalTo(place, 1).Eased(Ease.InOutQuad);
    }
}
