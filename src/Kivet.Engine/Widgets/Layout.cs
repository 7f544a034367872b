namespace Kivet.Engine;

/// <summary>Sizes its object or places its children at the end of any frame in which they changed. An object has one at most.</summary>
public abstract class Layout : Component
{
    private bool _stale;

    protected IEnumerable<SceneObject> Members =>
        Owner.Children.Where(child => child is { IsActive: true, IgnoresLayout: false, IsDoomed: false });

    protected internal abstract void Arrange();

    protected internal override void WhenAttached() => Owner.Layout = this;

    protected internal override void WhenEnabled() => Invalidate();

    /// <summary>Puts a member's upper left corner at a distance right of and below the owner's.</summary>
    protected static void Place(SceneObject member, Vector2 fromTopLeft)
    {
        if (!member.IsAnchoredAt(Anchor.TopLeft))
        {
            member.SetAnchors(Anchor.TopLeft, Anchor.TopLeft);
        }

        var size = Footprint(member);
        member.AnchoredPosition = new Vector2(fromTopLeft.X + size.X * member.Pivot.X, -fromTopLeft.Y - size.Y * (1 - member.Pivot.Y));
    }

    protected static Vector2 Footprint(SceneObject member) => member.SizeDelta;

    internal void Invalidate()
    {
        if (!_stale && IsRunning)
        {
            _stale = true;
            Scene.Current.StaleLayouts.Add(this);
        }
    }

    internal void Update()
    {
        if (IsRunning)
        {
            Log.Guard(this, static layout => layout.Arrange());
        }

        _stale = false;
    }
}
