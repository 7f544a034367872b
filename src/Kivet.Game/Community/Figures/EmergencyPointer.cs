namespace Kivet.Game.Community;

/// <summary>
/// Points from the edge of the map's view at a resident with an emergency whom the view does not show, or shows only under the
/// hub's buttons. A tap brings the view to her. She waits for the player all day, and a player who never sees her never helps.
/// </summary>
public sealed class EmergencyPointer : Component
{
    private const float Size = 116;

    /// <summary>The arrow that goes round the disc, and how far its middle stands from the disc's.</summary>
    private const float ArrowSize = 60;
    private const float ArrowReach = (Size / 2) + 16;

    /// <summary>How far inside the screen's edge her middle must stand to be seen.</summary>
    private const float Margin = 40;

    /// <summary>How far it may go along the edge to keep off a sign, in steps of so many screen units.</summary>
    private const int MostSteps = 30;
    private const float StepLength = 12;

    /// <summary>How far in from the edge it may go, in the same steps, where the edge has no room.</summary>
    private const int MostStepsIn = 20;

    /// <summary>The room it keeps around itself, beyond its disc.</summary>
    private const float Gap = 6;

    /// <summary>Where the pointers stand: below the top bar, above the panels, between the side buttons.</summary>
    private static readonly Vector2 s_viewMin = new(190, 400);
    private static readonly Vector2 s_viewMax = new(1010, 1660);

    /// <summary>Her middle, above her feet, where her call hangs.</summary>
    private static readonly Vector2 s_middle = new(0, 1);

    private Vector2? _clearPlace;
    private SceneObject _resident = null!;
    private CommunityController _map = null!;

    private SceneObject Pointer => Owner.Child("Pointer");

    /// <summary>Her call, the "!" over her head, which tells the player why she waits.</summary>
    private SceneObject Call => field ??= _resident.Child("Call").Child("Bubble").Child("Body");

    /// <summary>Whether the map is seen at a point of the screen: it is well inside the edge, and no control of the hub is over it.</summary>
    public static bool IsSeen(Vector2 screenPoint)
    {
        var (near, far) = (new Vector2(Margin), new Vector2(Screen.Width, Screen.Height) - new Vector2(Margin));
        return screenPoint == Vector2.Clamp(screenPoint, near, far) && !MapCover.Hides(screenPoint);
    }

    // She is seen only while her call is too: a call hidden under a tile, with her feet in view, would leave her waiting all day.
    private static bool IsWhole(Area call)
    {
        if (!new Area(Vector2.Zero, Screen.Size).Holds(call))
        {
            return false;
        }

        foreach (var cover in MapCover.Areas)
        {
            if (cover.Overlaps(call))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Gives a resident on the map her pointer, under the hub and every window.</summary>
    public static void Follow(SceneObject resident, CommunityController map)
    {
        // Not a call of her own: a light disc that points its arrow the way she is.
        var aim = Ui.Node("Aim", Ui.Icon("arrow_right", ArrowSize).At(ArrowReach, 0));
        var disc = Ui.Outlined(Palette.Cream, Size / 2) with { Border = Palette.Coral, BorderWidth = 8, Lip = 8 };
        var pointer = Ui.Box("Pointer", disc, Size, Size).With<Button>().At(Anchor.BottomLeft, 0, 0)
            .With(Motion.PopIn()).With(Motion.Pulse(0.08f, 0.8f))
            .Holding(aim, Ui.Heading("Text", "!", 72, Palette.Coral).At(0, 2));
        var layer = Ui.Layer("EmergencyPointer", pointer).With(new EmergencyPointer { _resident = resident, _map = map });
        layer.SetParent(Scene.Get("Canvas"));
        pointer.OnClick(() => map.GlideTo(resident.Position + s_middle));
        layer.Get<EmergencyPointer>().Aim();
    }

    protected override void EveryFrame()
    {
        if (!_resident.Exists() || _resident.IsDoomed)
        {
            Owner.Destroy();
            return;
        }

        Aim();
    }

    // From the middle of the view towards her, as far as the view's edge, less the pointer's own size; then along that edge,
    // off whatever the player reads there.
    private void Aim()
    {
        var spot = Camera.Main.WorldToScreen(_resident.Position + s_middle);
        Pointer.SetActive(_map.IsShown && !(IsSeen(spot) && IsWhole(Call.ScreenArea)));
        if (!Pointer.IsActive)
        {
            return;
        }

        var (centre, reach) = ((s_viewMin + s_viewMax) / 2, (s_viewMax - s_viewMin - new Vector2(Size)) / 2);
        var way = spot - centre;
        var stretch = Math.Min(reach.X / Math.Max(Math.Abs(way.X), 1), reach.Y / Math.Max(Math.Abs(way.Y), 1));
        var place = ClearPlace(centre + way * Math.Min(stretch, 1), centre - reach, centre + reach, spot);
        Pointer.AnchoredPosition = place;
        Pointer.Child("Aim").Rotation = float.RadiansToDegrees(MathF.Atan2(spot.Y - place.Y, spot.X - place.X));
    }

    /// <summary>
    /// The nearest place along the edge where the pointer, its arrow turned to <paramref name="spot"/>, covers no sign of the map
    /// and no control of the hub; where the edge is crowded, a little further in; where even that is crowded, a place where the
    /// arrow alone lies over something.
    /// </summary>
    private Vector2 ClearPlace(Vector2 place, Vector2 lowest, Vector2 highest, Vector2 spot)
    {
        List<Area> taken = [.. MapSign.ShownOn(_map.Owner).Select(sign => sign.Outline), .. MapCover.Areas];

        // Where it stood it stays while that is clear and still on its stretch of the edge, rather than look all over again.
        if (_clearPlace is { } kept && Vector2.Distance(kept, place) <= (MostSteps + MostStepsIn) * StepLength && IsClear(kept, arrowKeepsOff: true))
        {
            return kept;
        }

        var along = place.Y <= lowest.Y || place.Y >= highest.Y ? Vector2.UnitX : Vector2.UnitY;
        var towardsMiddle = (lowest + highest) / 2 - place;
        var inward = Vector2.Normalize(towardsMiddle - (Vector2.Dot(towardsMiddle, along) * along));
        foreach (var arrowKeepsOff in (ReadOnlySpan<bool>)[true, false])
        {
            for (var depth = 0; depth <= MostStepsIn; depth++)
            {
                for (var step = 0; step <= MostSteps; step++)
                {
                    foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                    {
                        var next = Vector2.Clamp(place + (((along * side * step) + (inward * depth)) * StepLength), lowest, highest);
                        if (IsClear(next, arrowKeepsOff))
                        {
                            return (_clearPlace = next).Value;
                        }
                    }
                }
            }
        }

        _clearPlace = null;
        return place;

        bool IsClear(Vector2 next, bool arrowKeepsOff)
        {
            var (disc, arrow) = (Around(next, Size), Around(next + (Vector2.Normalize(spot - next) * ArrowReach), ArrowSize));
            return !taken.Exists(area => area.Overlaps(disc) || (arrowKeepsOff && area.Overlaps(arrow)));
        }
    }

    private static Area Around(Vector2 middle, float size) => new(middle - new Vector2((size / 2) + Gap), new Vector2(size + (2 * Gap)));
}
