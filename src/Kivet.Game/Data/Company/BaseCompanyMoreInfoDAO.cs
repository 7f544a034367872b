namespace Kivet.Game.Data;

/// <summary>A company level with its parsed conditions.</summary>
public sealed class BaseCompanyMoreInfoDAO
{
    public required BaseCompanyDAO baseCompanyDAO { get; set; }

    /// <summary>Empty unless the level is special.</summary>
    public List<BaseComType> spec_condition { get; set; } = [];
}
