namespace Kivet.Game.Extras;

/// <summary>A probe of the clock: it stops while this window is open, and the button starts it again.</summary>
public sealed class TestTimePeause : BaseUI
{
    private List<UserProdutionunitDAO> upDAO = [];
    private int curComm;

    /// <summary>The number of reviews that <see cref="InidData"/> reports as undone.</summary>
    public int totalUR { get; set; }

    public override EnumUIType GetUIType() => EnumUIType.TestTimePeause;

    public void InidData(int _curCommid)
    {
        curComm = _curCommid;
        upDAO = UserProductionunitDataTool.Instance.FindByCommId(curComm);
        Control("OnDayResultTxt").SetText($"您还有{totalUR}个审核任务没做！赶紧他妈的做啊！");
    }

    public void OnPickAll() =>
        upDAO.ForEach(building => ProductionUnitClickHandler.Find(curComm, building.commmunity_build_num)?.CollectALLCoin());

    public void dosomething()
    {
        TimeManageController.Current?.GameTimeReStart();
        UIManager.Instance.CloseUI(GetUIType());
    }

    protected override void OnAwake()
    {
        Control("Button").OnClick(dosomething);
        Control("OnPickBtn").OnClick(OnPickAll);
    }
}
