/*
 * Builds the windows shown before a review from shared pieces: a titled page, the assistant's bust
 * and a start button. The names given to the parts are the contract with the window code, which
 * finds them by name to fill in text and attach clicks. ReviewReadyUIWnd drives the briefing, and
 * CheckReviewUIWnd is attached to the note here.
 */
namespace Kivet.Game.Story;

/// <summary>The two pages that lead into a review, each with the assistant looking over its upper edge.</summary>
internal static class BriefingTemplate
{
    private const float PageWidth = 1020;
    private const float PageTop = 170;
    private const float AssistantScale = 0.62f;

    /// <summary>
    /// The name and content texts are defaults: they stay on the page when ReviewReadyUIWnd finds
    /// no story for its event.
    /// </summary>
    [Template("UIPrefab/ReviewReady_VillageParty_UIWnd")]
    private static SceneObject Briefing() => Ui.Window(
        Ui.Blocker(),
        Assistant("calm"),
        Page("ScrollPage", "待办审核", 860).Holding(Ui.Layer("Content",
            Ui.Layer("Quest_Box1",
                Ui.Label("ReviewName", "一件新的委托", 58).OneLine().Sized(880, 80).At(Anchor.Top, 0, -130),
                Ui.Inset("PaperContentBase", 900, 430).Pinned(Anchor.Top, 0, -200).Holding(
                    Ui.Label("ReviewContent", "有居民在等您，去听听是怎么回事吧。", 44).Aligned(Anchor.Left).Filling(44, 30, 36, 30))),
            StartButton("StartReviewBtn", "开始审核"))));

    [Template("UIPrefab/DayEndingNoteWin")]
    private static SceneObject Note() => Ui.Window(
        Ui.Blocker(),
        Assistant("thinking"),
        Page("MainPanel", "下班之前", 620).Holding(
            Ui.Inset("Note", 900, 290).Pinned(Anchor.Top, 0, -100).Holding(
                Ui.Icon("moon", 170).At(Anchor.Left, 120, 0).With(Motion.Sway()),
                Remark("R01", "经理，先别关灯！还有居民在等您审核，办完咱们再下班。"),
                Remark("R02", "桌上还压着没办完的审核呢。今日事今日毕，晚饭我给您留着！")),
            StartButton("OpenReviewBtn", "这就去办"))).With<CheckReviewUIWnd>();

    /// <summary>
    /// Pages of different heights share one upper edge, since the centre drops by half the height:
    /// 860 gives 170 - 430 = -260, and 620 gives 170 - 310 = -140.
    /// </summary>
    private static SceneObject Page(string name, string title, float height) =>
        Ui.TitledPanel(name, title, PageWidth, height).At(0, PageTop - height / 2);

    private static SceneObject Assistant(string expression) =>
        RoleTemplate.Bust("Texture/StoryRole/guide_" + expression).Scaled(AssistantScale).At(0, PageTop - 20)
            .With(Motion.SlideIn(0, -300)).With(Motion.FadeIn(0.3f));

    /// <summary>
    /// Starts hidden, because CheckReviewUIWnd picks one remark at random and activates it by name.
    /// </summary>
    private static SceneObject Remark(string name, string words) =>
        Ui.Label(name, words, 44).Aligned(Anchor.TopLeft).Filling(240, 82, 36, 16)
            .With(new TypewriterEffect { charsPerSecond = 3 }).Hidden();

    private static SceneObject StartButton(string name, string caption) =>
        Ui.Button(name, caption, width: 520, height: 130, icon: "clipboard").At(Anchor.Bottom, 0, 115).With(Motion.Pulse(0.025f));
}
