namespace Kivet.Harness;

/// <summary>Feeds the staff whom a quest asks for, or else the weakest of the battle team, and spends their chips on stars.</summary>
internal sealed class Training(Person person) : Habit(person)
{
    /// <summary>Unless a quest is waiting, meat is left to pile up for so many levels.</summary>
    private const int LevelsPerVisit = 4;

    // What a card at each star allows is the game's design, and looked up once a run; its attack grows with the level, and is not kept.
    private readonly RunLookup<(int Eid, int Star), (int LevelLimit, int Chips)> _cards = new(person.Game, key =>
    {
        var card = BaseEmployeBattleAttributeDataTool.Instance.FindByEId(key.Eid, key.Star)!;
        return (card.star_lv_limit, card.star_chips);
    });

    private readonly RunLookup<int, int> _topStars = new(person.Game, BaseEmployeBattleAttributeDataTool.Instance.FindStarLimitByEId);

    private UserEmployerDAO? _pupil;
    private int _levelsLeft;

    public override bool TryAnswer(SceneObject window)
    {
        if (!Is<EmployeeDetailWin>(window) || _pupil is null || UserEmployerDataTool.Instance.FindEmployeByEId(_pupil.eid) is not { } pupil)
        {
            return false;
        }

        if (CanGainStar(pupil))
        {
            return Me.Tap("Button_StarUp") && Note("stars");
        }

        return _levelsLeft-- > 0 && CanRise(pupil) && CostOf(pupil) <= Profile.user_employe_meat
            && Me.Tap(pupil.employ_rating >= StaffRating.A ? "BattleBtn_Big" : "BattleBtn_Big_B") && Note("meals");
    }

    protected override bool Start()
    {
        var quest = OpenQuest(MainQuestEnum.X个员工到达X级);
        var anyoneWillDo = (OpenQuest(MainQuestEnum.员工升级X次) ?? OpenQuest(MainQuestEnum.累计消耗X肉)) is not null;
        var isUrgent = anyoneWillDo || quest is not null;
        _pupil = quest is null
            ? (anyoneWillDo ? Staff : Fighting.BestTeam(Staff)).Where(CanRise).MinBy(member => member.employ_level)
            : Staff.Where(member => member.employ_level < quest.condition_2).MaxBy(member => member.employ_level);
        _levelsLeft = quest is null ? LevelsPerVisit : quest.condition_2 - _pupil?.employ_level ?? 0;
        if (_pupil is null || CostOf(_pupil) * (isUrgent ? 1 : LevelsPerVisit) > Profile.user_employe_meat)
        {
            _pupil = Staff.Find(CanGainStar);
        }

        Rest(isUrgent ? 3 : 20);
        return _pupil is not null && Me.Visit(_pupil.community_id) && Me.OpenPanel(MainUIOpenState.YuangongOpen, "OpenYuangong")
            && Me.Tap<employescrollCell>(Game.Hub.Owner, cell => cell.curUeDAO.eid == _pupil.eid);
    }

    private static int CostOf(UserEmployerDAO member) => BaseEmployeConfigDataTool.Instance.FindByLevel(member.employ_level);

    private (int LevelLimit, int Chips) CardOf(UserEmployerDAO member) => _cards[(member.eid, member.e_star)];

    private bool CanRise(UserEmployerDAO member) => member.employ_level < CardOf(member).LevelLimit;

    private bool CanGainStar(UserEmployerDAO member) =>
        member.e_star < _topStars[member.eid] && UserEmployerChipsDataTool.Instance.FindByEId(member.eid)?.chip_num >= CardOf(member).Chips;
}
