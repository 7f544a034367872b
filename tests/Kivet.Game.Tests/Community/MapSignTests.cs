using Kivet.Game.Extras;

namespace Kivet.Game.Tests.Community;

/// <summary>What the player reads on the map stays whole beside the hub's controls, in every state of the hub that the gallery shows.</summary>
public sealed class MapSignTests
{
    /// <summary>The signs and bubbles that belong to a building or a worker and may move to be read; painted names cannot.</summary>
    private static readonly string[] s_signs = ["build_name", "stop_product", "FixBarBase", "UnlockMask", "Countdown", "Tool"];

    /// <summary>The hit boxes that take the taps on a sign, and go where it goes.</summary>
    private static readonly Dictionary<string, string> s_tapBoxes = new()
    {
        ["build_name"] = "build_hitbox_ToUIPage_plate",
        ["stop_product"] = "build_hitbox_sign",
    };

    /// <summary>Words that stand for a moment over the map: a toast, the evening's notice and the morning's greeting.</summary>
    private static readonly string[] s_passingWords = ["MessageBoxForAlpha/AlphaBox/BGImage", "Sunset/Notice", "Greeting/Plate"];

    /// <summary>A worker's ring, and the tool in it, which walk about and must not lie on a building's signs.</summary>
    private static readonly string[] s_rings = ["Countdown", "Tool"];

    [Fact]
    public void In_every_hub_shot_of_the_gallery_no_sign_ring_or_pointer_meets_a_control_of_the_hub_nor_a_toast_a_sign()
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
        Assert.All(["Map2-facility-6", "MainUIWnd-busy", "MainUIWnd-department-slots", "Toasts"], shot => Assert.Contains(shot, shots));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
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

    private static IEnumerable<string> FaultsInView(GameDriver game)
    {
        var screen = new Area(Vector2.Zero, Screen.Size);
        var seen = MapSign.Seen.Where(sign => sign.Outline.Overlaps(screen)).ToList();
        foreach (var sign in seen.Where(sign => s_signs.Contains(sign.Owner.Name)))
        {
            var outline = sign.Outline;
            if (!screen.Holds(outline))
            {
                yield return $"{sign.Owner.Path} is cut by the edge of the screen";
            }

            foreach (var cover in MapCover.Areas.Where(outline.Overlaps))
            {
                yield return $"{sign.Owner.Path} meets a control at {cover}";
            }

            if (s_tapBoxes.TryGetValue(sign.Owner.Name, out var box)
                && !outline.Contains(Camera.Main.WorldToScreen(sign.Owner.Parent!.Child(box).Position)))
            {
                yield return $"{sign.Owner.Path} has left its hit box behind";
            }

            if (sign.Owner.Get<ClearOfHubTiles>().IsMoved && !s_rings.Contains(sign.Owner.Name))
            {
                foreach (var other in seen.Where(other => other != sign && s_signs.Except(s_rings).Contains(other.Owner.Name)
                    && other.Outline.Overlaps(outline)))
                {
                    yield return $"{sign.Owner.Path} has moved onto {other.Owner.Path}";
                }
            }

            if (s_rings.Contains(sign.Owner.Name))
            {
                foreach (var other in seen.Where(other => !s_rings.Contains(other.Owner.Name) && other.Outline.Overlaps(outline)))
                {
                    yield return $"{sign.Owner.Path} lies on {other.Owner.Path}";
                }
            }
        }

        foreach (var words in s_passingWords.SelectMany(game.FindAll).Select(words => words.ScreenArea))
        {
            foreach (var sign in seen.Where(sign => s_signs.Contains(sign.Owner.Name) && sign.Outline.Overlaps(words)))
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
}
