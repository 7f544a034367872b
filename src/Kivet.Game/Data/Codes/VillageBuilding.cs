namespace Kivet.Game.Data;

/// <summary>The numbers of those buildings of the first community that have a role of their own.</summary>
public static class VillageBuilding
{
    /// <summary>The roads follow its look.</summary>
    public const int EstateOffice = 1;

    /// <summary>Comes free with the estate office.</summary>
    public const int Garden = 3;

    /// <summary>Opens the departments.</summary>
    public const int ActivityCentre = 4;

    /// <summary>The one on which the main tutorial teaches repairs.</summary>
    public const int FirstToBreak = 6;

    /// <summary>The one on which the tutorials teach levelling up.</summary>
    public const int Shop = 7;
}
