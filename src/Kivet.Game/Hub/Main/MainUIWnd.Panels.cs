namespace Kivet.Game.Hub;

// The tab bar: it slides up with one of four panels beneath it, and its middle tab leads to the battles.
public sealed partial class MainUIWnd
{
    /// <summary>How far the bottom parts rise, which is the height of a panel.</summary>
    internal const int secondFlyHeight = 500;

    private static readonly string[] s_slidingParts =
        ["SecondPart", "ButtomPanel", "Sun", "jiasubtn", "Image_Clock_dail", "backtonormalbtn"];

    private static readonly (MainUIOpenState State, string Tab, string Panel)[] s_tabs =
    [
        (MainUIOpenState.JuMinOpen, "OpenJumin", "juminpanel"),
        (MainUIOpenState.YuangongOpen, "OpenYuangong", "yuangongpanel"),
        (MainUIOpenState.SheshiOpen, "OpenSheshi", "sheshipanel"),
        (MainUIOpenState.MapMissionOpen, "OpenDepartment", "Department_panel"),
    ];

    /// <summary>One of the panels is open.</summary>
    public bool isBottomPartUp { get; private set; }

    /// <summary>The panel that is open, or was last.</summary>
    public MainUIOpenState currentUIOpen { get; private set; }

    public void MakeDownPartMoveUp() => SlideBottomParts(up: true);

    public void onBottomUIBack()
    {
        SlideBottomParts(up: false);
        ShowTabs();
    }

    /// <summary>Pulls back from the map and lets the clouds close over it; they part again on the chapter map.</summary>
    public IEnumerator<Wait> OnPveChapterClick()
    {
        const float BirdsEyeHalfHeight = 17;

        // A window that the player opened on the way would end up beneath the chapter map.
        var blocker = Ui.Blocker(dims: false).SetParent(Owner);
        var camera = Camera.Main;
        yield return Wait.For(camera.Owner.Glide(() => camera.HalfHeight, size => camera.HalfHeight = size, BirdsEyeHalfHeight, 1)
            .Eased(Ease.InOutQuad));

        var cloud = Resources.Instantiate("UIPrefab/0Cloud", Canvas3);
        cloud.Get<Animator>().SetTrigger("Close");
        yield return Wait.Seconds(1);

        Windows.Open(EnumUIType.PveChapterSelectWnd, CanvasId.Window, cloud);
        camera.HalfHeight = Camera.UsualHalfHeight;
        blocker.Destroy();
    }

    private bool IsShowing(MainUIOpenState panel) => isBottomPartUp && currentUIOpen == panel;

    private void OpenPanel(MainUIOpenState panel)
    {
        currentUIOpen = panel;
        MakeDownPartMoveUp();
        ShowTabs();
    }

    private void ShowTabs()
    {
        foreach (var (state, tabName, panelName) in s_tabs)
        {
            var (tab, selected) = (Control(tabName), IsShowing(state));
            Control(panelName).SetActive(selected);
            tab.Children[0].SetActive(!selected);
            tab.Children[1].SetActive(selected);
            tab.Get<Animator>().SetTrigger(selected ? "Selected" : "Normal");
        }
    }

    private void SlideBottomParts(bool up)
    {
        if (up == isBottomPartUp)
        {
            return;
        }

        isBottomPartUp = up;
        foreach (var part in s_slidingParts)
        {
            Owner.Child(part).Get<Sliding>().Slide(away: up);
        }

        Control("MenuBaseGray").SetActive(!up);
        Control("BackMainbtn").SetActive(up);
    }
}
