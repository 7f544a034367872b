/*
 * Runs trips to the battle map: Start opens it from the hub, and TryAnswer then makes one move in
 * whichever battle window is in front. Fields carry the trip between those calls: the battles
 * left, the level chosen and whether a team is picked. A defeat ends the trip and records strength
 * and time, which Start weighs before setting out again.
 */
namespace Kivet.Harness;

/// <summary>Fights a few battles at a time, opens the chests, and after a defeat stays away until the team has grown.</summary>
internal sealed class Fighting(Person person) : Habit(person)
{
    private const int TeamSize = 5;
    private const int BattlesPerTrip = 3;
    private const float GrowthBeforeRetrying = 1.1f;
    private const double SecondsBeforeRetrying = 10 * 60;

    private readonly Glance<int> _strength = new(person.Game, () => Lineup.BattleRows(BestTeam(person.Staff)).Sum(Lineup.AttackValue));

    private int _battlesLeft;
    /// <summary>
    /// Set on the map; the ready window goes ahead only if this is still the next level.
    /// </summary>
    private int _level;
    private bool _hasPickedTeam;
    /// <summary>
    /// Zero until the first defeat, so any strength above zero passes as hopeful.
    /// </summary>
    private (int Strength, double Time) _defeat;

    private int Strength => _strength.Value;

    private static UserChapterSpecialRewardDAO? Chest =>
        UserChapterSpecialRewardDataTool.Instance.FindAllRewards().Find(ChapterProgress.CanClaim);

    /// <summary>Those whom the formation window's automatic choice takes.</summary>
    public static IEnumerable<UserEmployerDAO> BestTeam(List<UserEmployerDAO> staff) => staff
        .Where(member => member.employ_rating >= StaffRating.A)
        .OrderByDescending(member => BaseEmployeBattleAttributeDataTool.Instance.FindByEId(member.eid, member.e_star)!.attack)
        .Take(TeamSize);

    public override bool TryAnswer(SceneObject window) => window.TryGet<BattleWindow>() switch
    {
        PveChapterSelectWnd => ChooseOnMap(),
        RewardGetWnd => Shows(window, "OK") && Me.Tap("OK") && Note("chests"),
        BattleFightReady => _battlesLeft > 0 && _level == ChapterProgress.NextLevel
            && ReadAndTap(2, _hasPickedTeam ? "BattleBtn" : "YuangongCelect"),
        BattleSelectWin => _hasPickedTeam = ReadAndTap(2, "ZiDongButton") && ReadAndTap(1, "Ok_Btn"),
        PVEBattleFight => Watch(window),
        BattleResultWinWnd => Leave(window),
        _ => false,
    };

    protected override bool Start()
    {
        // Set before the checks, so a refused start also waits 15 to 45 seconds.
        Rest(30);
        // After a defeat at strength 1000, this takes more than about 1100, or over 600 further
        // seconds of play.
        var isHopeful = Strength > _defeat.Strength * GrowthBeforeRetrying || Game.SecondsPlayed > _defeat.Time + SecondsBeforeRetrying;
        // A claimable chest justifies the trip with no levels left or no hope of winning, but not
        // with a strength of zero.
        if (Strength == 0 || (Chest is null && (Playthrough.BattleLevelsLeft == 0 || !isHopeful)) || !Me.Tap("PVEChapterBtn"))
        {
            return false;
        }

        (_battlesLeft, _hasPickedTeam) = (BattlesPerTrip, false);
        Game.Run(3); // The clouds close and part.
        Rest(5 * 60);
        return true;
    }

    private bool ChooseOnMap()
    {
        _level = ChapterProgress.NextLevel;
        return Chest is { } chest
            ? Me.Tap($"Chest_{chest.pve_chapter_id}")
            : _battlesLeft > 0 && Playthrough.BattleLevelsLeft > 0 && Me.Tap($"Level_{_level}");
    }

    private bool Watch(SceneObject battle)
    {
        if (battle.Descendant("CurrentSpeedTxt").GetText() == "1" && Game.CanTap("SpeedUpBtn"))
        {
            Me.Tap("SpeedUpBtn");
        }

        Me.Pause(1);
        Me.Diary.EndWait();
        return true;
    }

    private bool Leave(SceneObject result)
    {
        Me.Pause(2.5f);
        // A defeat zeroes the battles left, so neither the map nor the ready window starts another
        // fight on this trip.
        var won = Shows(result, "BattleWin");
        (_battlesLeft, _defeat) = won ? (_battlesLeft - 1, _defeat) : (0, (Strength, Game.SecondsPlayed));
        return Me.Tap("closeBtn") && Note(won ? "victories" : "defeats");
    }
}
