/*
 * Plays at random: each call of Move draws one action from a weighted list, carries it out through
 * the game driver and lets the game run on briefly. Targets, durations and clock changes come from
 * the same seeded generator, so one draw more or less alters every move after it. Minimising,
 * quitting and killing also shift the device clock, and a kill holds the remaining save against
 * the bookkeeper's standings.
 */
namespace Kivet.Harness;

/// <summary>A player with no sense and no patience, whose every move follows from a seed.</summary>
public sealed class Monkey
{
    private const int MovesRemembered = 25;
    private const int MostNotches = 20;
    private const float LongestHoldSeconds = 4;
    private const float LongestWaitSeconds = 25;

    /// <summary>
    /// Each entry is equally likely, and the two negative ones set the device clock back.
    /// </summary>
    private static readonly TimeSpan[] s_clockChanges =
    [
        TimeSpan.Zero, TimeSpan.FromMinutes(3), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(400),
        TimeSpan.FromMinutes(-10), TimeSpan.FromDays(-2),
    ];

    private readonly GameDriver _game;
    private readonly Bookkeeper _books;
    private readonly Random _random;
    private readonly Action[] _repertoire;
    private readonly Queue<string> _trail = [];

    public Monkey(GameDriver game, Bookkeeper books, int seed)
    {
        (_game, _books, _random) = (game, books, new Random(seed));
        (int Weight, Action Move)[] moves =
        [
            (90, TapControl), (24, TapThing), (16, TapBlindly), (20, TapTwice), (16, TapTwoControls), (6, Hold), (10, Drag), (4, Wait),
            (4, TurnWheel), (4, Draw), (2, Minimise), (1, Quit), (2, Kill),
        ];
        // Each action is repeated by its weight, so that a uniform draw honours the weights. They
        // add up to 199: TapControl comes up 90 times in 199, Quit once.
        _repertoire = [.. moves.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    /// <summary>The latest moves, oldest first.</summary>
    public IEnumerable<string> Trail => _trail;

    private Vector2 AnyPoint => new(_random.NextSingle() * Screen.Width, _random.NextSingle() * Screen.Height);

    /// <summary>
    /// Cubing the draw favours short runs: 0.5 gives 0.25 s, and none reaches 2 s.
    /// </summary>
    public void Move()
    {
        AnyOf(_repertoire)!();

        // Mostly too quick for whatever the move has set in motion.
        _game.Run(MathF.Pow(_random.NextSingle(), 3) * 2);
    }

    private static IEnumerable<SceneObject> AllWith<T>()
        where T : class => Scene.AllObjects().Where(member => member.IsActiveInScene && member.TryGet<T>() is not null);

    /// <summary>
    /// An empty list gives the default, null for a scene object, and uses up no draw.
    /// </summary>
    private T? AnyOf<T>(IReadOnlyList<T> choices) => choices.Count == 0 ? default : choices[_random.Next(choices.Count)];

    private void Remember(string move)
    {
        _trail.Enqueue($"{_game.SecondsPlayed:0.00} s: {move}");
        if (_trail.Count > MovesRemembered)
        {
            _trail.Dequeue();
        }
    }

    private List<SceneObject> Controls() => [.. AllWith<IPressHandler>().Where(_game.CanTap)];

    /// <summary>
    /// With no control to tap, it falls back on a random point, and the trail shows the move
    /// without a path.
    /// </summary>
    private Vector2 AimAtControl(string move)
    {
        var control = AnyOf(Controls());
        Remember($"{move} {control?.Path}");
        return control?.ScreenCentre ?? AnyPoint;
    }

    private void TapControl() => _game.TapAt(AimAtControl("tap"));

    private void TapTwice()
    {
        var point = AimAtControl("tap twice");
        _game.TapAt(point).TapAt(point);
    }

    /// <summary>
    /// The second control is chosen after the first tap has been made, so from whatever can be
    /// tapped by then.
    /// </summary>
    private void TapTwoControls() => _game.TapAt(AimAtControl("tap at once")).TapAt(AimAtControl("and then"));

    /// <summary>Taps a building, a heap of coins, a figure or a clue.</summary>
    private void TapThing()
    {
        var thing = AnyOf([.. AllWith<Collider>()]);
        Remember($"reach for {thing?.Path}");
        if (thing is not null && _game.TryReach(thing))
        {
            _game.Tap(thing);
            // One time in four it taps again where the pointer is, provided that the first tap has
            // not removed the thing.
            if (_random.Next(4) == 0 && thing.Exists())
            {
                _game.TapAt(_game.Game.Input.Pointer);
            }
        }
    }

    private void TapBlindly()
    {
        var point = AnyPoint;
        Remember($"tap {point}");
        _game.TapAt(point);
    }

    private void Hold()
    {
        if (_random.Next(2) == 0 && _game.CanTap("jiasubtn"))
        {
            Remember("hold the speed-up button");
            _game.Hold("jiasubtn", _random.NextSingle() * LongestWaitSeconds);
            return;
        }

        _game.Hold(AimAtControl("hold"), _random.NextSingle() * LongestHoldSeconds);
    }

    private void Drag() => _game.Drag(_random.Next(2) == 0 ? AimAtControl("drag") : AnyPoint, AnyPoint);

    private void TurnWheel()
    {
        _game.Game.Input.Move(AimAtControl("turn the wheel over"));
        // The upper bound is exclusive, hence the + 1: the notches run from -20 to 20, zero
        // included.
        _game.Game.Input.Wheel(_random.Next(-MostNotches, MostNotches + 1));
        _game.Step();
    }

    private void Wait()
    {
        Remember("wait");
        _game.Run(_random.NextSingle() * LongestWaitSeconds);
    }

    private void Draw() => _game.Snapshot(width: 120, height: 192).Dispose();

    private void Minimise()
    {
        _game.Pause(true);
        MoveDeviceClock("minimise");
        _game.Pause(false);
    }

    private void Quit()
    {
        _game.Quit();
        MoveDeviceClock("quit");
        _game.Start().Enter();
    }

    private void Kill()
    {
        // A copy taken before the kill, because frames stepped during the restart add to the
        // bookkeeper's notes or clear them. The check then comes before Enter, ahead of any
        // further play.
        var lastSeconds = _books.LastSeconds;
        _game.Kill();
        MoveDeviceClock("kill");
        _game.Start();
        Bookkeeper.CheckSave(lastSeconds);
        _game.Enter();
    }

    /// <summary>
    /// Called while the game is paused, quit or killed, so that it meets the new time on its
    /// return.
    /// </summary>
    private void MoveDeviceClock(string occasion)
    {
        var change = AnyOf(s_clockChanges);
        Remember($"{occasion}, and return after {change}");
        _game.DeviceTime.AdjustTime(_game.DeviceTime.GetUtcNow() + change);
    }
}
