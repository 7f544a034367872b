namespace Kivet.Game.Tests.Battle;

/// <summary>A battle with no window. It starts each turn as soon as the last has ended, and notes what the engine reports.</summary>
internal sealed class Skirmish : Component
{
    private Skirmish(List<PVEBattleCharacter> staff, List<PVEBattleCharacter> enemies, int turns)
    {
        TurnsLeft = turns;
        Scene.Add(new SceneObject("Skirmish").With(Engine).With(this));
        Engine.InitData(staff, enemies);
        Engine.OnBattleUpdate += (moment, _, _, hit) => Reports.Add((moment, hit));
        Engine.StartBattle();
    }

    public BattleManager Engine { get; } = new();

    public List<(BattleMoment Moment, BattleAction? Hit)> Reports { get; } = [];

    public IEnumerable<BattleMoment> Moments => Reports.Select(report => report.Moment);

    public IEnumerable<BattleAction> Hits => Reports.Select(report => report.Hit).OfType<BattleAction>();

    public bool IsDone => !Engine.IsTurnRunning && (Engine.IsBattleOver || TurnsLeft == 0);

    private int TurnsLeft { get; set; }

    public static Skirmish Begin(List<PVEBattleCharacter> staff, List<PVEBattleCharacter> enemies, int turns = int.MaxValue) =>
        new(staff, enemies, turns);

    /// <summary>Fights a shipped level many times over with the stored formation, and returns the share of wins.</summary>
    public static double WinRate(GameDriver game, int level)
    {
        const int Battles = 60;
        var row = BaseNormalBattleChapterDataTool.Instance.FindByLevelId(level)!;
        var battles = Enumerable.Range(0, Battles).Select(_ => Begin(Lineup.Staff(), Lineup.Enemies(row))).ToList();
        game.RunUntil(() => battles.TrueForAll(battle => battle.IsDone));
        battles.ForEach(battle => battle.Owner.Destroy());
        return battles.Average(battle => battle.Moments.Last() == BattleMoment.OnPlayerWin ? 1 : 0);
    }

    protected override void EveryFrame()
    {
        if (!IsDone && !Engine.IsTurnRunning)
        {
            TurnsLeft--;
            Engine.StartNextTurn();
        }
    }
}
