/*
 * Disables the button on its own object and enables it again by timer; the caller must start each
 * rest through DelayButtonClick.
 */
namespace Kivet.Game.Extras;

/// <summary>Gives its button a rest after a click.</summary>
public sealed class ClickButtonTime : Component
{
    private Button clickButton = null!;

    public void DelayButtonClick(float time)
    {
        clickButton.Interactable = false;
        After(time, OpenButtonClick);
    }

    public void OpenButtonClick() => clickButton.Interactable = true;

    protected override void WhenCreated() => clickButton = Owner.Get<Button>();
}
