namespace Kivet.Game.Community;

/// <summary>
/// Keeps a <see cref="MapSign"/> whole and readable wherever the camera stands. Where the hub's controls or the edge of the screen
/// cut it at its own place, or a worker's ring lies there on a building's sign, it takes the nearest place around that is clear:
/// a slide out from under a tile, a lift over the bars, the other side of its building or below it. A new place keeps off the
/// coins too, which are drawn over every sign, and off the signs that will not make way for it. It never goes further than its
/// reach, so it stays plainly by what it belongs to; where nothing within reach is clear, it waits unseen until something is.
/// It goes back as soon as its own place is clear.
/// </summary>
/// <param name="reach">How far it may go each way, in world units.</param>
/// <param name="rank">
/// Which signs it gives way to: those of a lower rank and those that cannot move, such as the names painted on the buildings.
/// </param>
/// <param name="companions">Siblings that go where it goes, such as the hit box that takes its taps.</param>
public sealed class ClearOfHubTiles(Vector2 reach, int rank, params string[] companions) : Component
{
    /// <summary>A building's name plate, which gives way only to what cannot move: painted names, and people who wait.</summary>
    public const int Plate = 1;

    /// <summary>A building's sign, countdown or condition, which gives way to its name plate too.</summary>
    public const int Status = 2;

    /// <summary>A worker's ring, which gives way to every sign of the buildings.</summary>
    public const int Ring = 3;

    /// <summary>The distance between the places tried, in world units: less than a tenth of a plate's width.</summary>
    private const float Step = 0.15f;

    /// <summary>The room it keeps from the edge of the screen and from what it keeps off, in screen units.</summary>
    private const float Margin = 8;

    /// <summary>How many frames it waits between two searches while the hub's controls stand still.</summary>
    private const int FramesBetweenLooks = 10;

    /// <summary>How many frames a worker's ring goes along with its worker before it looks again.</summary>
    private const int FramesBetweenSteps = 3;

    private static readonly PerRun<View> s_view = new(() => new());

    private Vector2[]? _places;
    private long _checkedAt = long.MinValue;
    private Vector2 _checkedHome;
    private Vector2? _offset = Vector2.Zero;
    private long _lookedAt = -FramesBetweenLooks;
    private Area[] _coversSeen = [];
    private Vector2? _rest;
    private Vector2[]? _companionRests;

    public int Rank => rank;

    /// <summary>Whether it stands away from its own place now.</summary>
    public bool IsMoved { get; private set; }

    private MapSign Sign => field ??= Owner.Get<MapSign>();

    private SceneObject? Map => field ??= Owner.FindInParents<CommunityController>()?.Owner;

    private SceneObject[] Companions => field ??= [.. companions.Select(Owner.Parent!.Child)];

    /// <summary>Every offset within reach, nearest first, so that the first clear one is the smallest move.</summary>
    private Vector2[] Places => _places ??= [.. OffsetsWithin(reach).OrderBy(offset => offset.LengthSquared())];

    // The offset is found in the world, where the screen is measured, so a figure that turns round does not turn it too.
    // Nothing is touched while it stays where it is: a sign that moves makes its words be laid out and sorted again.
    protected override void EveryFrame()
    {
        if (Sign.Map is { IsShown: false })
        {
            return;
        }

        // A building's signs stand still on the map: while the camera and the controls do too, one at its own place stays there,
        // and one that has moved looks again only now and then, for the coins and signs that come and go about it.
        if (rank < Ring && ViewChangedAt() <= _checkedAt && (_offset == Vector2.Zero || Time.Frame - _checkedAt < FramesBetweenLooks))
        {
            return;
        }

        var rest = _rest ??= Owner.LocalPosition;
        var home = Owner.Parent!.ToWorld(rest);

        // A worker's ring goes along with its worker, and looks again every few frames while it walks, or at once for the camera.
        if (rank == Ring && ViewChangedAt() <= _checkedAt
            && Time.Frame - _checkedAt < (home == _checkedHome ? FramesBetweenLooks : FramesBetweenSteps))
        {
            return;
        }

        (_checkedAt, _checkedHome) = (Time.Frame, home);
        var was = _offset;
        var offset = _offset = ClearOffset(home);
        if (offset == was && (offset is null || Owner.Position == home + offset.Value))
        {
            return;
        }

        // At its own place it is put back exactly where the template has it, which a turn through the world would round.
        Place(Owner, rest, home, offset);
        Owner.Opacity = offset is null ? 0 : 1;
        Sign.IsWaiting = offset is null;
        IsMoved = offset != Vector2.Zero;
        var partnerRests = _companionRests ??= [.. Companions.Select(partner => partner.LocalPosition)];
        foreach (var (partner, partnerRest) in Companions.Zip(partnerRests))
        {
            Place(partner, partnerRest, partner.Parent!.ToWorld(partnerRest), offset);
            partner.Opacity = Owner.Opacity;
        }
    }

    private static void Place(SceneObject part, Vector2 rest, Vector2 home, Vector2? offset)
    {
        if (offset is { } moved && moved != Vector2.Zero)
        {
            part.Position = home + moved;
        }
        else
        {
            part.LocalPosition = rest;
        }
    }

    /// <summary>How far from its own place the sign must go to be whole and clear, or none if it cannot be within reach.</summary>
    private Vector2? ClearOffset(Vector2 home)
    {
        var screen = new Area(Vector2.Zero, Screen.Size);
        var homeOutline = Sign.OutlineAt(home);

        // Far off the screen it is not seen at all, and nothing need be looked for.
        if (!homeOutline.Overlaps(screen))
        {
            return Vector2.Zero;
        }

        var (atHome, perUnit) = (Around(homeOutline), Sign.OutlineAt(home + Vector2.One).Min - homeOutline.Min);
        var covers = MapCover.Areas;
        var isHomeClear = screen.Holds(atHome) && !Meets(atHome, covers);
        if (isHomeClear && rank < Ring)
        {
            return Vector2.Zero;
        }

        // The buildings' signs are laid out to stand together at their own places; a worker's ring walks onto them.
        var before = SignsBefore();
        if (isHomeClear && !Meets(atHome, before))
        {
            return Vector2.Zero;
        }

        // Coins are drawn over every sign, and its own place keeps clear of its building's heaps; a new one must too. So must it
        // keep off the signs of the buildings that will not make way for it.
        before.AddRange(SignsThatStay());
        before.AddRange(CoinsShown());
        bool IsClear(Vector2 offset)
        {
            var outline = atHome with { Min = atHome.Min + (offset * perUnit) };
            return screen.Holds(outline) && !Meets(outline, covers) && !Meets(outline, before);
        }

        // Where it went, it stays while that is clear. A search costs many frames' worth of the rest, so it searches again at once
        // only when the hub's controls have moved, and otherwise now and then, keeping meanwhile what it had.
        if (_offset is { } kept && kept != Vector2.Zero && IsClear(kept))
        {
            return kept;
        }

        if (Time.Frame - _lookedAt < FramesBetweenLooks && covers.SequenceEqual(_coversSeen))
        {
            return _offset;
        }

        (_lookedAt, _coversSeen) = (Time.Frame, [.. covers]);
        return Array.Find(Places, offset => IsClear(offset)) is var found && (found != Vector2.Zero || IsClear(Vector2.Zero))
            ? found
            : null;
    }

    /// <summary>The last frame in which the camera or a control of the hub stood elsewhere than in the frame before.</summary>
    private static long ViewChangedAt()
    {
        var view = s_view.Value;
        if (view.Frame != Time.Frame)
        {
            var (camera, covers) = (new Vector3(Camera.Main.Owner.Position, Camera.Main.HalfHeight), MapCover.Areas);
            if (camera != view.Camera || !covers.SequenceEqual(view.Covers))
            {
                (view.Camera, view.Covers, view.ChangedAt) = (camera, [.. covers], Time.Frame);
            }

            view.Frame = Time.Frame;
        }

        return view.ChangedAt;
    }

    /// <summary>Where the coins waiting at the buildings of its map lie on the screen.</summary>
    private List<Area> CoinsShown() => Map is { } map
        ? [.. map.Children.Where(building => building.TryGet<ProductionUnitClickHandler>() is not null)
            .SelectMany(building => building.Child("coinGroup").Children.Where(coin => coin.IsActive))
            .Select(coin => coin.Children[0].ScreenArea)]
        : [];

    /// <summary>
    /// The outlines of the buildings' other signs on the same map that will not make way for it: those that stand at their own
    /// places, and those of its own kind that sought a place before it.
    /// </summary>
    private IEnumerable<Area> SignsThatStay() => SignsOnMap()
        .Where(other => other.Sign != Sign && other.Rank is >= Plate and < Ring && other.Rank >= rank
            && (!other.IsMoved || (other.Rank == rank && other.Sign.Turn < Sign.Turn)))
        .Select(other => other.Outline);

    /// <summary>The outlines of the signs on the same map that this one gives way to.</summary>
    private List<Area> SignsBefore() => [.. SignsOnMap().Where(other => other.Sign != Sign && other.Rank < rank).Select(other => other.Outline)];

    /// <summary>The signs shown on its map as they stood when the frame began, measured once for all who ask.</summary>
    private List<Standing> SignsOnMap()
    {
        if (Sign.Map is not { } map)
        {
            return [];
        }

        var view = s_view.Value;
        if (view.SignsFrame != Time.Frame)
        {
            (view.SignsFrame, view.Signs) = (Time.Frame, []);
        }

        if (!view.Signs.TryGetValue(map, out var signs))
        {
            signs = [.. MapSign.ShownOn(map.Owner).Select(sign => sign.Owner.TryGet<ClearOfHubTiles>() is { } placer
                ? new Standing(sign, placer.Rank, placer.IsMoved, sign.Outline)
                : new Standing(sign, 0, false, sign.Outline))];
            view.Signs[map] = signs;
        }

        return signs;
    }

    private static bool Meets(Area outline, IReadOnlyList<Area> areas)
    {
        foreach (var area in areas)
        {
            if (outline.Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    private static Area Around(Area outline) => new(outline.Min - new Vector2(Margin), outline.Size + new Vector2(2 * Margin));

    private static IEnumerable<Vector2> OffsetsWithin(Vector2 reach)
    {
        var (columns, rows) = ((int)(reach.X / Step), (int)(reach.Y / Step));
        for (var column = -columns; column <= columns; column++)
        {
            for (var row = -rows; row <= rows; row++)
            {
                yield return new Vector2(column, row) * Step;
            }
        }
    }

    private sealed class View
    {
        public long Frame { get; set; } = -1;

        public Vector3 Camera { get; set; }

        public Area[] Covers { get; set; } = [];

        public long ChangedAt { get; set; }

        public long SignsFrame { get; set; } = -1;

        public Dictionary<CommunityController, List<Standing>> Signs { get; set; } = [];
    }

    private readonly record struct Standing(MapSign Sign, int Rank, bool IsMoved, Area Outline);
}
