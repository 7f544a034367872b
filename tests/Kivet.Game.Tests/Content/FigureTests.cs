/*
 * Plays the shipped puppets in a scene and compares the pictures they give. The constructor sets
 * up a camera and one figure, Run advances the scene in fixed frames, and Snapshot draws it to
 * pixels, so movement shows as a difference between two snapshots. AssertMoves combines these
 * steps for one clip. Log output is caught in a list, because a skin that can't be found is
 * reported there and does not throw.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Kivet.Game.Tests.Content;

/// <summary>The shipped puppets, played and drawn by the real scene.</summary>
public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Twenty frames a second. Run turns seconds into a whole number of these.
    /// </summary>
    private const float Frame = 0.05f;

    private static readonly string s_package = GameEnvironment.DefaultPackageFolder;
    private static readonly string[] s_battleClips = ["idle", "born", "atk01", "skill01", "get_hit", "dead", "cheer"];
    private static readonly string[] s_mapClips =
        ["Idle_F_01", "Idle_F_02", "Walk_F", "Walk_B", "TurtleWalk_F", "TurtleWalk_B", "Comic_Run_F"];

    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the previous sink, which
    /// Dispose puts back after each test.
    /// </summary>
    private readonly Action<LogLevel, string>? _sink = Log.Sink;
    private readonly List<string> _logged = [];
    private readonly Scene _scene = new();
    private readonly Renderer _renderer = new();
    private readonly Figure _figure;

    public FigureTests()
    {
        Log.Sink = (_, text) => _logged.Add(text);
        // The art must be in place before the figure below is given its skin, which is looked up
        // there.
        Resources.Art = new ArtPackage(s_package);
        _figure = new Figure { Skin = "Figure/zhou_dali" };
        Scene.Add(new SceneObject("Camera").With<Camera>());
        Scene.Add(new SceneObject("Figure").With(new Sorting(0)).With(_figure).Scaled(3));
    }

    public void Dispose() => Log.Sink = _sink;

    [Fact]
    public void Every_puppet_moves_in_all_its_battle_clips()
    {
        using var art = ZipFile.OpenRead(Path.Combine(s_package, PackageFormat.ArtFile));
        // The skins are read from the package itself, so a newly shipped puppet is covered without
        // a change here.
        var skins = art.Entries.Select(entry => entry.FullName)
            .Where(name => name.StartsWith("Figure/") && name.EndsWith(PackageFormat.DataExtension))
            .Select(name => Path.ChangeExtension(name, null)).ToList();

        // Assert.All passes on an empty list, so a wrong folder or extension would otherwise go
        // unnoticed.
        Assert.NotEmpty(skins);
        Assert.All(skins, skin =>
        {
            _figure.Skin = skin;
            Assert.All(s_battleClips, AssertMoves);

            // A battle waits only this long for an arrival or a fall.
            Assert.True(_figure.ClipLength("born") <= 0.5f && _figure.ClipLength("dead") <= 0.5f);
        });
        // A skin that failed to load would leave the previous puppet in place and moving, and only
        // the log would tell.
        Assert.Empty(_logged);
    }

    [Fact]
    public void A_person_moves_in_all_the_map_clips() => Assert.All(s_mapClips, AssertMoves);

    [Fact]
    public void Playing_the_same_clip_again_carries_on_but_a_restart_rewinds()
    {
        _figure.Play("Walk_F");
        var start = Snapshot();
        Run(0.2f);
        var midStride = Snapshot();

        _figure.Play("Walk_F");
        // No time has passed, so the picture must match mid-stride. A rewind would show the start
        // instead.
        Assert.Equal(midStride, Snapshot());
        _figure.Restart("Walk_F");
        Assert.Equal(start, Snapshot());
    }

    [Fact]
    public void An_attack_returns_to_idle_in_scaled_time_and_a_fall_is_held()
    {
        (Time.Scale, _figure.Speed) = (2, 2);
        _figure.Play("atk01", loop: false);
        // Doubled time and doubled speed make the clip run four times as fast: 0.8 seconds would
        // take 0.2, plus one frame to get past the end.
        Run(_figure.ClipLength("atk01") / 4 + Frame);
        Assert.Equal("idle", _figure.Clip);

        _figure.Play("dead", loop: false);
        Run(0.5f);
        var fallen = Snapshot();
        Run(0.2f);
        // Unlike the attack, the finished fall does not go back to idle, so the picture no longer
        // changes.
        Assert.Equal(fallen, Snapshot());
    }

    [Fact]
    public void An_unknown_skin_is_reported_and_the_old_one_kept()
    {
        _figure.Skin = "Figure/nobody";

        Assert.Equal("Figure/zhou_dali", _figure.Skin);
        Assert.Contains("Figure/nobody", Assert.Single(_logged));
    }

    private void AssertMoves(string clip)
    {
        _figure.Restart(clip);
        var start = Snapshot();
        // A third of the way in, because a looping clip would be back in its first pose after a
        // full length. The clip must last more than 0.075 seconds, or this rounds to no frames at
        // all.
        Run(_figure.ClipLength(clip) / 3);
        Assert.NotEqual(start, Snapshot());
    }

    private void Run(float seconds)
    {
        // Rounding keeps float error from adding or losing a frame, so 0.2 seconds is 4 frames.
        for (var frame = 0; frame < MathF.Round(seconds / Frame); frame++)
        {
            _scene.Step(Frame);
        }
    }

    private byte[] Snapshot()
    {
        using var bitmap = new SKBitmap(100, 160);
        using var canvas = new SKCanvas(bitmap);
        _renderer.Draw(new FrameBuffer(canvas, bitmap.Width, bitmap.Height));
        return bitmap.Bytes;
    }
}
