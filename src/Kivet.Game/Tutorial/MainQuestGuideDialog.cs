namespace Kivet.Game.Tutorial;

/// <summary>Gives a dialog that explains a main quest its close button.</summary>
public sealed class MainQuestGuideDialog : Component
{
    public void CloseUI() => Owner.Destroy();

    protected override void WhenStarted() => Owner.Descendant("CloseBtn").OnClick(CloseUI);
}
