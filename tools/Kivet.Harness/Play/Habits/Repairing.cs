namespace Kivet.Harness;

/// <summary>Sends staff to whatever has broken down, and makes up the team for any job: from outside, if too few are free.</summary>
internal sealed class Repairing(Person person) : Habit(person)
{
    public override bool TryAnswer(SceneObject window)
    {
        if (!Is<EventDispatchWnd>(window))
        {
            return false;
        }

        if (Shows(window, "StartFixBtn"))
        {
            var job = Shows(window, "BuildingUpgrade") ? "extensions" : "repairs";
            return Me.Tap("StartFixBtn") && Note(job);
        }

        var needed = int.Parse(window.Descendant("TotalNumtxt").GetText());
        return ReadAndTap(2, FreeStaff() >= needed ? "YiJianButton" : "Button_Help");
    }

    protected override bool Start() =>
        Buildings.FirstOrDefault(building => building.community_num == ShownCommunity && StateOf(building) == BuildingState.BuildingBreak)
            is { } broken
        && Me.TapOnMap(OnMap(broken).Owner.Child("build_hitbox_ToUIPage"));

    private int FreeStaff() => Staff.Count(member => member.community_id == ShownCommunity && member.dispatch_num == 0);
}
