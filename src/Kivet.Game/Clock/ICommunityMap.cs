namespace Kivet.Game.Clock;

/// <summary>What the clock asks of a community's map in the course of a day.</summary>
public interface ICommunityMap
{
    int CommunityNumber { get; }

    /// <summary>Stands the resident <paramref name="name"/> at a spawn point, with the story that a tap on it opens.</summary>
    void CreateEmergencyRole(string name, string spawn, string eventId);

    /// <summary>Removes the residents whose emergency nobody has answered, and returns their story ids.</summary>
    List<int> RemoveEmergencyRoles();

    /// <summary>Places a visitor: kind 1 is the advert crow, kind 2 the free visitor.</summary>
    void CreateZaixianTimeRole(string name, int suijiType);

    void RemoveZaixianRole(int type);

    void SendStaffHome();
}
