using System.Runtime.InteropServices;

namespace Kivet.Engine;

// How an object's branch is shown, clicked and laid out.
public sealed partial class SceneObject
{
    /// <summary>The opacity of the object with all its descendants, from 0 to 1.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Makes the object's rectangle catch the pointer, so that nothing beneath it is clicked.</summary>
    public bool TakesClicks
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                CountClickTakers(value ? 1 : -1);
            }
        }
    }

    /// <summary>Lets the pointer through the object and all its descendants, whatever they ask for.</summary>
    public bool IgnoresClicks { get; set; }

    /// <summary>Shows and clicks the object's descendants only within its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps the parent's layout from placing or counting this object.</summary>
    public bool IgnoresLayout
    {
        get;
        set => ChangeLayout(ref field, value, Parent);
    }

    // For the renderer, which walks thousands of objects in a frame and changes none.
    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(_children);

    internal ReadOnlySpan<Component> ComponentSpan => _components;

    /// <summary>
    /// How many objects of the branch take clicks, active or not. A tap looks only into branches where one does, and passes over
    /// the many that hold nothing but pictures and text.
    /// </summary>
    internal int ClickTakersInBranch { get; private set; }

    internal bool IsCanvas { get; set; }

    internal bool IsAboveScreen { get; set; }

    internal Sorting? Sorting { get; set; }

    internal Layout? Layout { get; set; }

    /// <summary>Lays the branch out now rather than at the end of the frame, for code that needs the result at once.</summary>
    public void LayOutNow()
    {
        _children.ForEach(child => child.LayOutNow());
        Layout?.Arrange();
    }

    internal void InvalidateLayout() => Layout?.Invalidate();

    /// <summary>
    /// Sets a value that <paramref name="laidOutBy"/>'s layout depends on, and lays it out again only when the value really
    /// changes, so that setting the same text every frame costs nothing. Tells whether it changed.
    /// </summary>
    internal static bool ChangeLayout<T>(ref T field, T value, SceneObject? laidOutBy)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        laidOutBy?.InvalidateLayout();
        return true;
    }

    private void CountClickTakers(int change)
    {
        for (var member = this; member is not null; member = member.Parent)
        {
            member.ClickTakersInBranch += change;
        }
    }

    private void Resized()
    {
        InvalidateLayout();
        Parent?.InvalidateLayout();
        foreach (var child in _children)
        {
            if (child._anchorMin != child._anchorMax)
            {
                child.Resized();
            }
        }
    }
}
