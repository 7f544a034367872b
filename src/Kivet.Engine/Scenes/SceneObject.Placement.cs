namespace Kivet.Engine;

// Where an object is. y points up, and angles are degrees, anticlockwise.
//
// An object is placed either by a point (LocalPosition, from its parent's pivot) or, once its anchors or its anchored
// position have been set, by anchors in its parent's rectangle. Sizes and anchored positions are always in screen units; on a map,
// where positions are in world units, a hundred of them make one unit, so that the same widgets serve there too.
public sealed partial class SceneObject
{
    private static readonly Vector2 s_middle = new(0.5f);

    private bool _anchored;
    private Vector2 _offset;
    private Vector2 _anchorMin = s_middle;
    private Vector2 _anchorMax = s_middle;

    public Vector2 LocalScale { get; set; } = Vector2.One;

    public float Rotation { get; set; }

    /// <summary>The object's origin within its own rectangle: (0, 0) is the lower left corner and (1, 1) the upper right.</summary>
    public Vector2 Pivot { get; set; } = s_middle;

    /// <summary>The size, less whatever the anchors span.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Resized();
            }
        }
    }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The object's rectangle around its own origin.</summary>
    public Area Rect
    {
        get
        {
            var size = Size;
            return new Area(-Pivot * size, size);
        }
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchored ? _offset : _offset / ParentUnit - AnchorPoint;
        set => (_offset, _anchored) = (value, true);
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => _anchored ? (AnchorPoint + _offset) * ParentUnit : _offset;
        set => _offset = _anchored ? value / ParentUnit - AnchorPoint : value;
    }

    /// <summary>The position in the world, also for a widget, whose canvas hangs in front of the camera.</summary>
    public Vector2 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The position on the screen, from its lower left corner.</summary>
    public Vector2 ScreenPosition
    {
        get => Camera.Main.WorldToScreen(Position);
        set => Position = Camera.Main.ScreenToWorld(value);
    }

    /// <summary>The middle of the object's rectangle on the screen, wherever its pivot is.</summary>
    public Vector2 ScreenCentre => Camera.Main.WorldToScreen(ToWorld(Rect.Centre * Unit));

    /// <summary>The object's rectangle on the screen, for an object that is not turned.</summary>
    public Area ScreenArea => ToScreen(Rect);

    /// <summary>A rectangle in the object's own coordinates, as it lies on the screen, for an object that is not turned.</summary>
    public Area ToScreen(Area local)
    {
        var (world, unit) = (WorldMatrix, Unit);
        var (min, max) = (Camera.Main.WorldToScreen(Vector2.Transform(local.Min * unit, world)), Camera.Main.WorldToScreen(Vector2.Transform(local.Max * unit, world)));
        return new Area(Vector2.Min(min, max), Vector2.Abs(max - min));
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            if (IsCanvas)
            {
                // A notice bar sits on the screen's top edge, as if on a canvas that reached up past it.
                return IsAboveScreen
                    ? Matrix3x2.CreateTranslation(new Vector2(-Rect.Centre.X, Screen.Height / 2 - Rect.Min.Y)) * Camera.Main.CanvasToWorld
                    : Camera.Main.CanvasToWorld;
            }

            var matrix = Matrix3x2.CreateScale(LocalScale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    /// <summary>The length of one screen unit in this object's own coordinates.</summary>
    internal float Unit => Sorting is not null ? 1 / Camera.PictureUnitsPerWorldUnit : ParentUnit;

    private float ParentUnit => Parent?.Unit ?? 1;

    private Vector2 AnchorSpan => _anchorMin == _anchorMax || Parent is null ? default : Parent.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => Parent?.Rect.At(_anchorMin + (_anchorMax - _anchorMin) * Pivot) ?? default;

    internal bool IsAnchoredAt(Vector2 anchor) => _anchorMin == anchor && _anchorMax == anchor;

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (_anchorMin, _anchorMax, _anchored) = (min, max, true);
        Resized();
    }

    /// <summary>Places the lower left and upper right corners by their offsets from the two anchors.</summary>
    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    private void PlaceAt(Matrix3x2 world)
    {
        var local = Parent is not null && Matrix3x2.Invert(Parent.WorldMatrix, out var inverse) ? world * inverse : world;
        var across = new Vector2(local.M11, local.M12) * (LocalScale.X < 0 ? -1 : 1);
        LocalScale = new Vector2(MathF.CopySign(across.Length(), LocalScale.X), new Vector2(local.M21, local.M22).Length());
        Rotation = float.RadiansToDegrees(MathF.Atan2(across.Y, across.X));
        LocalPosition = local.Translation;
    }
}
