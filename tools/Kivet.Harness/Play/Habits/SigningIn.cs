/*
 * Signs in from the hub in one run of taps, and only while the button's red dot shows.
 */
namespace Kivet.Harness;

/// <summary>Takes the day's sign-in gift.</summary>
internal sealed class SigningIn(Person person) : Habit(person)
{
    protected override bool Start() =>
        Game.Hub.Control("GenericBtn_Sign").Child("reddot").IsActiveInScene
        && Me.Tap("GenericBtn_Sign") && ReadAndTap(3, "Cards/Active") && Note("sign-ins");
}
