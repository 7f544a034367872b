namespace Kivet.Game.Tests.Robustness;

// The band that says saves fail lies over whatever is open, and must leave every word and button of it free.
public sealed class SaveTroubleBandTests
{
    private const int Renovation = 1000;
    private const int Flats = 2;
    private const string LeftAnHourAgo = "UPDATE user_exit_onhook SET exit_time = '2030-03-04 08:00:00'";

    public static TheoryData<string> Screens => [.. s_screens.Keys];

    // Each opens a screen by taps, or as the game's own opener does, and gives the window whose words the band must leave readable.
    private static readonly Dictionary<string, Func<GameDriver, SceneObject>> s_screens = new()
    {
        ["hub"] = game => Managed(EnumUIType.MainUIWnd),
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
    public void The_band_covers_no_word_or_control_and_stays_over_everything_without_taking_clicks(string screen)
    {
        using var game = GameDriver.AfterTutorial(screen == "idle income" ? [CompanyAt(7), LeftAnHourAgo] : [CompanyAt(7)]);
        game.FillTheDatabase().Run(16);

        var window = s_screens[screen](game.Run(0.5f));
        var band = game.Run(1).Find("SaveTroubleNotice");

        Assert.StartsWith("进度没有保存！", game.TextOf("SaveTroubleNotice/Text"));
        Assert.Empty(Covered(window, band.ScreenArea));
        Assert.Same(band, Canvas.InDrawingOrder[^1].Owner.Children[^1]);
        Assert.DoesNotContain(Points(band.ScreenArea), point => HitTest.At(point)?.IsWithin(band) ?? false);
    }

    private static SceneObject Managed(EnumUIType window) => UIManager.Instance.GetUIObject(window);

    // The words and bars of the window that lie under the band, and whatever can be pressed there, on any window, short of a
    // backdrop that closes a window at a tap anywhere.
    private static List<string> Covered(SceneObject window, Area band)
    {
        var texts = window.AllInBranch<Label>()
            .Where(label => label is { Enabled: true, Alpha: > 0 } && Shows(label.Owner) && label.Text.Trim().Length > 0)
            .Where(label => Clipped(label.Owner, label.ScreenTextArea).Overlaps(band))
            .Select(label => label.Text.ReplaceLineEndings(" "));
        var bars = window.AllInBranch<Slider>()
            .Where(slider => Shows(slider.Owner) && Clipped(slider.Owner, slider.Owner.ScreenArea).Overlaps(band))
            .Select(slider => slider.Owner.Name);
        var controls = Points(band).Select(HitTest.At)
            .Select(hit => hit?.FindInParents<Button>()?.Owner ?? hit?.FindInParents<InputField>()?.Owner)
            .OfType<SceneObject>()
            .Where(control => control.ScreenArea.Size.X < Screen.Width - 1 || control.ScreenArea.Size.Y < Screen.Height - 1)
            .Select(control => control.Name);
        return [.. texts.Concat(bars).Concat(controls).Distinct()];
    }

    private static bool Shows(SceneObject target) => target.IsActiveInScene && target.Opacity > 0 && (target.Parent is not { } parent || Shows(parent));

    private static Area Clipped(SceneObject target, Area area) =>
        target.Parent is not { } parent ? area : Clipped(parent, parent.Clips ? area.Within(parent.ScreenArea) : area);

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
