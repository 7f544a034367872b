using System.Globalization;

namespace Kivet.Game.Tutorial;

// The steps before the hub: the opening picture, a first look at the estate, and the way into the first story.
public sealed partial class RookieGuideUIWnd
{
    private const int StoryCanvas = 3;

    /// <summary>The estate as mere scenery, until the hub brings the real one.</summary>
    private SceneObject? CommRookie;

    public static void MainUIBGMPlay() => AudioController.Instance.BGMPlay(AudioPlayerName.UI_Main_Loop);

    public void DestroyOpening(SceneObject opening)
    {
        opening.Destroy();
        Advance();
    }

    /// <summary>Either answer leads to the same step.</summary>
    public void SpecialBtnClick() => Advance();

    public void OnReviewStart()
    {
        ReviewUIWnd.Open(StoryCanvas).OpenWithRookie(int.Parse(baseRookieGuideDao.btnEventType, CultureInfo.InvariantCulture));
        CommRookie?.Destroy();
        Close();
    }

    private void ShowOpening()
    {
        ShowOnly();
        var opening = Resources.Instantiate(baseRookieGuideDao.uiWnd, Scene.Get("Canvas1"));
        opening.Descendant(baseRookieGuideDao.btnEventType).OnClick(() => DestroyOpening(opening));
    }

    private void ShowCommunity()
    {
        ShowSpeakerLayout();
        MainUiEdge.SetActive(true);
        if (CommRookie is null)
        {
            CommRookie = Resources.Instantiate(baseRookieGuideDao.uiWnd, Scene.Get("CommunityMap"));
            MainUIBGMPlay();
        }
    }

    // The line before stays up: it is the question.
    private void OfferChoice()
    {
        ShowSpeakerLayout();
        ShowOnly(Cove_Content, SelectionBtnGroup);
        InstantiateRole();
        Cove_N01.Get<Animator>().SetTrigger("gray");
        var answers = baseRookieGuideDao.conversation.Split(':');
        Control("Text_Choose1").SetText(answers[0]);
        Control("Text_Choose2").SetText(answers[1]);
        StartRoutine(WaitLeftRightStep());
    }

    private IEnumerator<Wait> WaitLeftRightStep()
    {
        AllowAnswers(false);
        yield return Wait.Seconds(LockSeconds);
        AllowAnswers(true);
    }

    private void AllowAnswers(bool allowed)
    {
        foreach (var answer in SelectionBtnGroup.Children)
        {
            answer.Get<Button>().Interactable = allowed;
        }
    }

    private void OfferFirstStory()
    {
        ShowTalkLayout();
        ShowOnly(Cove_Content, Button_MainStory);
        PointAt(Button_MainStory);
        SayLine();

        // This window closes when the story opens, so the progress must already name the step that follows the story.
        ReadNextStep();
    }
}
