/*
 * Finds company levels and unpacks the conditions of special ones. FindNextLevel goes through
 * FindByCurLevel to GetBaseCompanyMoreInfo, so a missing row ends as null before any parsing.
 */
namespace Kivet.Game.Data;

/// <summary>Reads <c>base_company</c>.</summary>
public sealed class BaseCompanyDataTool : TableTool<BaseCompanyDataTool, BaseCompanyDAO>
{
    public BaseCompanyDAO? FindByCurLevel(int level) => Last($"SELECT * FROM base_company WHERE level = {level}");

    /// <summary>The level above with its conditions; null at the top level.</summary>
    public BaseCompanyMoreInfoDAO? FindNextLevel(int currentLevel) =>
        FindByCurLevel(currentLevel + 1) is { } next ? GetBaseCompanyMoreInfo(next) : null;

    public BaseCompanyMoreInfoDAO GetBaseCompanyMoreInfo(BaseCompanyDAO level) => new()
    {
        baseCompanyDAO = level,
        spec_condition = level.isSpecial == 1 ? [.. PackedText.ItemsUntilEmpty(level.spec_condition).Select(ParseCondition)] : [],
    };

    /// <summary>
    /// The order of the numbers is fixed. The numbers 2, 5, 1 and 3 ask for three buildings of at
    /// least level 5 in community 1.
    /// </summary>
    private static BaseComType ParseCondition(string item)
    {
        var parts = PackedText.Numbers(item, 4);
        return new BaseComType { type = parts[0], condition1 = parts[1], condition2 = parts[2], condition3 = parts[3] };
    }
}
