namespace Kivet.Engine;

/// <summary>Walks its object to a target over the <see cref="PathGrid"/> that it stands on. Without a grid or a way it waits.</summary>
public sealed class PathFollower : Component
{
    private const float SecondsBetweenSearches = 1;

    private Queue<Vector2>? _corners;
    private double _nextSearch;

    /// <summary>World units a second.</summary>
    public float MaxSpeed { get; set; } = 1;

    /// <summary>Where to go: the place where this object stands when the way is worked out. Null stops the walk.</summary>
    public SceneObject? Target
    {
        get;
        set => (field, _corners, _nextSearch) = (value, null, 0);
    }

    /// <summary>The movement of the last frame, in world units a second.</summary>
    public Vector2 Velocity { get; private set; }

    public bool ReachedDestination => _corners is { Count: 0 };

    protected internal override void EveryFrame()
    {
        Velocity = Vector2.Zero;
        if (_corners is null && Target.Exists() && Time.Now >= _nextSearch)
        {
            _nextSearch = Time.Now + SecondsBetweenSearches;
            _corners = PathGrid.At(Owner.Position)?.FindPath(Owner.Position, Target.Position) is { } way ? new(way) : null;
        }

        if (_corners is { Count: > 0 } && Time.Delta > 0)
        {
            Advance(_corners, MaxSpeed * Time.Delta);
        }
    }

    private void Advance(Queue<Vector2> corners, float stride)
    {
        var start = Owner.Position;
        var position = start;
        while (stride > 0 && corners.TryPeek(out var corner))
        {
            var distance = Vector2.Distance(position, corner);
            position = distance <= stride ? corners.Dequeue() : Vector2.Lerp(position, corner, stride / distance);
            stride -= distance;
        }

        Owner.Position = position;
        Velocity = (position - start) / Time.Delta;
    }
}
