namespace Kivet.Game.Data;

/// <summary>A building level with its parsed conditions.</summary>
public sealed class BaseProdutionMoreInfoDAO
{
    public required BaseProdutionunitDAO baseProDao { get; set; }

    /// <summary>Empty unless the level is special.</summary>
    public List<ProUnit> special_list { get; set; } = [];
}
