/*
 * Builds the node trees of the two review windows, each under the path in its Template attribute,
 * and attaches the window class last. Node names are the link to that class: ReviewSecondUIWnd
 * looks up its controls by name, so a rename has to be made on both sides. GoalLine makes a goal
 * row that carries its own tick animation, and Ending puts together the result card from numbered
 * pairs of lines and counts.
 */
namespace Kivet.Game.Story;

internal static class ReviewTemplate
{
    private const float TickSeconds = 0.6f;
    /// <summary>
    /// Goals and counts stand in separate columns, and this shared height keeps each count level
    /// with its goal.
    /// </summary>
    private const float ResultLineHeight = 64;

    [Template("UIPrefab/ReviewUIWnd")]
    private static SceneObject Review() => StoryStage.Window(
            Ui.Column("Board", 10, GoalLine("ListBase1"), GoalLine("ListBase2"))
                .Set<LineLayout>(column => column.Alignment = Anchor.TopLeft).Pinned(Anchor.TopLeft, 36, -156),
            Ui.Layer("BtnBaseEdge", StoryStage.InfoButton()),
            Ui.TapArea("Btn_Register").Hidden(),
            Ending())
        .With(new StoryMusic(AudioPlayerName.UI_Review01_Loop))
        .With<ReviewUIWnd>();

    [Template("UIPrefab/ReviewSecondUIWnd")]
    private static SceneObject SecondReview() => Ui.Window(
            StoryStage.Backdrop("Office", "Texture/StoryBackground/office").Blocking(),
            StoryStage.Scenery(),
            StoryStage.Counter(),
            Ui.Layer("BubblePlaces", Ui.Node("c_p_1"), Ui.Node("c_p_2"), Ui.Node("c_p_3")),
            StoryStage.Plate("SelectPlate", "select_txt", "经理，您怎么看？", 48, Palette.Teal).At(Anchor.Bottom, 0, StoryStage.BubbleHeight),
            StoryStage.InfoButton(),
            StoryStage.SearchButton(),
            StoryStage.Buttons())
        .With<ReviewSecondUIWnd>();

    /// <summary>
    /// The two local functions capture this row's own tick and line, so each row animates
    /// independently. The Animator runs them under the names "Chack" and "Reset", which a caller
    /// has to spell exactly so.
    /// </summary>
    private static SceneObject GoalLine(string name)
    {
        var tick = Ui.Icon("check", 70).At(4, 6).Hidden().Holding(Ui.Sparkles(reach: 160));
        var line = Ui.Card(name, 0, 70, Palette.Cream)
            .With(new LineLayout { Spacing = 16, Padding = new Vector2(22, 0), FitsLength = true })
            .Holding(Ui.Box("Frame", Ui.Outlined(Palette.White, 10), 42, 42).Holding(tick), Ui.Label("ReviewNeed1", "查清这件事", 34).Snug());

        void Tick(float share)
        {
            tick.SetActive(true);
            // The tick drops from 2.6 times its size to 1, fast at first: half-way through, the
            // ease is at 0.9375 and the scale at 1.1.
            tick.LocalScale = new Vector2(float.Lerp(2.6f, 1, Ease.OutQuart(share)));
            line.LocalScale = new Vector2(1 + 0.08f * Ease.Arch(share));
            line.Get<Box>().Fill = Palette.Grass;
        }

        // Ignores the share, so the row is back at rest from the first call. It undoes what Tick
        // changes except the tick's scale, which Tick sets afresh whenever it runs.
        void Clear(float share)
        {
            tick.SetActive(false);
            line.LocalScale = Vector2.One;
            line.Get<Box>().Fill = Palette.Cream;
        }

        return line.With(new Animator(new("Chack", TickSeconds, Tick), new("Reset", TickSeconds, Clear)));
    }

    // No backdrop: the closing line and the end button stay in use below the card.
    private static SceneObject Ending()
    {
        // One list of numbers feeds both columns, so EndResult1 and EndResultCount1 belong to the
        // same goal, and ResultLines alone sets how many pairs there are.
        var lines = Enumerable.Range(1, ReviewUIWnd.ResultLines).ToList();
        return EndingCard.Build(1150, backdrop: null, "ResultTitle1Base",
            Ui.Label("ResultTitle2Base", "", 40, Palette.FadedInk).Sized(860, 56),
            Ui.Row("ResultLines", 0,
                Ui.Column("Goals", 0, lines.Select(ResultLine)),
                Ui.Column("Counts", 0, lines.Select(ResultCount))),
            EndingCard.RewardRow("审核奖金", "ResultTxt1"),
            EndingCard.ResidentCell("point_citizen_cell"),
            Ui.Row("DownPartGroup", 40,
                Ui.Row("EndResultBase", 0, EndingCard.ResetButton()),
                Ui.AdvertButton("OKbtn", "奖金翻倍", 400, 112)));
    }

    /// <summary>
    /// Starts empty and hidden. The count of the same number is a separate node, so filling a
    /// result means setting and showing both.
    /// </summary>
    private static SceneObject ResultLine(int number) =>
        Ui.Node($"EndResult{number}",
            Ui.Icon("check", 52).Pinned(Anchor.Left),
            Ui.Label("Text", "", 40).Aligned(Anchor.Left).OneLine().Filling(68, 0, 0, 0)).Sized(580, ResultLineHeight).Hidden();

    private static SceneObject ResultCount(int number) =>
        Ui.Label($"EndResultCount{number}", "", 42, Palette.Amber).Aligned(Anchor.Right).OneLine().Sized(200, ResultLineHeight).Hidden();
}
