namespace Kivet.Engine;

public static class HitTest
{
    /// <summary>The topmost widget that takes clicks at a point of the screen.</summary>
    public static SceneObject? At(Vector2 screenPoint)
    {
        // A window of another shape has bars beside the screen, behind which controls wait to slide in.
        if (screenPoint.X is < 0 or > Screen.Width || screenPoint.Y is < 0 or > Screen.Height)
        {
            return null;
        }

        var canvases = Canvas.InDrawingOrder;
        for (var index = canvases.Count - 1; index >= 0; index--)
        {
            if (Search(canvases[index].Owner, screenPoint - Screen.Centre) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static SceneObject? Search(SceneObject target, Vector2 local)
    {
        if (target.IgnoresClicks || (target.Clips && !target.Rect.Contains(local)))
        {
            return null;
        }

        // A branch in which nothing takes clicks can give no hit, so its placement is not even worked out.
        var children = target.ChildSpan;
        for (var index = children.Length - 1; index >= 0; index--)
        {
            if (children[index] is { IsActive: true, ClickTakersInBranch: > 0 } child
                && Matrix3x2.Invert(child.LocalMatrix, out var toChild)
                && Search(child, Vector2.Transform(local, toChild)) is { } hit)
            {
                return hit;
            }
        }

        return target.TakesClicks && target.Rect.Contains(local) ? target : null;
    }
}
