namespace Kivet.Game.Story;

/// <summary>Follows the pressed pointer and unlocks the locked clue point that it lies over.</summary>
public sealed class MagnifyingGlass : Component
{
    /// <summary>How far the magnifier's middle rides above the pointer, as a share of its height.</summary>
    public const float Lift = 0.4f;

    private IReadOnlyList<HighLightPointModel> highpointButtons = [];
    private IReadOnlyList<HighPointData> hpArray = [];
    private HighLightPointModel? lastVisableHP;
    private bool isPresed;

    /// <summary>Moves along with the magnifier.</summary>
    public SceneObject? maskRectTransform { get; init; }

    /// <summary>Whether it lies over a point that is waiting to be tapped.</summary>
    public bool IsOverClue => lastVisableHP.Exists() && lastVisableHP.IsInviting;

    public void InitData(IReadOnlyList<HighLightPointModel> highpointButtons, IReadOnlyList<HighPointData> hpArray) =>
        (this.highpointButtons, this.hpArray) = (highpointButtons, hpArray);

    /// <summary>The digit that a name ends in, or 0.</summary>
    public static int GetPointNameForInt(string? name) => name is [.., var last] && char.IsAsciiDigit(last) ? last - '0' : 0;

    public bool CheckOverlap(SceneObject other)
    {
        var (ownMin, ownMax) = Corners(Owner);
        var (otherMin, otherMax) = Corners(other);
        return ownMin.X < otherMax.X && otherMin.X < ownMax.X && ownMin.Y < otherMax.Y && otherMin.Y < ownMax.Y;

        static (Vector2, Vector2) Corners(SceneObject target) => (target.ToWorld(target.Rect.Min), target.ToWorld(target.Rect.Max));
    }

    // The press that found a clue hides the magnifier before it can see the release.
    protected override void WhenDisabled() => isPresed = false;

    protected override void EveryFrame()
    {
        var input = Input.Current;
        if (input.WasPressed)
        {
            isPresed = !Collider.At(Camera.Main.ScreenToWorld(input.Pointer)).Exists(hit => hit.Owner.Name == "touchcenter");
        }

        if (isPresed)
        {
            Owner.AnchoredPosition = input.Pointer - Screen.Centre + new Vector2(0, Lift * Owner.Size.Y);
            maskRectTransform?.AnchoredPosition = Owner.AnchoredPosition;
            UnlockCoveredPoints();
        }

        isPresed &= !input.WasReleased;
    }

    private void UnlockCoveredPoints()
    {
        HighLightPointModel? curVisableHP = null;
        foreach (var point in highpointButtons)
        {
            if (point.Exists() && IsLockedKind(point) && CheckOverlap(point.Owner))
            {
                curVisableHP = point;
                point.SetVisable();
            }
        }

        if (lastVisableHP.Exists() && lastVisableHP != curVisableHP)
        {
            lastVisableHP.SetDisVisable();
        }

        lastVisableHP = curVisableHP;
    }

    private bool IsLockedKind(HighLightPointModel point)
    {
        var index = GetPointNameForInt(point.Owner.Name) - 1;
        return index >= 0 && index < hpArray.Count && hpArray[index].IsHiddenByDefault != HighLightPointModel.Plain;
    }
}
