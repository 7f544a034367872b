using System.Globalization;

namespace Kivet.Harness;

/// <summary>
/// Plays the game as a sensible person would, by taps and drags alone. It reads the save to decide, and never writes to it.
/// </summary>
public sealed class Playthrough
{
    private const double MostSecondsWithoutProgress = 45 * 60;
    private const float SecondsToTakeStock = 0.3f;

    private readonly GameDriver _game;
    private readonly Person _person;
    private readonly Habit[] _habits;
    private readonly Sittings _sittings;
    private readonly Glance<SceneObject?> _front;

    /// <summary>Takes over a game that is past its title screen.</summary>
    public Playthrough(GameDriver game, int seed)
    {
        _game = game;
        _person = new Person(game, new Random(seed));
        _sittings = new Sittings(_person);
        _front = new Glance<SceneObject?>(game, () => _person.FrontWindow ?? _game.OpenTutorial()?.Owner);

        // The more urgent come first.
        _habits =
        [
            new FollowingTutorials(_person), new ClaimingQuests(_person), new Repairing(_person), new ReadingStories(_person),
            new SigningIn(_person), new ShakingTheTree(_person), new GreetingVisitors(_person), new Boosting(_person),
            new Hiring(_person), new Upgrading(_person), new FillingDepartments(_person), new Training(_person),
            new VisitingResidents(_person), new ReadingTheBoard(_person), new Fighting(_person), new WatchingForGold(_person),
            new GatheringCoins(_person), new PassingTime(_person), new ClosingWindows(_person),
        ];
    }

    public static int QuestsLeft => Count($"SELECT COUNT(*) FROM main_quest_total WHERE is_claimed = 0");

    public static int BattleLevelsLeft =>
        Count($"SELECT COUNT(*) FROM base_normal_battle_chapter WHERE chapter_level >= {ChapterProgress.NextLevel}");

    /// <summary>Whether no quest is left to claim, as the player sees it before each move.</summary>
    public bool HasClaimedEveryQuest => _person.Quest is null;

    /// <summary>Whether the player quits now and then, and comes back later.</summary>
    public bool TakesBreaks { get; init; } = true;

    public Diary Diary => _person.Diary;

    /// <summary>The window or tutorial that has the player's attention; null on the bare hub.</summary>
    public SceneObject? Front => _front.Value;

    /// <summary>Plays until the condition holds. It is asked between moves, once the hub has opened.</summary>
    /// <exception cref="TimeoutException">No quest was claimed and no battle won for three quarters of an hour.</exception>
    public void PlayUntil(Func<bool> condition)
    {
        var (progress, deadline) = ((Quest: -1, Battle: -1), 0.0);
        while (MainUIWnd.Current is null || !condition())
        {
            var now = (_person.Quest?.id ?? 0, ChapterProgress.NextLevel);
            if (now != progress)
            {
                (progress, deadline) = (now, _game.SecondsPlayed + MostSecondsWithoutProgress);
            }
            else if (_game.SecondsPlayed > deadline)
            {
                throw new TimeoutException(
                    $"Stuck at quest {progress.Quest} and battle {progress.Battle}, looking at {_person.FrontWindow?.Name ?? "the hub"}.");
            }

            if (TakesBreaks)
            {
                _sittings.BreakOffIfDue();
            }

            Move();
        }
    }

    private static int Count(Sql query) => Convert.ToInt32(DatabaseManager.ExecuteQuery(query)[0].Values[0], CultureInfo.InvariantCulture);

    private void Move()
    {
        var window = Front;
        foreach (var habit in _habits)
        {
            // A habit that gives up has still taken time, in which another window may have come up.
            if (Front != window || (window is null ? MainUIWnd.Current is not null && habit.TryStart() : habit.TryAnswer(window)))
            {
                break;
            }
        }

        _person.Pause(SecondsToTakeStock);
    }
}
