/*
 * Lets the player put staff into the formation and take them out by clicking candidate cards, and
 * keeps the total attack up to date. InitFormation fills the upper row and InitAllEmploye the
 * lower grid. A click then goes to CreateNewFormation or Withdraw, both of which store the new
 * place, change the upper row and call ChangeTotal. A card's index in AllUserEmploye is also its
 * row's index in bebaDAO, so the two lists must keep the same order. Closing the window makes the
 * pre-battle window deal its formation again.
 */
namespace Kivet.Game.Battle;

/// <summary>Chooses the formation from the A and S staff. Every change is stored at once.</summary>
public sealed class BattleSelectWin : BattleWindow
{
    private const int AutomaticTeamSize = 5;
    private const float numRollingduration = 1;

    private List<BaseEmployeBattleAttributeDAO> bebaDAO = [];
    private List<BattleCardCell> currentFormationList = [];
    private List<BattleCardCell> AllUserEmploye = [];
    private SceneObject? BattleFightReady;
    private Routine? _roll;

    /// <summary>
    /// A running sum: InitFormation adds the stored members, and later changes add or subtract one
    /// member each.
    /// </summary>
    public int TotalFight { get; private set; }

    private static UserEmployerDataTool Staff => UserEmployerDataTool.Instance;

    public override EnumUIType GetUIType() => EnumUIType.BattleSelectWin;

    public void OnAllEmployScrollCellClick(int eid, int _index, BattleCardCellUIEnum currentEnum)
    {
        var candidate = AllUserEmploye[_index];
        Log.Info($"选中员工:{eid}   index:{_index}   bcc.isFormation:{candidate.isOnFormation}");
        if (candidate.isOnFormation)
        {
            Withdraw(candidate);
        }
        else
        {
            candidate.SetChooseed();
            StartRoutine(CreateNewFormation(bebaDAO[_index]));
        }
    }

    public void AutoSelect()
    {
        // Everybody has to leave first, because the click below is a toggle and would take out a
        // member who is already in. The candidates are sorted by attack, so the first five are the
        // strongest; if there are fewer, all of them go in.
        AllUserEmploye.FindAll(candidate => candidate.isOnFormation).ForEach(Withdraw);
        foreach (var candidate in AllUserEmploye.Take(AutomaticTeamSize))
        {
            OnAllEmployScrollCellClick(candidate.Eid, candidate.Index, BattleCardCellUIEnum.BattleFormationAllEmploye);
        }
    }

    public void OnOkBtnClick() => CloseUI();

    public void CloseUI()
    {
        BattleFightReady?.TryGet<BattleFightReady>()?.RefreshFormation();
        Close(EnumUIType.BattleSelectWin);
    }

    /// <summary>Counts the shown total up from nothing.</summary>
    public IEnumerator<Wait> RollNumber(float targetNumber, string _str)
    {
        var total = Control("SelectAtk_All");
        // Time sets the figure: a target of 1200 shows 300 after a quarter of a second. The loop
        // ends without reaching the target, so the exact total is written after it.
        for (var timer = 0f; timer < numRollingduration; timer += Time.Delta)
        {
            total.SetText($"{targetNumber * timer / numRollingduration:0}{_str}");
            yield return Wait.NextFrame;
        }

        total.SetText($"{targetNumber:0}{_str}");
    }

    protected override void SetUI(WindowParams? uiParams) => BattleFightReady = ParameterIn(uiParams) as SceneObject;

    protected override void WhenStarted()
    {
        Control("ZiDongButton").OnClick(AutoSelect);
        Control("Ok_Btn").OnClick(OnOkBtnClick);
        Control("CloseBtn").OnClick(CloseUI);
        StartRoutine(InitFormation());
        StartRoutine(InitAllEmploye());
    }

    private IEnumerator<Wait> InitFormation()
    {
        var members = Lineup.FormationRows();
        currentFormationList = CardRow.AddAll(Control("SelectdispatchScroll"), BattleCardCellUIEnum.BattleFormation, members);
        ChangeTotal(members.Sum(Lineup.AttackValue));
        return CardRow.Deal(currentFormationList);
    }

    private IEnumerator<Wait> InitAllEmploye()
    {
        bebaDAO = [.. Lineup.BattleRows(Staff.FindAllUserHighLvEmploye()).OrderByDescending(row => row.attack)];
        AllUserEmploye = CardRow.AddAll(Control("EmploydispatchScroll"), BattleCardCellUIEnum.BattleFormationAllEmploye, bebaDAO);
        AllUserEmploye.ForEach(card => card.openclick += OnAllEmployScrollCellClick);
        Control("NoCandidates").SetActive(bebaDAO.Count == 0);

        // With nobody to line up the button has nothing to do, so it shows itself disabled.
        Control("ZiDongButton").Get<Button>().Interactable = bebaDAO.Count > 0;
        return CardRow.Deal(AllUserEmploye);
    }

    /// <summary>
    /// Not an iterator: the place is stored during the call, before any card moves. AutoSelect
    /// relies on this, as each newcomer's place is found from the one stored just before.
    /// </summary>
    private IEnumerator<Wait> CreateNewFormation(BaseEmployeBattleAttributeDAO member)
    {
        // Places are not closed up when somebody leaves, so counting the members could put a newcomer ahead of others.
        var lastPlace = Staff.FindOnFormation().LastOrDefault()?.pve_formation_id ?? 0;
        // With places 1, 2 and 5 taken, the newcomer gets 6; counting would give 4, ahead of the
        // member at 5. Place 0 means not in the formation.
        Staff.UpdateBattleFormation(member.eid, lastPlace + 1);
        var card = CardRow.Add(Control("SelectdispatchScroll"), BattleCardCellUIEnum.BattleFormation, member, currentFormationList.Count);
        currentFormationList.Add(card);
        ChangeTotal(Lineup.AttackValue(member));
        return CardRow.Deal([card]);
    }

    private void Withdraw(BattleCardCell candidate)
    {
        candidate.SetDisChoose();
        // The card is looked up before it is removed from the list, and by Eid, because its index
        // in this row differs from the candidate's.
        currentFormationList.Find(card => card.Eid == candidate.Eid)?.Owner.Destroy();
        currentFormationList.RemoveAll(card => card.Eid == candidate.Eid);
        Staff.UpdateBattleFormation(candidate.Eid, 0);
        ChangeTotal(-Lineup.AttackValue(bebaDAO[candidate.Index]));
    }

    // A gain is worth a roll; a loss is shown at once.
    private void ChangeTotal(int change)
    {
        // currentFormationList must already be changed when this is called, since its count
        // decides whether the empty hint shows.
        TotalFight += change;
        Control("NoFormation").SetActive(currentFormationList.Count == 0);
        // A roll still running would go on writing the old total over the new one.
        StopRoutine(_roll);
        if (change > 0)
        {
            _roll = StartRoutine(RollNumber(TotalFight, ""));
        }
        else
        {
            Control("SelectAtk_All").SetText(TotalFight);
        }
    }
}
