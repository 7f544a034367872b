using SkiaSharp;

namespace Kivet.Game.Story;

/// <summary>What every story window is made of: scenery and figures behind a counter, the line and the buttons before it.</summary>
internal static class StoryStage
{
    /// <summary>How far above the screen's lower edge the figures end, behind the counter.</summary>
    public const float CounterHeight = 670;

    public const float BubbleHeight = 500;

    private const float ButtonHeight = 108;
    private const float WideButton = 940;

    private const float ContinueWidth = 520;
    private const float ContinueHeight = 124;

    /// <summary>
    /// Where a button that ends a search or a story stands, low on the right, from the middle of the buttons. The buttons that
    /// lead on stand in the middle, so a player who taps through the lines does not end what they have not read.
    /// </summary>
    private static readonly Vector2 s_endingPlace = new(390, -130);
    private static readonly Vector2 s_endingSize = new(380, 112);

    /// <summary>The magnifier button's place, from the middle of the screen's lower edge.</summary>
    public static readonly Vector2 SearchButtonPlace = new(490, 1330);

    private static readonly SKColor s_wood = new(0xffe3b077);
    private static readonly SKColor s_front = new(0xffb5835d);

    public static StoryArt Art => Resources.Data<StoryArt>(StoryArt.DataPath);

    /// <summary>The place in a story window that a role asks for; null for any but left, middle and right.</summary>
    public static SceneObject? PlaceOf(RoleData role, SceneObject window) =>
        role.Position is [.., var side] ? window.FindDescendant($"role_pos_{side}") : null;

    /// <summary>A whole story window, with its own additions under the close button.</summary>
    public static SceneObject Window(params IEnumerable<SceneObject> additions)
    {
        var scenery = Scenery();
        var conversation = Ui.Layer("ConversationPanel");
        var buttons = Buttons();

        // Whoever taps the line to go on is shown where the way on is.
        var counter = Counter().With(new Button { GivesFeedback = false }).OnClick(buttons.Bounce);
        return Ui.Window(Ui.Blocker(), scenery)
            .Holding(MagnifierTemplate.Build(scenery))
            .Holding(counter, conversation, FavourBar(), SearchButton(), buttons)
            .Do(window => window.Child("MagnifyingGlass").BringToFront())
            .Holding(additions)
            .Holding(Ui.CloseButton("Closebtn").At(Anchor.TopRight, -90, -86));
    }

    public static SceneObject Scenery() => Ui.Layer("Scenery",
        Ui.Layer("BackGroudGroup"),
        Ui.Node("role_pos_L").At(Anchor.Bottom, -330, CounterHeight),
        Ui.Node("role_pos_R").At(Anchor.Bottom, 330, CounterHeight),
        Ui.Node("role_pos_M").At(Anchor.Bottom, 0, CounterHeight));

    public static SceneObject Counter()
    {
        const int Planks = 8;
        const float PlankWidth = (float)Screen.Width / Planks;
        var seam = new BoxStyle(s_front.Blend(Palette.Ink, 0.1f));
        return Ui.Box("Counter", new BoxStyle(s_front), Screen.Width, CounterHeight).Pinned(Anchor.Bottom)
            .Holding(Enumerable.Range(1, Planks - 1).Select(plank =>
                Ui.Box("Seam", seam, 6, CounterHeight).At(Anchor.Left, plank * PlankWidth, 0)))
            .Holding(
                Ui.Box("Skirting", seam, Screen.Width, 44).Pinned(Anchor.Bottom),
                Ui.Box("Top", Ui.Raised(s_wood, 16) with { Shadow = 16, Lip = 14 }, Screen.Width + 60, 56).At(Anchor.Top, 0, -14));
    }

    /// <summary>A scene behind a light haze, from which the figures stand out.</summary>
    public static SceneObject Backdrop(string name, string path) => Ui.Picture(name, path, Screen.Width, Screen.Height)
        .Set<Image>(scene => (scene.Material.FlashColor, scene.Material.Flash) = (Palette.Cream, 0.3f));

    public static SceneObject SearchButton() => Ui.IconButton("clue_search_btn", "magnifier", 150, Palette.Gold, "放大镜")
        .At(Anchor.Bottom, SearchButtonPlace.X, SearchButtonPlace.Y).With(Motion.PopIn()).With(Motion.Pulse(0.05f));

    public static SceneObject InfoButton() =>
        Ui.IconButton("review_info_btn", "clipboard", 108, caption: "须知").At(Anchor.TopRight, -90, -216);

    /// <summary>Every button that leads on, hidden; those that a step shows together line up one below the other.</summary>
    public static SceneObject Buttons() => Ui.Column("Buttons", 12,
        Ui.Column("SelectionBtnGroup", 12,
            Choice("select_btn_1", Palette.Teal, delay: 0.1f),
            Choice("select_btn_2", Palette.Gold, delay: 0.2f)).Hidden(),
        Ui.Row("FinalDecisionGroup", 20,
            Ui.Button("Yes_btn", "同意", Palette.Teal, 340, ButtonHeight, "thumbs_up"),
            Ui.Button("No_btn", "不同意", Palette.Coral, 340, ButtonHeight, "close"),
            Ui.Button("RepentanceBtn", "再想想", Palette.Violet, 300, ButtonHeight, "undo")).With(Motion.PopIn(0.1f)).Hidden(),
        Ui.Node("StageEndBase", Ui.Button("StageEndBtn", "就这么办", Palette.Violet, 640, ButtonHeight, "flag"))
            .Sized(640, ButtonHeight).With(Motion.PopIn(0.1f)).Hidden(),
        Ui.Button("continue_btn", "继续", width: ContinueWidth, height: ContinueHeight).Hidden()
            .Holding(Ui.Icon("arrow_right", 60).At(Anchor.Right, -70, 5).With(Motion.Pulse(0.1f))),
        Ui.Button("stop_pass_btn", "暂不通过", Palette.Coral, height: ButtonHeight).Hidden(),
        Ui.Button("EndAllBtn", "完成", Palette.Teal, s_endingSize.X, s_endingSize.Y, "star").OutsideLayout()
            .At(s_endingPlace.X, s_endingPlace.Y).With(Motion.PopIn()).With(Motion.Pulse(0.025f)).Hidden(),
        Countdown().Hidden()).At(Anchor.Bottom, 0, 196);

    /// <summary>
    /// Going on from a search ends it, so it is done from where the story's own end is. Otherwise the column places the button,
    /// and it must stand where it stood for the line before, which a narration's continue does not hide in between.
    /// </summary>
    public static void DressContinue(SceneObject button, bool endsSearch)
    {
        button.SetText(endsSearch ? "查完了" : "继续");
        button.IgnoresLayout = endsSearch;
        button.Size = endsSearch ? s_endingSize : new Vector2(ContinueWidth, ContinueHeight);
        if (endsSearch)
        {
            button.At(s_endingPlace.X, s_endingPlace.Y);
        }
    }

    /// <summary>A few words on a coloured plate that is as large as they are, to be read over any picture.</summary>
    public static SceneObject Plate(string name, string labelName, string text, float fontSize, SKColor colour) =>
        Ui.Box(name, Ui.Outlined(colour, fontSize * 0.7f) with { Shadow = 5 })
            .With(new LineLayout { Padding = new Vector2(0.6f, 0.25f) * fontSize, FitsLength = true, FitsBreadth = true })
            .Holding(Ui.Heading(labelName, text, fontSize).Snug());

    /// <summary>Lets a decoration be seen only while a condition holds.</summary>
    public static SceneObject SeenWhile(this SceneObject decoration, Func<bool> condition) =>
        decoration.With(new Motion((ref pose, _) => pose.Opacity *= condition() ? 1 : 0));

    /// <summary>A rounded bar to be shown in part, with room around it for the outline of its groove.</summary>
    public static Image FillImage(float width, float height, SKColor colour)
    {
        const float Margin = 6;
        var picture = new Picture(new SKSize(width, height), canvas =>
        {
            using var paint = new SKPaint { Color = colour, IsAntialias = true };
            var radius = height / 2 - Margin;
            canvas.DrawRoundRect(new SKRect(Margin, Margin, width - Margin, height - Margin), radius, radius, paint);
        });
        return new Image { Picture = picture };
    }

    private static SceneObject Choice(string name, SKColor colour, float delay) =>
        Ui.Button(name, "", colour, WideButton, ButtonHeight).With(Motion.PopIn(delay));

    private static SceneObject Countdown() => Ui.Pill("LimitedtimeImg", 820, 52, Palette.Groove)
        .With(FillImage(820, 52, Palette.Gold))
        .OutsideLayout().At(0, 100).Holding(
            Ui.Icon("hourglass", 100).At(Anchor.Left, -10, 0).With(Motion.Sway(14, 0.6f)),
            Ui.Button("Limitedtimebtn", "马上出手！", Palette.Coral, 680, 150, "bolt").At(0, -140).With(Motion.Pulse(0.04f, 0.5f)));

    private static SceneObject FavourBar() => Ui.Pill("LoveBar", 580, 88).Pinned(Anchor.TopLeft, 50, -42).Holding(
        Ui.Bar("c_favor_bg", 360, 42, Palette.Coral).At(-10, 0),
        Ui.Icon("heart", 108).At(Anchor.Left, 36, 0).With(Motion.Pulse(0.04f)),
        Ui.Label("Text_LoveCount", "0", 44).OneLine().Sized(100, 60).At(Anchor.Right, -64, 0));
}
