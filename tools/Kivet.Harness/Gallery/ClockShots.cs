/*
 * Photographs the speed-up button while it is held, after its release and with its offer opened,
 * in that order in one running game.
 */
namespace Kivet.Harness;

internal sealed class ClockShots : IShots
{
    public void Take(Gallery gallery)
    {
        using var game = GrownCompany.Enter(3);
        var button = game.Find("jiasubtn").ScreenCentre;

        game.Game.Input.Press(button);
        gallery.Shoot(game, "SpeedUp-held", settle: 15);
        game.Game.Input.Release(button);
        gallery.Shoot(game, "SpeedUp-recovering");
        gallery.Shoot(game.Tap("jiasubtn/AD"), "SpeedUp-offer");
    }
}
