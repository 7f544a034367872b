using System.Globalization;

namespace Kivet.Game.Save;

/// <summary>A skill that the advert board offers to unlock or raise.</summary>
public sealed class EmployeSkillInfo
{
    public int employeId { get; set; }

    /// <summary>1 business, 2 active, 3 passive.</summary>
    public int skillType { get; set; }

    public int skillId { get; set; }

    /// <summary>The form in which it is saved.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{employeId};{skillId};{skillType}");
}
