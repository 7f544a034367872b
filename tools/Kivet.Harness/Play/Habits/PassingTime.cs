/*
 * Goes to the newest community if another is shown, and otherwise tosses a coin between tapping a
 * working figure on the map and holding the speed-up button.
 */
namespace Kivet.Harness;

/// <summary>With nothing better to do: returns to the newest community, hurries the staff along, or holds the speed-up button.</summary>
internal sealed class PassingTime(Person person) : Habit(person)
{
    private const float SecondsOfSpeedUp = 8;
    private const float WorthwhileCharge = 50;

    protected override bool Start()
    {
        if (ShownCommunity != Profile.unlock_new_community_num)
        {
            return Me.Visit(Profile.unlock_new_community_num);
        }

        // Skipped on the way to the newest community, so the habit can be taken up again right
        // after arriving.
        Rest(20);
        if (Me.Random.Next(2) == 0)
        {
            return ShownCommunity == 1
                && CitizenTinyGameRole.All.FirstOrDefault(figure => figure.currentRoleState == TinyGameRoleState.doAction) is { } worker
                && Me.TapOnMap(worker.Owner.FindDescendant("TinyGameHitBox"));
        }

        var button = Game.Hub.Owner.Child("jiasubtn");
        // Checked before holding, so a charge below 50 is left to build up.
        if (button.FirstInBranch<TimeSpeedUpButton>()!.currentSP < WorthwhileCharge || !Game.CanTap(button))
        {
            return false;
        }

        Game.Hold(button.ScreenCentre, SecondsOfSpeedUp);
        return true;
    }
}
