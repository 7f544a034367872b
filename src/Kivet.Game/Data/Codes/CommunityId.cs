namespace Kivet.Game.Data;

/// <summary>The numbers of the communities.</summary>
public static class CommunityId
{
    /// <summary>晴川里, the old estate where the company starts.</summary>
    public const int Village = 1;

    /// <summary>海棠湾.</summary>
    public const int Seaside = 2;

    /// <summary>The save counts its days, but it has no map.</summary>
    public const int Third = 3;
}
