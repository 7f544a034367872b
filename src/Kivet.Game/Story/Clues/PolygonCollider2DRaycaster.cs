namespace Kivet.Game.Story;

/// <summary>Passes a press within its object's polygon to the clue point above it.</summary>
public sealed class PolygonCollider2DRaycaster : Component, IPressHandler
{
    /// <summary>Whether the point takes taps.</summary>
    public bool screenedState { get; set; } = true;

    public void SecondWindowOpenNotify(bool state) => screenedState = state;

    /// <summary>Reaches only a point whose template gives it something that takes clicks.</summary>
    public void Clicked(Vector2 point) => TryTap(point);

    protected override void EveryFrame()
    {
        if (Input.Current.WasPressed && !IsCovered(Input.Current.Pointer))
        {
            TryTap(Input.Current.Pointer);
        }
    }

    // A polygon knows nothing of what is drawn over it, so the press must have landed on the sheet that the point itself lies on.
    private bool IsCovered(Vector2 pointer) => HitTest.At(pointer)?.Parent is { } sheet && !Owner.IsWithin(sheet);

    private void TryTap(Vector2 pointer)
    {
        if (screenedState && Owner.Get<PolygonCollider>().Contains(Camera.Main.ScreenToWorld(pointer)))
        {
            var point = Owner.Parent!;
            point.Get<HighLightPointModel>().ClickEvent(HighLightPointModel.FromPolygon, point.Parent?.Name ?? "");
        }
    }
}
