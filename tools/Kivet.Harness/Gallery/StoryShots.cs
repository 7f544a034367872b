/*
 * Photographs the stories: a review from its invitation to its ending, the choices and lessons of
 * another, an emergency, and the steps with mixed buttons. A StoryReader plays each story on until
 * a kind of step or a condition is met, and the picture is taken where it stops. Since a story
 * only moves forward, the shots must keep the order in which it reaches them. The note at the end
 * of a day needs a second game, which starts after the first is disposed.
 */
namespace Kivet.Harness;

internal sealed class StoryShots : IShots
{
    private const int Renovation = 1000;
    /// <summary>
    /// Twice the gallery's usual half second, for frames in which a line of the story has to come
    /// out.
    /// </summary>
    private const float LineSeconds = 1;

    public void Take(Gallery gallery)
    {
        using (var game = GrownCompany.Enter(3))
        {
            // The fixed seed makes the reader draw the same numbers on every run, so the pictures
            // can be compared.
            var reader = new StoryReader(game, new Random(1));
            Review(gallery, game, reader);
            Lessons(gallery, game, reader);
            MixedChoices(gallery, game);

            var second = game.Open<ReviewSecondUIWnd>(EnumUIType.ReviewSecondUIWnd);
            second.InitData(Renovation);
            second.ResetOnInit();
            gallery.Shoot(game, EnumUIType.ReviewSecondUIWnd);
        }

        // The note comes at the end of a day whose review is still waiting: the next day brings one, and it is left there.
        using var evening = GrownCompany.Enter(3);
        gallery.Shoot(evening.NextMorning().DayEndWithReviewLeft(), EnumUIType.DayEndingNoteWin, settle: 2);
    }

    private static void Review(Gallery gallery, GameDriver game, StoryReader reader)
    {
        game.Open<ReviewReadyUIWnd>(EnumUIType.ReviewReadyUIWnd).Init(Renovation, StoryEntry.Daytime);
        gallery.Shoot(game, EnumUIType.ReviewReadyUIWnd);
        gallery.Shoot(game.Tap("StartReviewBtn"), EnumUIType.ReviewUIWnd, LineSeconds);
        reader.ReadUntil(() => game.IsShowing("high_point_1"));
        gallery.Shoot(game, "ReviewUIWnd-search", LineSeconds);
        // The first clue opens the document, and the other two are looked for on it, under Paper.
        reader.TapClue("high_point_1").TapClue("Paper/high_point_1").TapClue("Paper/high_point_3");
        gallery.Shoot(game, "ReviewUIWnd-document", settle: 0.7f);
        reader.ReadUntil(StepType.Verdict);
        gallery.Shoot(game.Run(2), "ReviewUIWnd-verdict");
        game.Tap("No_btn");
        // Stops at the first step that has brought favour, while its effect can still be caught on
        // screen.
        reader.ReadUntil(() => reader.Window!.currentFavor > 0);
        gallery.Shoot(game, "ReviewUIWnd-favour", settle: 0.6f);
        reader.ReadUntil(StepType.End);
        gallery.Shoot(game, "ReviewUIWnd-ending", settle: 2.5f);
        // Five seconds let the story leave the screen before Lessons opens the next one.
        game.Tap("EndAllBtn").Run(5);
    }

    private static void Lessons(Gallery gallery, GameDriver game, StoryReader reader)
    {
        // Starts the story directly, without the invitation window that Review goes through.
        ReviewUIWnd.Open().TestForCorvath(500);
        reader.ReadUntil(StepType.Choice);
        gallery.Shoot(game, "ReviewUIWnd-choice", LineSeconds);
        reader.ReadUntil(StepType.None);
        gallery.Shoot(game, "ReviewUIWnd-lesson", LineSeconds);
        reader.ReadToEnd();

        game.Open<EmergencyUIWnd>(EnumUIType.EmergencyUIWnd).EnterType(5400, StoryEntry.MapFigure, null);
        gallery.Shoot(game, "EmergencyUIWnd-garden", LineSeconds);
        reader.ReadUntil(StepType.None);
        gallery.Shoot(game, EnumUIType.EmergencyUIWnd, LineSeconds);
        gallery.Shoot(game.Tap("clue_search_btn"), "EmergencyUIWnd-magnifier");
        // The magnifier is dragged from the middle of the screen onto the clue, which uncovers it;
        // only then does the reader tap it.
        gallery.Shoot(game.Drag(Screen.Centre, game.Find("high_point_1").ScreenCentre), "EmergencyUIWnd-clue-uncovered");
        reader.TapClue("high_point_1");
        gallery.Shoot(game, "EmergencyUIWnd-clue-found");
        reader.ReadUntil(() => game.Says("档案室最里面"));
        gallery.Shoot(game, "EmergencyUIWnd-archive", LineSeconds);
        reader.ReadUntil(StepType.Timed);
        gallery.Shoot(game, "EmergencyUIWnd-timed", settle: 2);
        reader.ReadUntil(() => game.IsShowing("ClearingGroup"));
        gallery.Shoot(game, "EmergencyUIWnd-ending", settle: 2.5f);
        reader.ReadToEnd();
    }

    // The steps with the most buttons at once.
    private static void MixedChoices(Gallery gallery, GameDriver game)
    {
        foreach (var type in new[] { StepType.ChoiceOrStageEnd, StepType.VerdictOrChoice, StepType.VerdictOrContinue })
        {
            // Any story with such a step will do, so the lowest event number is taken.
            var step = game.Query<int>($"SELECT min(event_id) FROM base_review_plot WHERE conversion_type = {(int)type}");
            // Created outside the loop, so that a further attempt goes on with new random numbers;
            // a fresh reader with the same seed would repeat the same path.
            var reader = new StoryReader(game, new Random(1));
            do
            {
                UIManager.Instance.CloseUI(EnumUIType.ReviewUIWnd);
                // Rounds down to the hundred at which the story starts: a step 1137 would give
                // 1137 / 100 * 100 = 1100.
                ReviewUIWnd.Open().TestForCorvath(step / 100 * 100);
                game.Step();
                // A path may reach the end without meeting the wanted step. Stopping there too
                // lets the loop close the story and play it again.
                reader.ReadUntil(() => reader.Window!.CurrentStepType is StepType.End || reader.Window.CurrentStepType == type);
            }
            while (reader.Window!.CurrentStepType != type);

            gallery.Shoot(game, $"ReviewUIWnd-{type}", settle: 2);
        }

        UIManager.Instance.CloseUI(EnumUIType.ReviewUIWnd);
    }
}
