/*
 * Tests the moving pictures of the hub: reward icons that fly to a counter, an icon on an arc and
 * a flyer between waypoints. The reward tests follow an effect from its creation until its object
 * is gone, and check that it keeps out of sight while a window is open. The last two tests hang a
 * component on a bare object made by Point and watch its position or scale as the game runs.
 */
namespace Kivet.Game.Tests.Hub;

public sealed class EffectTests
{
    [Theory]
    [InlineData(1, "GoldCoin_Fly", "Image_TopBaseEdge/Icon")]
    [InlineData(2, "Meat_Fly", "MeatEdge/Icon")]
    public void Ten_icons_fly_to_their_own_counter_and_the_effect_is_gone(int kind, string icon, string counter)
    {
        using var game = GameDriver.AfterTutorial();
        var effect = Resources.Instantiate("UIPrefab/UIEffects/PickUpCoinEffect", Canvases.Top);
        effect.Get<PickUpCoinEffect>().InitData(40, needPart2: true, kind);

        var icons = game.Run(1).FindAll(icon).ToList();
        Assert.Equal(10, icons.Count);
        Assert.Equal("+40", game.TextOf("Source_2/rewardNum"));

        game.RunUntil(() => !icons[0].Exists(), atMostSeconds: 1);
        // The first icon has just gone, so the second, close behind it, must be near the counter
        // of its own kind.
        Assert.True(Vector2.Distance(icons[1].ScreenPosition, game.Find(counter).ScreenPosition) < 300);
        game.RunUntil(() => !effect.Exists(), atMostSeconds: 1);
    }

    // Icons that crossed a window would hide what it says, as they hid the level-up's shield.
    [Fact]
    public void A_reward_waits_for_the_window_over_its_counter_then_flies()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(3)).Open(EnumUIType.LevelUpWin);
        var effect = RewardFlight.Create<PickUpCoinEffect>("PickUpCoin_GuajiEffect");
        effect.InitData(130, false, RewardKind.Meat);

        // The two runs add up, so the effect is checked at 0.5 and at 3.5 seconds: one catches a
        // flight that starts at once, the other a flight that merely starts late.
        foreach (var seconds in (float[])[0.5f, 3])
        {
            Assert.False(game.Run(seconds).IsShowing("Meat_Fly") || game.IsShowing("rewardNum"), "it flies over the window");
        }

        game.Tap("GenericBtn_Normal").Run(0.5f);
        Assert.Equal("+130", game.TextOf("rewardNum"));
        Assert.True(game.IsShowing("Meat_Fly"));
        game.RunUntil(() => !effect.Owner.Exists(), atMostSeconds: 3);
    }

    [Fact]
    public void A_window_that_opens_while_a_reward_flies_hides_it_until_it_closes()
    {
        using var game = GameDriver.AfterTutorial(CompanyAt(3), "UPDATE main_quest_total SET is_complete = 1 WHERE NOT is_claimed;");
        game.Tap("Button_MainQuest").Run(0.3f);
        var flights = Scene.AllObjects().Where(member => member.TryGet<RewardFlight>() is not null).ToList();
        // Assert.All passes on an empty list, so this makes sure that there are flights to check.
        Assert.NotEmpty(flights);
        Assert.All(flights, flight => Assert.Equal(1, flight.Opacity));

        game.Open(EnumUIType.LevelUpWin).Step();
        Assert.All(flights, flight => Assert.Equal(0, flight.Opacity));
        game.Tap("GenericBtn_Normal").Step();
        // Some icons may have landed during the last steps, so those already removed are left out.
        Assert.All(flights.Where(flight => flight.Exists()), flight => Assert.Equal(1, flight.Opacity));
    }

    [Fact]
    public void The_arc_stands_still_with_the_clock()
    {
        using var game = GameDriver.AfterTutorial();
        var (start, top, end, icon) = (Point(0, 0), Point(5, 10), Point(10, 0), Point(0, 0));
        icon.Add(new GameTimeArcEffects(start, top, end, icon));

        // The arc advances by 0.13 a second, so this stops it halfway. With (5, 10) as control
        // point, the middle of the curve is 0.5 × (5, 10) + 0.25 × (10, 0) = (5, 5), and the two
        // seconds that follow must not move it on.
        game.Run(0.5f / 0.13f).Clock.GameTimePeause();
        game.Run(2);

        Assert.True(Vector2.Distance(new Vector2(5, 5), icon.Position) < 0.2f);
    }

    [Fact]
    public void The_flyer_faces_the_way_it_moves()
    {
        using var game = GameDriver.AfterTutorial();
        var role = Point(0, 0);
        role.Add(new IdleEventAdFlyController(role) { waypoints = [new(0, 0), new(5, 1), new(10, 0)] });

        game.Run(20);
        Assert.Equal(1, role.LocalScale.X);
        game.Run(20);
        Assert.Equal(-1, role.LocalScale.X);
    }

    private static SceneObject Point(float x, float y) => Scene.Add(new SceneObject("Point").AtPoint(x, y));
}
