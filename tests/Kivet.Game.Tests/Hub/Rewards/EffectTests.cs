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
        Assert.True(Vector2.Distance(icons[1].ScreenPosition, game.Find(counter).ScreenPosition) < 300);
        game.RunUntil(() => !effect.Exists(), atMostSeconds: 1);
    }

    [Fact]
    public void The_arc_stands_still_with_the_clock()
    {
        using var game = GameDriver.AfterTutorial();
        var (start, top, end, icon) = (Point(0, 0), Point(5, 10), Point(10, 0), Point(0, 0));
        icon.Add(new GameTimeArcEffects(start, top, end, icon));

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
