using System.Text.RegularExpressions;

namespace Kivet.Game.Tutorial;

// The talk box: its layouts, its portrait and its line.
public abstract partial class TutorialWindow
{
    private const float CharactersPerSecond = 60;

    private Tween? _typing;
    private Vector2? _usualSpeakerPlace;

    protected SceneObject Cove_Content => field ??= Control("Cove_Content");

    /// <summary>The speaker's frame, which holds the portrait and the line.</summary>
    protected SceneObject Cove_N01 => field ??= Control("Cove_N01");

    protected SceneObject role_pos => field ??= Control("role_pos");

    protected SceneObject next_btn => field ??= Control("next_btn");

    protected SceneObject SelectionBtnGroup => field ??= Control("SelectionBtnGroup");

    protected SceneObject Button_MainStory => field ??= Control("Button_MainStory");

    protected SceneObject MainUiEdge => field ??= Control("MainUiEdge");

    private Label Conver_Label => field ??= Control("Conver_Label").Get<Label>();

    private bool HasPortrait => !string.IsNullOrWhiteSpace(baseRookieGuideDao.roleid);

    /// <summary>Replaces the portrait with the step's own, if it has one.</summary>
    public void InstantiateRole()
    {
        if (HasPortrait)
        {
            role_pos.DestroyChildren();
            Resources.Instantiate(baseRookieGuideDao.roleid, role_pos);
        }
    }

    /// <summary>The talk box and the next button alone. The hand stays as it is, and a step with no line shows no frame.</summary>
    protected void ShowTalkLayout()
    {
        ShowOnly(Cove_Content, next_btn);
        Cove_N01.SetActive(!string.IsNullOrWhiteSpace(baseRookieGuideDao.conversation));
        Cove_N01.Get<Animator>().SetTrigger("born");
        role_pos.SetActive(HasPortrait);
        if (!HasPortrait)
        {
            role_pos.DestroyChildren();
        }

        KeepClearOfStaffWindows();
    }

    /// <summary>The talk layout with no hand.</summary>
    protected void ShowSpeakerLayout()
    {
        ShowTalkLayout();
        HideHand();
    }

    /// <summary>Shows these parts of the window and hides the others, except the hand.</summary>
    protected void ShowOnly(params SceneObject[] shown)
    {
        foreach (var part in new[] { Cove_Content, next_btn, SelectionBtnGroup, Button_MainStory, MainUiEdge, Control("MaskBase") })
        {
            part.SetActive(shown.Contains(part));
        }
    }

    /// <summary>Shows the step's portrait and its line, or another in its place, and locks the next button for a moment.</summary>
    protected void SayLine(string? instead = null)
    {
        InstantiateRole();
        TypeOut(instead ?? baseRookieGuideDao.conversation);
        StartRoutine(WaitFinalStep());
    }

    /// <summary>Types a line out before the lock ends, with whatever it names in corner brackets picked out in colour.</summary>
    protected void TypeOut(string line)
    {
        var label = Conver_Label;
        label.Text = Keyword().Replace(line, match => Palette.Coral.Paint(match.Value));
        label.VisibleCharacters = 0;
        _typing?.Stop();
        _typing = Tween.Over(Owner, Math.Min(LockSeconds, line.Length / CharactersPerSecond),
            share => label.VisibleCharacters = (int)MathF.Ceiling(share * line.Length)).Eased(Ease.Linear);
    }

    /// <summary>
    /// Moves the frame, for as long as a window that lists staff or candidates to choose from is open, to where it hides neither
    /// them nor what that window says about the job.
    /// </summary>
    protected void KeepClearOfStaffWindows()
    {
        (float Height, float SpeakerX)? place = Dispatch is not null ? (TutorialTemplate.DispatchFrame, TutorialTemplate.RightSpeaker)
            : PickWindow is not null ? (TutorialTemplate.PickFrame, TutorialTemplate.RightSpeaker)
            : hireComploye is not null ? (TutorialTemplate.HireFrame, TutorialTemplate.CornerSpeaker)
            : null;
        if (place is var (height, speakerX))
        {
            _usualSpeakerPlace ??= role_pos.AnchoredPosition;
            role_pos.AnchoredPosition = new(speakerX, 0);
            Cove_Content.AnchoredPosition = new(0, height - Cove_N01.AnchoredPosition.Y);
        }
        else if (_usualSpeakerPlace is { } usual)
        {
            role_pos.AnchoredPosition = usual;
            Cove_Content.AnchoredPosition = Vector2.Zero;
        }
    }

    [GeneratedRegex("「.*?」")]
    private static partial Regex Keyword();
}
