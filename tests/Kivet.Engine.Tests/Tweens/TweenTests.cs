/*
 * Plays tweens and an animator on a test scene, moving time on by hand through Step. Callbacks
 * write into Diary, and Noted compares what was written since the previous check, so each check
 * belongs to the steps just before it.
 */
namespace Kivet.Engine.Tests;

public sealed class TweenTests : SceneTest
{
    [Fact]
    public void Each_step_of_a_sequence_starts_where_the_last_ended_and_lands_exactly()
    {
        var coin = Scene.Add(new SceneObject("coin"));
        Tween.Sequence(
            coin.MoveLocalTo(new Vector2(10, 0), 0.5f),
            Tween.Together(coin.MoveLocalTo(new Vector2(10.1f, 7.3f), 1).Eased(Ease.Linear), coin.FadeTo(0, 0.2f)))
            .Then(() => Diary.Add("landed"));

        // Twenty steps make one second: half of it goes to the first move and half to the linear
        // second one, so Y stands at 7.3 / 2 = 3.65.
        Step(20);
        Assert.Equal(3.65f, coin.LocalPosition.Y, tolerance: 0.01f);
        Assert.Equal(0, coin.Opacity);
        Noted("");

        Step(11);
        // Compared without tolerance, so the last step has to set the target itself instead of
        // adding up to it.
        Assert.Equal(new Vector2(10.1f, 7.3f), coin.LocalPosition);
        Noted("landed");
    }

    [Fact]
    public void A_tween_of_a_destroyed_object_ends_quietly()
    {
        var coin = Scene.Add(new SceneObject("coin"));
        var flight = Tween.Sequence(coin.MoveLocalTo(Vector2.One, 1), Tween.Delay(0).Then(() => Diary.Add("landed")));
        coin.Destroy();

        Step(2);
        Assert.True(flight.IsFinished);
        Step(30);
        Noted("");
    }

    [Fact]
    public void A_trigger_interrupts_a_clip_and_reactivation_restarts_the_first_one()
    {
        var cloud = Scene.Add(new SceneObject("cloud").With(new Animator(Clip("Close"), Clip("Open")) { Initial = "Close" }));
        Step(5);
        cloud.Get<Animator>().SetTrigger("Open");
        Step(30);
        Noted("Open");

        cloud.SetActive(false);
        cloud.SetActive(true);
        Step(30);
        Noted("Close");

        AnimationClip Clip(string name) => new(name, 1, _ => { }) { WhenDone = () => Diary.Add(name) };
    }
}
