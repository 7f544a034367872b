namespace Kivet.Game.Community;

// Picking the team, and the job time that follows from it.
public sealed partial class EventDispatchWnd
{
    /// <summary>The ids of the picked cells, in the order they were picked.</summary>
    private readonly List<int> _SelectArray = [];
    private readonly List<CalulateZengJianYi> _resAddArray = [];

    /// <summary>The seconds that the job will take.</summary>
    public float _finalRes { get; private set; }

    public bool HasPickedStaff => _SelectArray.Count > 0;

    private float FullSeconds => NextLevel?.levelup_time ?? bfDAO?.fix_time ?? 0;

    private float TeamSeconds => Math.Max(FullSeconds - _resAddArray.Sum(cut => cut.resTime), JobTime.Shortest);

    /// <summary>Picks a cell, unless it is picked already or the team is full.</summary>
    public void panqianClick(int clickId, SceneObject selectPanel)
    {
        if (_SelectArray.Count < limitNum && !_SelectArray.Contains(clickId))
        {
            selectPanel.SetActive(true);
            _SelectArray.Add(clickId);
            _resAddArray.AddRange(CutsOf(ueDAO[clickId]).Select(cut => new CalulateZengJianYi(clickId, cut)));
            _finalRes = witchUI == TutorialMode ? QuickSeconds : TeamSeconds;
            ShowTime(JobTime.Rounded(_finalRes));
        }

        ShowCount();
        if (_SelectArray.Count == limitNum)
        {
            OfferStart(true);
        }
    }

    /// <summary>Unpicks a cell, and gives its cuts back to the job time.</summary>
    public void quxiaoClick(int disCellid, SceneObject selectPanel)
    {
        OfferStart(false);
        selectPanel.SetActive(false);
        _SelectArray.Remove(disCellid);
        _resAddArray.RemoveAll(cut => cut.cellId == disCellid);
        if (witchUI != TutorialMode)
        {
            _finalRes = TeamSeconds;
            ShowTime(JobTime.Whole(_finalRes));
        }

        ShowCount();
    }

    /// <summary>Picks from the head of the list, where the best of the free staff are.</summary>
    public void AutoSelect()
    {
        var free = Enumerable.Range(0, ueDAO.Count).Take(limitNum).Where(cell => ueDAO[cell].dispatch_num == 0).ToList();
        free.ForEach(cell => panqianClick(cell, cellSelectList[cell]));
        if (free.Count == 0)
        {
            this.ShowPromotBox("当前员工已满负荷，请召唤外援吧！");
        }
    }

    private IEnumerable<float> CutsOf(UserEmployerDAO employee) => witchUI switch
    {
        RepairMode => JobTime.RepairCuts(employee, PackedText.Number(bfDAO!.bonus_type), BuildLV),
        UpgradeMode => JobTime.UpgradeCuts(employee, NextLevel!.special_lvup_gain_type, BuildLV),
        _ => [],
    };

    private void OfferStart(bool ready)
    {
        Control("StartFixBtn").SetActive(ready);
        Control("YiJianButton").SetActive(!ready);
        Control("Button_Help").SetActive(!ready);
    }

    private void ShowTime(string text)
    {
        Control("yujiTimeTxt").SetText(text);
        Control("TextPro_yujiTimeTxtShadow").SetText(text);
        Control("Time").Bounce();
    }

    // The count bounces for a refused pick too, to show that the team is full.
    private void ShowCount()
    {
        Control("confirmNumtxt").SetText(_SelectArray.Count);
        Control("Team").Bounce();
    }
}
