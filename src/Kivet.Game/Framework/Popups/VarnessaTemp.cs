namespace Kivet.Game.Framework;

/// <summary>A resident's comic page. It is read in silence, and offered no more once it has been closed.</summary>
/// <param name="who">1 for the page of resident 5, 2 for that of resident 2.</param>
public sealed class VarnessaTemp(int who, SceneObject CloseBtn) : Component
{
    private static MainUIWnd Hub => MainUIWnd.Instance;

    public void CloseUI()
    {
        (who == 1 ? Comic.Varnessa : Comic.Quenby).Read.Reach();
        Hub.MainUIBGMPlay();
        Owner.Destroy();
    }

    protected override void WhenStarted()
    {
        CloseBtn.OnClick(CloseUI);
        Hub.StopMainUIBGM();
    }
}
