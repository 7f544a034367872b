namespace Kivet.Game.Community;

/// <summary>Both kinds of visitor come from one template. This shows the parts of the kind that the figure turned out to be.</summary>
internal sealed class VisitorLook(SceneObject[] crow, SceneObject[] tourist) : Component
{
    protected override void WhenStarted()
    {
        var isCrow = Owner.Get<CitizenRoleHandler>().GetZaixianRole() == TimeManageController.CrowVisitor;
        Owner.Holding(isCrow ? crow : tourist);
    }
}
