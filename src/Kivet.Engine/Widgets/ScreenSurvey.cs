namespace Kivet.Engine;

/// <summary>
/// Where the canvases show something to read, to watch or to press: the text of their labels, their figures and their buttons,
/// toggles, sliders and input fields, in drawing order, for a notice that must keep clear of them, the smaller panels that it
/// had better not cut through, and the strips that a window keeps quiet for it. What a later panel, backdrop or full-screen
/// window that takes clicks lies over wholly is hidden, and so is what a clipping parent cuts away. The world beneath the canvases has no labels of its own to go by: the caller says
/// where it shows something to read, and the canvases hide that in the same way.
/// </summary>
public static class ScreenSurvey
{
    private static readonly Area s_screen = new(Vector2.Zero, Screen.Size);

    /// <summary>
    /// What is in sight, leaving out the branch of <paramref name="except"/>, together with those areas of <paramref name="world"/>
    /// that no canvas hides.
    /// </summary>
    public static Sight InSight(SceneObject? except = null, IEnumerable<Area>? world = null)
    {
        var sight = new Sight([.. world ?? []], [], []);
        foreach (var canvas in Canvas.InDrawingOrder)
        {
            Survey(canvas.Owner, s_screen, except, sight);
        }

        return sight;
    }

    private static void Survey(SceneObject target, Area clip, SceneObject? except, Sight sight)
    {
        if (target == except || target.Opacity <= 0)
        {
            return;
        }

        if (target.Clips)
        {
            clip = clip.Within(target.ScreenArea);
        }

        // A panel or a backdrop lies over what was drawn before it, and so does whatever takes the clicks of the whole screen to
        // hold something, such as a map that scrolls: the window that holds it paints the screen over. A bare target that only
        // hears the drags on the world beneath hides nothing.
        if (target.TakesClicks && target.ScreenArea.Within(clip) is var cover
            && (Draws(target) || (target.Children.Count > 0 && Loose(cover).Holds(s_screen))))
        {
            sight.Things.RemoveAll(Loose(cover).Holds);
            sight.Panels.RemoveAll(Loose(cover).Holds);
            sight.Quiet.RemoveAll(Loose(cover).Holds);
        }

        if (target.TryGet<QuietStrip>() is { Enabled: true } && target.ScreenArea.Within(clip) is { Size: { X: > 0, Y: > 0 } } quiet)
        {
            sight.Quiet.Add(quiet);
        }

        // A card, a plate or a banner, as against a window or a backdrop.
        if (target.TryGet<Box>() is { Enabled: true, Alpha: > 0 } && target.ScreenArea.Within(clip) is { Size: { X: > 0, Y: > 0 } } panel
            && panel.Size.X * panel.Size.Y < s_screen.Size.X * s_screen.Size.Y / 4)
        {
            sight.Panels.Add(panel);
        }

        if (Shown(target) is { } area && area.Within(clip) is { Size: { X: > 0, Y: > 0 } } seen)
        {
            sight.Things.Add(seen);
        }

        foreach (var child in target.Children)
        {
            if (child is { IsActive: true, Sorting: null })
            {
                Survey(child, clip, except, sight);
            }
        }
    }

    // A unit more on every side, so that what an outline reached by another way of reckoning stays within it.
    private static Area Loose(Area area) => new(area.Min - Vector2.One, area.Size + new Vector2(2));

    private static bool Draws(SceneObject target) => target.Components.Any(component => component is Graphic { Enabled: true, Alpha: > 0 });

    private static Area? Shown(SceneObject target)
    {
        foreach (var component in target.Components)
        {
            switch (component)
            {
                case Label { Enabled: true, Alpha: > 0 } label when !string.IsNullOrWhiteSpace(label.Text):
                    return label.ScreenTextArea;
                // A person is watched as much as words are read.
                case Figure { Enabled: true, Alpha: > 0 }:
                    return target.ToScreen(Figure.Stature);
                // A control over the whole screen is a backdrop that closes its window at a tap, with nothing to read.
                case Button or Slider or InputField when component.Enabled && !Loose(target.ScreenArea).Holds(s_screen):
                    return target.ScreenArea;
            }
        }

        return null;
    }
}
