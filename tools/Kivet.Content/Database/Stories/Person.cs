namespace Kivet.Content.Database.Stories;

/// <summary>Someone who can speak. <paramref name="Key"/> names their pictures; <paramref name="ResidentId"/> is 0 for others.</summary>
public sealed record Person(string Name, string Key, int ResidentId)
{
    /// <summary>The player speaks but is never seen.</summary>
    public bool IsPlayer => Key == "manager";
}
