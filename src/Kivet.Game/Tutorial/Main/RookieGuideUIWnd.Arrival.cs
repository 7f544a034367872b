using System.Globalization;

namespace Kivet.Game.Tutorial;

// The steps before the hub: the opening picture, a first look at the estate, and the way into the first story.
public sealed partial class RookieGuideUIWnd
{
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
        ReviewUIWnd.Open(CanvasId.Top).OpenWithRookie(int.Parse(baseRookieGuideDao.btnEventType, CultureInfo.InvariantCulture));
        CommRookie?.Destroy();

        // Not before now: a game that was killed while the button waited would never show the story.
        Finish();
    }

    private void ShowOpening()
    {
        var opening = Resources.Instantiate(baseRookieGuideDao.uiWnd, Canvases.Hub);
        opening.Descendant(baseRookieGuideDao.btnEventType).OnClick(() => DestroyOpening(opening));
    }

    private void ShowCommunity()
    {
        if (CommRookie is null)
        {
            CommRookie = Resources.Instantiate(baseRookieGuideDao.uiWnd, Scene.Get("CommunityMap"));
            MainUIBGMPlay();
        }
    }

    // The line before stays up: it is the question.
    private void OfferChoice()
    {
        InstantiateRole();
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
}
