namespace Kivet.Game.Community;

/// <summary>
/// Hears the pointer wherever no control is in the way. A press takes hold of the map, and a tap goes to everything under it,
/// by the names of the colliders.
/// </summary>
public sealed class SwipeHandler : Component, IPressHandler, IDragHandler
{
    /// <summary>A press shorter than this many scaled seconds is a tap even if the pointer moved.</summary>
    private const float LongPressHold = 0.1f;

    private double _hittime;
    private bool _moved;

    public void Pressed(Vector2 point)
    {
        (_hittime, _moved) = (Time.Now, false);
        CheckMapMove(point);
    }

    public void Dragged(Vector2 point, Vector2 movement) => _moved = true;

    public void Clicked(Vector2 point)
    {
        if (!_moved || Time.Now - _hittime < LongPressHold)
        {
            CheckHit(point);
        }
    }

    public void CheckMapMove(Vector2 screenPoint) => Collider.At(Camera.Main.ScreenToWorld(screenPoint)).ForEach(HandleMapClick);

    public void CheckHit(Vector2 screenPoint)
    {
        var point = Camera.Main.ScreenToWorld(screenPoint);
        var hits = Collider.At(point).ConvertAll(collider => collider.Owner);
        if (hits.RemoveAll(hit => hit.TryGet<CommunityController>() is not null) > 0)
        {
            Resources.Instantiate(MapEffectTemplates.TapRipple).Position = point;
        }

        // Name plates hang over the roads, and give way to whoever stands there.
        if (hits.Count > 1)
        {
            hits.RemoveAll(hit => hit.Name == BuildingTemplate.PlateBox);
        }

        // A plot's bubble takes its taps as the plot does, and a tap on both is one tap.
        foreach (var hit in hits.DistinctBy(hit => hit.TryGet<UnLockMaskHandler>()?.Mask ?? (object)hit))
        {
            HandleZaixianClick(hit);
            HandleTinyGameRole(hit);
            HandleUnlockMask(hit);
            HandleBuildingClick(hit);
            HandleCoinPickupClick(hit, point);
            HandleCitizenRoleClick(hit);
            HandleWeixiuClick(hit);
        }
    }

    private static void HandleMapClick(Collider hit) => hit.Owner.TryGet<CommunityController>()?.OnMapClick();

    private static void HandleZaixianClick(SceneObject hit)
    {
        switch (Behind<CitizenRoleHandler>(hit, "zaixian_role")?.GetZaixianRole())
        {
            case TimeManageController.CrowVisitor:
                MainUIWnd.Current?.SuijiZaixianAlert();
                break;
            case TimeManageController.FreeVisitor:
                MainUIWnd.Current?.FreeSuijiZaixianAlert();
                break;
        }
    }

    private static void HandleTinyGameRole(SceneObject hit) => Behind<CitizenTinyGameRole>(hit, "TinyGameHitBox")?.OnColliderClick();

    private static void HandleUnlockMask(SceneObject hit) => hit.TryGet<UnLockMaskHandler>()?.OnMaskClick();

    private static void HandleBuildingClick(SceneObject hit) =>
        Behind<ProductionUnitClickHandler>(hit, "build_hitbox_ToUIPage")?.OnSpriteClicked();

    private static void HandleCoinPickupClick(SceneObject hit, Vector2 point)
    {
        if (BuildingTemplate.CoinBoxes.Contains(hit.Name))
        {
            hit.Parent?.Get<ProductionUnitClickHandler>().onCoinPickupClickFromUI(point);
        }
    }

    private static void HandleWeixiuClick(SceneObject hit) => Behind<ProductionUnitClickHandler>(hit, "build_hitbox")?.OnWeixiuClicked();

    /// <summary>The component that a hit box belongs to, if the box's name marks it as one of that kind.</summary>
    private static T? Behind<T>(SceneObject hit, string mark)
        where T : Component => hit.Name.Contains(mark) ? hit.Parent?.TryGet<T>() : null;

    private void HandleCitizenRoleClick(SceneObject hit)
    {
        if (Behind<CitizenRoleHandler>(hit, "citizen_role") is { } resident)
        {
            this.ShowMessageBox("紧急事件发生！！！", "赶紧解决下！", null, MessageButtonType.OKANDCALCEL, _ => resident.OnRoleModelClick(), null)
                .Get<MessageBox>().Illustrate("Texture/StoryRole/guide_surprised");
        }
    }
}
