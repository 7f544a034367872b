namespace Kivet.Game.Community;

/// <summary>Where each sign stands: its own place where that is clear, else the nearest clear place in its room.</summary>
public sealed partial class SignPlacer
{
    // Plates go first, then the other signs; each keeps off what stands already and off the own places of those still to come,
    // so that one that finds no place and stays at its own is not lain on.
    private void PlaceBuildingSigns()
    {
        MeasureBuildings();
        MeasureCoins();
        _placed.Clear();
        _placed.AddRange(_signs.Where(sign => sign.Owner.TryGet<ClearOfHubTiles>() is null).Select(sign => sign.Outline));
        _painted.Clear();
        _painted.AddRange(_signs.Where(sign => sign.Owner.Name == LookTemplates.PaintedName));
        var homes = _buildingSigns.ConvertAll(mover => mover.Sign.PiecesAt(mover.Home));
        for (var index = 0; index < _buildingSigns.Count; index++)
        {
            var mover = _buildingSigns[index];
            var home = mover.Home;
            var later = homes.Skip(index + 1).SelectMany(pieces => pieces).ToList();
            mover.StandAt(IsInView(mover.Building!) ? FindPlace(mover, RoomOf(mover), home, later) : default);
            _placed.AddRange(mover.Sign.Pieces);
        }
    }

    // Coins lie over the signs and come and go. A sign's own place is laid out clear of its building's heaps, and a new one keeps
    // off them where it can; where it cannot, it may lie beneath them.
    // A worker's room goes with the workers, so whether a place lies in it is asked only of the places that are clear.
    private Vector2 FindPlace(ClearOfHubTiles mover, Vector2[] room, Vector2 home, List<Area> alsoOff, Func<Vector2, bool>? isInRoom = null)
    {
        if (IsClearAtHome(mover, home, alsoOff))
        {
            return default;
        }

        // A ring is drawn under the coins anyway, and does not look twice.
        foreach (var offCoins in isInRoom is null ? (ReadOnlySpan<bool>)[true, false] : [false])
        {
            foreach (var offset in room)
            {
                if (IsClear(mover, home + offset, alsoOff) && !(offCoins && Meets(mover.Sign.BodyAndPartAt(home + offset), _coins))
                    && isInRoom?.Invoke(offset) != false)
                {
                    return offset;
                }
            }
        }

        return default;
    }

    // A ring keeps off what the buildings' signs keep off and off where they stand. One off the screen is not looked for.
    private void PlaceRing(ClearOfHubTiles ring, Vector2 home)
    {
        var own = ring.Worker is { } worker ? FigureOf(worker.Owner) : null;
        if (own is null || IsClear(ring, home, []) || !IsInView(own))
        {
            ring.StandAt(default);
            return;
        }

        var others = Map.bornpoint.Children.Where(other => other != ring.Worker!.Owner && other.IsActive).Select(FigureOf).ToList();
        ring.StandAt(FindPlace(ring, ring.Offsets, home, [], offset => IsInRoom(ring.Sign.WorldOutlineAt(home + offset), home + offset, own, others)));
    }

    // A building's look is drawn with its names where its signs stand, so at its own place a sign does not make way for them.
    private bool IsClearAtHome(ClearOfHubTiles mover, Vector2 home, List<Area> alsoOff)
    {
        if (IsClear(mover, home, alsoOff))
        {
            return true;
        }

        var ownNames = _painted.Where(name => mover.Building is { } building && name.Owner.FindInParents<ProductionUnitClickHandler>() == building)
            .Select(name => name.Outline).ToList();
        return Meets(mover.Sign.BodyAndPartAt(home), ownNames) && IsClear(mover, home, alsoOff, except: ownNames);
    }

    private bool IsClear(ClearOfHubTiles mover, Vector2 place, List<Area> alsoOff, List<Area>? except = null)
    {
        var (body, part) = mover.Sign.BodyAndPartAt(place);
        return IsClear(body, alsoOff, except) && (part is not { } shown || IsClear(shown, alsoOff, except));
    }

    private bool IsClear(Area piece, List<Area> alsoOff, List<Area>? except)
    {
        var around = Around(piece);
        if (!new Area(Vector2.Zero, Screen.Size).Holds(around) || Meets(around, MapCover.Areas) || Meets(around, alsoOff))
        {
            return false;
        }

        foreach (var area in _placed)
        {
            if (area.Overlaps(around) && except?.Contains(area) != true)
            {
                return false;
            }
        }

        return true;
    }

    private static Area Around(Area outline) => new(outline.Min - new Vector2(Margin), outline.Size + new Vector2(2 * Margin));

    private static bool Meets((Area Body, Area? Part) pieces, List<Area> areas) =>
        Meets(Around(pieces.Body), areas) || (pieces.Part is { } part && Meets(Around(part), areas));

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
}
