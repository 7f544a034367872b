using Kivet.Game.Extras;

namespace Kivet.Game.Tests.Community;

/// <summary>
/// What the player reads on the map stays whole beside the hub's controls where it can, and always reads as its own building's
/// or its own worker's: in every state of the hub that the gallery shows, and wherever the player drags either estate.
/// </summary>
public sealed class MapSignTests
{
    /// <summary>The hit boxes that take the taps on a sign, and go where it goes.</summary>
    private static readonly Dictionary<string, string> s_tapBoxes = new()
    {
        ["build_name"] = "build_hitbox_ToUIPage_plate",
        ["stop_product"] = "build_hitbox_sign",
        ["FixBarBase"] = "build_hitbox_bar",
    };

    /// <summary>Words that stand for a moment over the map: a toast, the evening's notice and the morning's greeting.</summary>
    private static readonly string[] s_passingWords = ["MessageBoxForAlpha/AlphaBox/BGImage", "Sunset/Notice", "Greeting/Plate", "Greeting/Sun"];

    // The busy estates of the gallery: broken, repairing and upgrading buildings, and plots still to open.
    private static readonly Dictionary<string, string[]> s_estates = new()
    {
        ["plots"] = [CompanyAt(3)],
        ["village"] =
        [
            CompanyAt(7),
            "UPDATE user_produtionunit SET level = max(level, 15 + id % 2 * 5) WHERE community_num = 1",
            "UPDATE user_produtionunit SET build_state = 2, fix_event_id = 1, quit_income = 900 WHERE id = 1",
            "UPDATE user_produtionunit SET build_state = 3, fix_time = 125, building_countdown = 0.2 WHERE id = 3",
            "UPDATE user_produtionunit SET build_state = 1, fix_time = 300, building_countdown = 0.1 WHERE id = 6",
        ],
        ["seaside"] =
        [
            CompanyAt(14),
            "UPDATE user_produtionunit SET level = 10 WHERE community_num = 2",
            "UPDATE user_produtionunit SET build_state = 2, fix_event_id = 1, quit_income = 4200 WHERE community_num = 2 AND commmunity_build_num = 5",
            "UPDATE user_produtionunit SET build_state = 3, fix_time = 95, building_countdown = 0.3 WHERE community_num = 2 AND commmunity_build_num = 6",
            "UPDATE user_produtionunit SET build_state = 1, fix_time = 300, building_countdown = 0.1 WHERE community_num = 2 AND commmunity_build_num = 2",
        ],
    };

    [Fact]
    public void In_every_hub_shot_of_the_gallery_each_sign_reads_as_its_own_and_none_lies_on_another()
    {
        var faults = new List<string>();
        var shots = new List<string>();
        var gallery = new Gallery((game, shot) =>
        {
            if (game.OpenWindows.SequenceEqual([EnumUIType.MainUIWnd]))
            {
                shots.Add(shot);
                faults.AddRange(FaultsInView(game).Select(fault => $"{shot}: {fault}"));
            }
        });

        Assert.True(gallery.Take([]), "a shot could not be staged");
        Assert.All(["Map2-facility-6", "Map1-upgrading", "MainUIWnd-department-slots", "Toasts"], shot => Assert.Contains(shot, shots));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Theory]
    [InlineData("plots", 1)]
    [InlineData("village", 1)]
    [InlineData("seaside", 2)]
    public void Wherever_the_estate_is_dragged_each_sign_reads_as_its_own_and_none_lies_on_another(string estate, int community)
    {
        using var game = GameDriver.AfterTutorial(s_estates[estate]);
        if (community == CommunityId.Seaside)
        {
            game.Tap("cun_2_btn").Run(1);
        }

        game.Run(6);
        var buildings = game.FindAll("build_hitbox_ToUIPage").Where(box => box.Parent!.Name.StartsWith($"map_{community}_")).ToList();
        var (low, high) = (buildings.Select(box => box.Position).Aggregate(Vector2.Min), buildings.Select(box => box.Position).Aggregate(Vector2.Max));
        var faults = new List<string>();
        var signsSeen = 0;
        for (var x = low.X - 2; x <= high.X + 2; x += 0.9f)
        {
            for (var y = low.Y - 3; y <= high.Y + 3; y += 0.8f)
            {
                Camera.Main.Owner.LocalPosition = new Vector2(x, y);
                game.Step(2);
                signsSeen += MapSign.Seen.Count(sign => sign.Owner.TryGet<ClearOfHubTiles>() is not null && sign.Outline.Overlaps(new Area(Vector2.Zero, Screen.Size)));
                faults.AddRange(FaultsInView(game, withPassingWords: false).Select(fault => $"camera at ({x:0.0}, {y:0.0}): {fault}"));
            }
        }

        Assert.True(signsSeen > 100, $"only {signsSeen} signs were seen");
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults.Distinct()));
    }

    // Words that stand for a moment over the map are brought to lie on the plot's bubble, as the evening's did over a locked plot.
    [Theory]
    [InlineData("toast")]
    [InlineData("sunset")]
    [InlineData("greeting")]
    public void Words_over_the_map_stand_off_its_signs_and_bubbles(string notice)
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(3));
        var words = notice switch
        {
            "toast" => Show(() => MessageBoxManager.ShowMessageBoxAlphaAll("小区大门焕然一新"), "MessageBoxForAlpha/AlphaBox/BGImage"),
            "sunset" => Show(() => game.Hub.StartRoutine(game.Hub.OnSunSetTime()), "Sunset/Notice"),
            _ => Show(() => game.Hub.StartRoutine(game.Hub.OnSunRiseTime()), "Greeting/Plate"),
        };

        FrameOn(game.Find("UnlockMask").Position, words.ScreenCentre);
        game.Run(0.5f);
        Assert.Contains(MapSign.InView, sign => sign.Overlaps(new Area(Vector2.Zero, Screen.Size)));
        Assert.All(MapSign.InView, sign => Assert.False(sign.Overlaps(words.ScreenArea), $"the words lie on a sign at {sign}"));

        SceneObject Show(Action show, string path)
        {
            show();
            return game.Step(2).Find(path);
        }
    }

    private static IEnumerable<string> FaultsInView(GameDriver game, bool withPassingWords = true)
    {
        var screen = new Area(Vector2.Zero, Screen.Size);
        var seen = MapSign.Seen.Where(sign => sign.Outline.Overlaps(screen)).ToList();
        var buildings = game.FindAll("build_hitbox_ToUIPage").Where(box => box.IsActive)
            .ToDictionary(box => box.Parent!, box => box.Get<PolygonCollider>().WorldCorners);
        var workers = game.FindAll("TinyGameHitBox").Where(box => box.IsActive).ToList();
        foreach (var sign in seen.Where(sign => sign.Owner.TryGet<ClearOfHubTiles>() is not null))
        {
            var (mover, outline) = (sign.Owner.Get<ClearOfHubTiles>(), sign.Outline);
            var middle = sign.WorldOutlineAt(sign.Owner.Position).Centre;
            var isRing = mover.Rank == ClearOfHubTiles.Ring;
            if (!isRing && buildings.MinBy(building => Shapes.DistanceTo(middle, building.Value)).Key != mover.Building!.Owner)
            {
                yield return $"{sign.Owner.Path} is nearer another building than its own";
            }

            if (isRing && mover.IsMoved && workers.MinBy(worker => Vector2.Distance(worker.Position, middle)) is { } nearest
                && nearest.Parent != mover.Worker!.Owner)
            {
                yield return $"{sign.Owner.Path} has moved nearer another worker than its own";
            }

            if (mover.IsMoved && !sign.Pieces.All(screen.Holds))
            {
                yield return $"{sign.Owner.Path} has moved to where the edge of the screen cuts it";
            }

            foreach (var cover in MapCover.Areas.Where(cover => sign.Pieces.Any(cover.Overlaps)).Where(_ => mover.IsMoved))
            {
                yield return $"{sign.Owner.Path} has moved under a control at {cover}";
            }

            var box = s_tapBoxes.GetValueOrDefault(sign.Owner.Name);
            if (box is not null
                && !outline.Contains(Camera.Main.WorldToScreen(sign.Owner.Parent!.Child(box).Position)))
            {
                yield return $"{sign.Owner.Path} has left its hit box behind";
            }

            // A tap on a sign at its own place goes to its building, through its hit box or the plot's.
            var point = box is null ? middle : sign.Owner.Parent!.Child(box).Position;
            if (!isRing && mover.IsMoved && BuildingsTappedAt(point) is var tapped && !tapped.SetEquals([mover.Building!.Owner.Name]))
            {
                yield return $"{sign.Owner.Path} takes a tap to {string.Join(", ", tapped)}, not to its own building";
            }

            // Where no place in its room is clear, a sign stays at its own, as it is drawn there, whatever it meets there: the edge,
            // a control, or where the estate is crowded, the name painted on its own building.
            var isWholeAndClear = sign.Pieces.All(piece => screen.Holds(piece) && !MapCover.Areas.Any(piece.Overlaps));
            foreach (var other in seen.Where(other => other != sign && Meet(other, sign) && !IsRingPair(mover, other))
                .Where(other => mover.IsMoved || (isWholeAndClear && !IsPaintedOn(other, mover.Building))))
            {
                yield return $"{sign.Owner.Path}{(mover.IsMoved ? ", moved," : "")} lies on {other.Owner.Path} at {other.Outline}";
            }
        }

        foreach (var words in s_passingWords.SelectMany(game.FindAll).Where(_ => withPassingWords).Select(words => words.ScreenArea))
        {
            foreach (var sign in seen.Where(sign => sign.Owner.TryGet<ClearOfHubTiles>() is not null && sign.Outline.Overlaps(words)))
            {
                yield return $"words at {words.Centre} lie on {sign.Owner.Path}";
            }
        }

        foreach (var pointer in game.FindAll("EmergencyPointer/Pointer"))
        {
            var disc = pointer.ScreenArea;
            foreach (var taken in MapCover.Areas.Concat(seen.Select(sign => sign.Outline)).Where(disc.Overlaps))
            {
                yield return $"an emergency pointer at {disc.Centre} meets {taken}";
            }
        }
    }

    private static bool Meet(MapSign one, MapSign other) => one.Pieces.Any(piece => other.Pieces.Any(piece.Overlaps));

    private static bool IsPaintedOn(MapSign sign, ProductionUnitClickHandler? building) =>
        sign.Owner.Name == "FacadeSign" && sign.Owner.FindInParents<ProductionUnitClickHandler>() == building;

    // Two workers may stand together, and their rings with them.
    private static bool IsRingPair(ClearOfHubTiles mover, MapSign other) =>
        mover.Rank == ClearOfHubTiles.Ring && other.Owner.TryGet<ClearOfHubTiles>() is { Rank: ClearOfHubTiles.Ring };

    /// <summary>The buildings whose handlers a tap at a point of the world reaches, through the same test as the map's taps.</summary>
    private static HashSet<string> BuildingsTappedAt(Vector2 point) =>
    [
        .. Collider.At(point).Select(collider => collider.Owner).Select(hit => hit.Name.Contains("build_hitbox")
            ? hit.Parent!.Name
            : hit.TryGet<UnLockMaskHandler>() is { } mask ? $"map_1_{mask.Mask.BuildId}" : null).OfType<string>(),
    ];
}
