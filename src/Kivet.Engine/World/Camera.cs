using SkiaSharp;

namespace Kivet.Engine;

/// <summary>The flat view of the world. It looks at its object's position, and that object has no parent.</summary>
public sealed class Camera : Component
{
    public const float UsualHalfHeight = 9;
    public const float PictureUnitsPerWorldUnit = 100;

    private static readonly PerRun<Camera?> s_main = new();

    public static Camera Main => s_main.Value ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = UsualHalfHeight;

    public SKColor Background { get; set; } = SKColors.Black;

    internal Matrix3x2 CanvasToWorld => Matrix3x2.CreateScale(WorldPerScreenUnit) with { Translation = Owner.LocalPosition };

    private float WorldPerScreenUnit => 2 * HalfHeight / Screen.Height;

    /// <summary>How long a world unit is drawn on the screen, in screen units.</summary>
    public float ScreenUnitsPerWorldUnit => 1 / WorldPerScreenUnit;

    public Vector2 ScreenToWorld(Vector2 point) => Owner.LocalPosition + (point - Screen.Centre) * WorldPerScreenUnit;

    public Vector2 WorldToScreen(Vector2 point) => Screen.Centre + (point - Owner.LocalPosition) / WorldPerScreenUnit;

    protected internal override void WhenCreated() => s_main.Value = this;
}
