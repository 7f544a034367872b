/*
 * Follows one ObjectPool through preloading, lending past its limit and taking back, by watching
 * the children of the object that holds it.
 */
namespace Kivet.Engine.Tests;

public sealed class ObjectPoolTests : SceneTest
{
    [Fact]
    public void A_pool_reuses_its_oldest_at_the_limit_and_culls_what_comes_back_in_excess()
    {
        var group = Scene.Add(new SceneObject("Pool"));
        var coin = new Template("Coin", () => new SceneObject("Coin"));
        var pool = group.Add(new ObjectPool(coin) { Preloaded = 2, Limit = 3, Culls = true });
        Assert.Equal([false, false], group.Children.Select(child => child.IsActive));

        // With a limit of 3, the fourth call hands out the first object again, so lent holds that
        // one twice and it's also returned twice below.
        SceneObject[] lent = [pool.Spawn(), pool.Spawn(), pool.Spawn(), pool.Spawn()];
        Assert.Same(lent[0], lent[3]);
        Assert.Equal([true, true, true], group.Children.Select(child => child.IsActive));

        Array.ForEach(lent, pool.Despawn);
        // Destroyed objects last until the frame ends, so the cull down to the two preloaded ones
        // shows only after a step.
        Step();
        Assert.Equal([false, false], group.Children.Select(child => child.IsActive));
    }
}
