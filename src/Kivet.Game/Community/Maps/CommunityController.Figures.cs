/*
 * Puts residents with emergencies and visitors on the map through PlaceRole, and remembers them in
 * two lists so that they can be removed later. Staff are in neither list: they are found as the
 * children of bornpoint.
 */
namespace Kivet.Game.Community;

// The people whom the clock and the hub put on the map.
public abstract partial class CommunityController
{
    /// <summary>Every resident who has had an emergency here. Those who are gone stay in the list.</summary>
    public List<SceneObject> emergencyRoleList { get; } = [];

    public List<GameObjectWuya> wuyaList { get; } = [];

    public void CreateEmergencyRole(string name, string spawn, string eventId)
    {
        var resident = PlaceRole(name, "EmergencyPoint/" + spawn, eventId, CitizenRoleHandler.Resident);
        emergencyRoleList.Add(resident);
        EmergencyPointer.Follow(resident, this);
    }

    /// <summary>
    /// Destroys the residents still standing and returns their event ids. Those already doomed are
    /// still in the list, so they are filtered out and their events are not returned again.
    /// </summary>
    public List<int> RemoveEmergencyRoles()
    {
        var standing = emergencyRoleList.FindAll(role => !role.IsDoomed);
        standing.ForEach(role => role.Destroy());
        return standing.ConvertAll(role => role.Get<CitizenRoleHandler>().GetEventId());
    }

    public void CreateZaixianTimeRole(string name, int suijiType) =>
        wuyaList.Add(new GameObjectWuya(PlaceRole(name, "ZaixianTimePoint", "", suijiType), suijiType));

    public void RemoveZaixianRole(int type)
    {
        // FindAll makes a list of its own, so taking visitors out of wuyaList does not disturb the
        // loop.
        foreach (var visitor in wuyaList.FindAll(visitor => visitor.Value == type))
        {
            visitor.Obj.Destroy();
            wuyaList.Remove(visitor);
        }
    }

    /// <summary>
    /// Only starts the staff on their way, whereas ClearAllMapPerson destroys them at once.
    /// </summary>
    public void SendStaffHome()
    {
        foreach (var figure in bornpoint.Children)
        {
            figure.Get<CitizenTinyGameRole>().HeadingOut(bornpoint);
        }
    }

    public void ClearAllMapPerson() => bornpoint.DestroyChildren();

    private SceneObject PlaceRole(string name, string point, string eventId, int type)
    {
        var role = Resources.Instantiate(RoleTemplates.Folder + name, MapObj.Child(point));
        role.Get<CitizenRoleHandler>().InitData(eventId, role, type);
        return role;
    }
}
