/*
 * Opens a comic or a resident's page from the hub, then answers the window that comes up: a comic
 * is closed after about 15 seconds, and a resident's favour is claimed before the special button
 * is tried.
 */
namespace Kivet.Harness;

/// <summary>Claims the experience that residents' favour has earned, and reads their comics.</summary>
internal sealed class VisitingResidents(Person person) : Habit(person)
{
    private static readonly string[] s_comicButtons = ["vns_btn", "quenby_btn"];

    public override bool TryAnswer(SceneObject window)
    {
        if (Is<VarnessaTemp>(window))
        {
            return ReadAndTap(15, "CloseBtn") && Note("comics");
        }

        if (!Is<CitizenDetailUIWnd>(window))
        {
            return false;
        }

        return Game.IsShowing("favor_btn")
            ? ReadAndTap(2, "favor_btn") && Note("favours")
            : Shows(window, "unlcok") && Me.Tap("special_btn_1");
    }

    protected override bool Start()
    {
        Rest(20);
        // A comic that can be tapped goes first; residents wait for a later start.
        if (s_comicButtons.FirstOrDefault(button => Game.CanTap(Game.Hub.Control(button))) is { } comic)
        {
            return Me.Tap(comic);
        }

        // The tab's red dot is checked first, then the first cell with a dot of its own is tapped.
        return Game.Hub.Control("OpenJumin").Child("reddot").IsActive
            && Me.Tap("OpenJumin")
            && Me.Tap<PointCitizenCell>(Game.Hub.Owner, cell => cell.reddot.IsActive);
    }
}
