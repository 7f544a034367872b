using Kivet.Game.Tests.Community;
using SkiaSharp;

namespace Kivet.Game.Tests.Robustness;

// The band that says saves fail lies over whatever is open, and must leave every word, person and button of it free, and on
// the hub every sign and caller of the map.
public sealed class SaveTroubleBandTests
{
    private const int Renovation = 1000;
    private const int Flats = 2;
    private const string LeftAnHourAgo = "UPDATE user_exit_onhook SET exit_time = '2030-03-04 08:00:00'";

    public static TheoryData<string> Screens => [.. s_screens.Keys];

    // What a screen needs in the save before the game starts.
    private static readonly Dictionary<string, string> s_saves = new()
    {
        ["idle income"] = LeftAnHourAgo,
        ["battle"] = BattleSaves.Team(20, 4, 8, 9),
        ["battle result"] = BattleSaves.Team(20, 4, 8, 9),
    };

    // Each opens a screen by taps, or as the game's own opener does, and gives the window whose words the band must leave readable.
    private static readonly Dictionary<string, Func<GameDriver, SceneObject>> s_screens = new()
    {
        ["hub"] = game => Managed(EnumUIType.MainUIWnd),

        // On the hub the band lies over the map, whose callers, signs and greetings come and go beneath it.
        ["hub with an emergency"] = game =>
        {
            game.Map().CreateEmergencyRole("wen_nuan", "spawn_1", "5400");
            game.Step().Map().emergencyRoleList[0].Position = Camera.Main.ScreenToWorld(UnderTheBand(game) - new Vector2(0, 120));
            return Managed(EnumUIType.MainUIWnd);
        },
        ["hub with a repair sign"] = game =>
        {
            game.Building(5).ChangeTotalBuildingState(BuildingState.BuildingBreak);
            FrameOn(game.Step().Find("map_1_5/stop_product/Sign/Bubble/Body"), UnderTheBand(game));
            return Managed(EnumUIType.MainUIWnd);
        },
        ["hub with a countdown"] = game =>
        {
            game.Building(7).StartBuildUpdateCountDown(300);
            FrameOn(game.Step().Find("map_1_7/FixBarBase/Text_Time"), UnderTheBand(game));
            return Managed(EnumUIType.MainUIWnd);
        },
        ["hub with the day's greeting"] = game =>
        {
            game.Hub.StartRoutine(game.Hub.OnSunRiseTime());
            return Managed(EnumUIType.MainUIWnd);
        },
        ["idle income"] = game => game.Find("AFKRewardWin"),
        ["story"] = game =>
        {
            game.Open<ReviewReadyUIWnd>(EnumUIType.ReviewReadyUIWnd).Init(Renovation, StoryEntry.Daytime);
            game.Run(1).Tap("StartReviewBtn");
            return Managed(EnumUIType.ReviewUIWnd);
        },
        ["evening notice"] = game =>
        {
            game.Open(EnumUIType.DayEndingNoteWin).Run(2);
            return Managed(EnumUIType.DayEndingNoteWin);
        },
        ["employee detail"] = game =>
        {
            game.Employ(13, level: 24, star: 4).Open(EnumUIType.EmployeeDetailWin, CanvasId.Top, 13);
            return Managed(EnumUIType.EmployeeDetailWin);
        },
        ["citizen detail"] = game =>
        {
            game.Tap("OpenJumin").Hub.OpenSpecialOpen(5);
            return Managed(EnumUIType.CitizenDetailUIWnd);
        },
        ["department staff pick"] = game =>
        {
            game.Employ(4, level: 7).Hub.OpenPartmentClick();
            game.Run(1.5f).Tap("Position_Btn_Cell");
            return Managed(EnumUIType.Department_EmployeePickWin);
        },
        ["pre-battle panel"] = game =>
        {
            game.Tap("PVEChapterBtn").Run(3).Tap("Level_1");
            return Managed(EnumUIType.BattleFightReady);
        },
        ["battle"] = game =>
        {
            game.Tap("PVEChapterBtn").Run(3).Tap("Level_1").Tap("BattleBtn").RunUntil(() => game.IsShowing("EnemyDamageTxt"));
            return Managed(EnumUIType.PVEBattleFight);
        },
        ["battle result"] = game =>
        {
            game.Tap("PVEChapterBtn").Run(3).Tap("Level_1").Tap("BattleBtn").RunUntil(() => game.IsOpen(EnumUIType.BattleResultWin));
            return Managed(EnumUIType.BattleResultWin);
        },
        ["chapter map"] = game =>
        {
            game.Tap("PVEChapterBtn").Run(3);
            return Managed(EnumUIType.PveChapterSelectWnd);
        },
        ["sign-in"] = game =>
        {
            game.Tap("GenericBtn_Sign").Run(1);
            return Managed(EnumUIType.SevenDaySignWin);
        },
        ["recruiting"] = game =>
        {
            game.Open(EnumUIType.HireComployeWnd);
            return Managed(EnumUIType.HireComployeWnd);
        },
        ["work manual"] = game =>
        {
            game.Open<DayRequirePaperWin>(EnumUIType.DayRequirePaperWin).Init(Renovation);
            return Managed(EnumUIType.DayRequirePaperWin);
        },
        ["dispatch"] = game =>
        {
            game.Employ(4, level: 7).Employ(6, level: 12).OpenDispatch(EventDispatchWnd.RepairMode, Flats, 1, 3).Tap("YiJianButton");
            return Managed(EnumUIType.EventDispatchWnd);
        },
        ["advert skill card"] = game =>
        {
            game.Employ(1).Open(EnumUIType.EventADGetSkillWin, parameter: new EmployeSkillInfo { employeId = 1, skillType = 1, skillId = 1 });
            return Managed(EnumUIType.EventADGetSkillWin);
        },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void The_band_covers_nothing_to_read_watch_or_press_lets_nothing_show_through_and_takes_no_clicks(string screen)
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(7), s_saves.GetValueOrDefault(screen, ""));
        game.FillTheDatabase().Run(16);

        var window = s_screens[screen](game.Run(0.5f));
        var band = game.Run(1).Find("SaveTroubleNotice");

        Assert.StartsWith("进度没有保存！", game.TextOf("SaveTroubleNotice/Text"));
        Assert.Empty(Covered(window, band.ScreenArea));
        Assert.All(PlateBesideTheWords(game, band.ScreenArea), colour => Assert.Equal(Palette.Ink, colour));
        Assert.Same(band, Canvas.InDrawingOrder[^1].Owner.Children[^1]);
        Assert.DoesNotContain(Points(band.ScreenArea), point => HitTest.At(point)?.IsWithin(band) ?? false);
    }

    // A fight's words come and go far faster than the band looks again: the bubbles, the damage numbers, the callouts of
    // critical hits, skills and knockouts, and the skill banners must never show beneath it, from the first blow to the result.
    [Fact]
    public void The_band_leaves_every_word_of_a_whole_fight_readable_at_every_moment()
    {
        using var game = GameDriver.AfterTutorial(
            CompanyAt(12), BattleSaves.Team(23, 13, 17, 14, 22, 24), BattleSaves.SkillsUnlocked, BattleSaves.AtLevel(24));
        game.FillTheDatabase().Run(16).Open(EnumUIType.BattleFightReady).Tap("BattleBtn");
        var fight = Managed(EnumUIType.PVEBattleFight);

        var covered = new List<string>();
        var shown = new HashSet<string>();
        while (!game.IsOpen(EnumUIType.BattleResultWin) && game.SecondsPlayed < 300)
        {
            var band = game.Step().Find("SaveTroubleNotice").ScreenArea;
            covered.AddRange(Covered(fight, band).Select(what => $"{what} at {game.SecondsPlayed:0.0}s"));
            shown.UnionWith(fight.AllInBranch<Label>().Where(label => Shows(label.Owner) && label.Text.Length > 0)
                .Select(label => $"{label.Owner.Parent!.Name}/{label.Owner.Name}"));
        }

        Assert.True(game.IsOpen(EnumUIType.BattleResultWin));
        HashSet<string> passing =
        [
            "PlayerLyricTxtBase/PlayerLyricTxt", "EnemyCorner/EnemyDamageTxt", "Critical/Text", "Skill/Name", "Stamp/Text",
            "EmployeSkillShowBase/EmployeSkilSourceDes", "EnemySkillShowBase/EnemySkilSourceDes",
        ];
        Assert.Superset(passing, shown);
        Assert.Empty(covered);
    }

    private static SceneObject Managed(EnumUIType window) => UIManager.Instance.GetUIObject(window);

    private static Vector2 UnderTheBand(GameDriver game) => game.Find("SaveTroubleNotice").ScreenCentre;

    private static void FrameOn(SceneObject mark, Vector2 screen) =>
        Camera.Main.Owner.LocalPosition += mark.Position - Camera.Main.ScreenToWorld(screen);

    // The words, bars and people of the window that lie under the band, and whatever can be pressed there, on any window, short
    // of a backdrop that closes a window at a tap anywhere.
    private static List<string> Covered(SceneObject window, Area band)
    {
        var texts = window.AllInBranch<Label>()
            .Where(label => label is { Enabled: true, Alpha: > 0 } && Shows(label.Owner) && label.Text.Trim().Length > 0)
            .Where(label => Clipped(label.Owner, label.ScreenTextArea).Overlaps(band))
            .Select(label => label.Text.ReplaceLineEndings(" "));
        var bars = window.AllInBranch<Slider>()
            .Where(slider => Shows(slider.Owner) && Clipped(slider.Owner, slider.Owner.ScreenArea).Overlaps(band))
            .Select(slider => slider.Owner.Name);
        var people = window.AllInBranch<Figure>()
            .Where(figure => Shows(figure.Owner) && Clipped(figure.Owner, figure.Owner.ToScreen(Figure.Stature)).Overlaps(band))
            .Select(figure => figure.Skin ?? figure.Owner.Name);
        var controls = Points(band).Select(HitTest.At)
            .Select(hit => hit?.FindInParents<Button>()?.Owner ?? hit?.FindInParents<InputField>()?.Owner)
            .OfType<SceneObject>()
            .Where(control => control.ScreenArea.Size.X < Screen.Width - 1 || control.ScreenArea.Size.Y < Screen.Height - 1)
            .Select(control => control.Name);
        var map = window.TryGet<MainUIWnd>() is { currentMapPanel: { } shown } ? OnTheMap(shown, band) : [];
        return [.. texts.Concat(bars).Concat(people).Concat(controls).Concat(map).Distinct()];
    }

    // Where no window lies over the map, its words and bubbles, and the people who wait there for a tap.
    private static IEnumerable<string> OnTheMap(SceneObject map, Area band)
    {
        var words = map.AllInBranch<Label>()
            .Where(label => label is { Enabled: true, Alpha: > 0 } && Shows(label.Owner) && label.Text.Trim().Length > 0)
            .Where(label => label.ScreenTextArea.Overlaps(band))
            .Select(label => label.Text);
        var bubbles = map.Branch()
            .Where(part => part is { Name: "Body", Parent.Name: "Bubble" } && Shows(part) && part.ScreenArea.Overlaps(band))
            .Select(part => part.Parent!.Parent!.Name);
        var callers = Points(band).SelectMany(point => Collider.At(Camera.Main.ScreenToWorld(point)))
            .Select(box => box.Owner.Name)
            .Where(name => name is "citizen_role" or "zaixian_role");
        return words.Concat(bubbles).Concat(callers);
    }

    private static bool Shows(SceneObject target) => target.IsActiveInScene && target.Opacity > 0 && (target.Parent is not { } parent || Shows(parent));

    private static Area Clipped(SceneObject target, Area area) =>
        target.Parent is not { } parent ? area : Clipped(parent, parent.Clips ? area.Within(parent.ScreenArea) : area);

    // The colours drawn at the right end of the band, past its longest line and inside its border: whatever lies beneath must
    // not show through.
    private static List<SKColor> PlateBesideTheWords(GameDriver game, Area band)
    {
        using var bitmap = SKBitmap.FromImage(game.Snapshot());
        var scale = bitmap.Width / Screen.Width;
        var colours = new List<SKColor>();
        for (var x = band.Max.X - 60; x < band.Max.X - 30; x += 2)
        {
            for (var y = band.Centre.Y - 20; y < band.Centre.Y + 20; y += 2)
            {
                colours.Add(bitmap.GetPixel((int)(x * scale), (int)((Screen.Height - y) * scale)));
            }
        }

        return colours;
    }

    private static IEnumerable<Vector2> Points(Area band)
    {
        for (var x = band.Min.X + 4; x < band.Max.X; x += 12)
        {
            for (var y = band.Min.Y + 4; y < band.Max.Y; y += 12)
            {
                yield return new Vector2(x, y);
            }
        }
    }
}
