/*
 * Plays the demo map through GameDriver with simulated fingers, wheel and taps. The constructor
 * sets up the scene on a game at its title, and the tests then compare the main camera's position
 * and half height before and after input. Input takes effect when the game steps, so each press or
 * move is followed by a step. The later tests open stories and the gym's choice from the map and
 * check that the map returns or changes as it should.
 */
using Kivet.Game.Extras;

namespace Kivet.Game.Tests.Extras;

public sealed class DemoMapTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the game exists by the time
    /// DemoScene.SetUp is called.
    /// </summary>
    private readonly GameDriver _game = GameDriver.AtTitle();

    public DemoMapTests()
    {
        DemoScene.SetUp();
        _game.Step(2);
    }

    private static Vector2 View => Camera.Main.Owner.Position;

    /// <summary>
    /// Tries screen points down the line x = 600, from y = 500 in steps of 50, and takes the first
    /// with a single collider beneath it. First throws if none of the twenty qualifies.
    /// </summary>
    private static Vector2 OpenGround =>
        Enumerable.Range(0, 20).Select(step => new Vector2(600, 500 + 50 * step))
            .First(point => Collider.At(Camera.Main.ScreenToWorld(point)).Count == 1);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_flick_glides_on_until_the_next_press()
    {
        var (start, grip, input) = (View, OpenGround, _game.Game.Input);
        input.Press(grip);
        _game.Step();
        for (var move = 1; move <= 3; move++)
        {
            input.Move(grip + new Vector2(20 * move, 0));
            _game.Step();
        }

        var released = View;
        // Three moves of 20 add up to 60 pixels to the right; the camera goes left, so the ground
        // follows the finger.
        Assert.Equal(start.X - 2 * 60 * 18 / Screen.Height, released.X, tolerance: 0.01f);
        input.Release(input.Pointer);
        _game.Step(3);
        // No finger is down now, so the further movement is the glide, in the direction of the
        // drag.
        Assert.True(View.X < released.X);

        input.Press(grip);
        _game.Step();
        // Measured one step after the press, when the glide must already have stopped.
        var caught = View;
        _game.Step(5);
        Assert.Equal(caught, View);
    }

    /// <summary>
    /// The fingers start 200 pixels apart and end at the given spread. The half height is held
    /// between 6 and 50, and the reach shrinks as it grows: the cases fit 34.5 - size / 2, as in
    /// 34.5 - 9 = 25.5.
    /// </summary>
    [Theory]
    [InlineData(100, 18, 25.5f)]
    [InlineData(800, 6, 31.5f)]
    [InlineData(0, 50, 9.5f)]
    public void A_second_finger_zooms_within_limits_and_stops_the_pan(float spread, float size, float reach)
    {
        var (start, grip, input) = (View, OpenGround, _game.Game.Input);
        input.Press(grip);
        input.SecondFinger = grip + new Vector2(200, 0);
        _game.Step();
        input.Move(input.SecondFinger.Value - new Vector2(spread, 0));
        _game.Step();

        // The first finger has moved, which alone would pan; with a second one down the position
        // must stay put.
        Assert.Equal((size, start), (Camera.Main.HalfHeight, View));
        Assert.Equal(new Vector2(reach, -reach), DemoMapController.Current!.GetTsrgetPos(new Vector2(99, -99)));
    }

    [Theory]
    [InlineData(1, 8.1f)]
    [InlineData(20, 6)]
    [InlineData(-40, 50)]
    public void The_wheel_zooms_within_the_same_limits(float notches, float size)
    {
        _game.Game.Input.Move(OpenGround);
        _game.Game.Input.Wheel(notches);
        _game.Step();

        Assert.Equal(size, Camera.Main.HalfHeight, tolerance: 0.01f);
    }

    [Fact]
    public void Closing_a_story_early_brings_the_map_back_and_frees_it()
    {
        var start = View;

        _game.Tap("checkTaskBtn").Tap("Closebtn");

        Assert.Equal(start, View);
        // A drag that moves the view proves that the map takes input again after the story.
        _game.Drag(OpenGround, OpenGround + new Vector2(100, 0));
        Assert.NotEqual(start, View);
    }

    [Fact]
    public void A_short_tap_renews_the_gym_and_the_choice_equips_it()
    {
        // A press held for 0.4 s is too long to count as a tap.
        Assert.False(_game.Hold(BaseRoot.Gym, 0.4f).IsOpen(EnumUIType.XuanzeWin));

        _game.Tap(BaseRoot.Gym).Run(0.5f);
        Assert.True(_game.IsShowing(BaseRoot.Trainee) && !_game.IsShowing(BaseRoot.Equipment));
        _game.Tap("Btn_Xuanze2").Run(0.6f);

        Assert.True(_game.IsShowing(BaseRoot.Equipment));
        // Once the equipment stands, a tap on the gym offers no further choice.
        Assert.False(_game.Tap(BaseRoot.Gym).IsOpen(EnumUIType.XuanzeWin));
    }

    [Fact]
    public void The_story_button_takes_turns_and_parks_the_camera_meanwhile()
    {
        var start = View;
        foreach (var story in (int[])[100, 200, 100])
        {
            var window = _game.Tap("checkTaskBtn").Window<ReviewUIWnd>(EnumUIType.ReviewUIWnd);
            // The 100 in this pair is the camera's parking place, unrelated to the story that
            // starts at 100.
            Assert.Equal((story, 100), (window.StartEventId, View.X));

            // Seeding with the story's number makes the reader's random choices repeatable.
            new StoryReader(_game, new Random(story)).ReadToEnd();
            Assert.Equal(start, View);
        }
    }
}
