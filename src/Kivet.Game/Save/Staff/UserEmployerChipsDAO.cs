/*
 * Carries an employee's chip count, which UserEmployerChipsDataTool finds and overwrites by eid.
 */
namespace Kivet.Game.Save;

/// <summary>An employee's star-up chips.</summary>
public sealed class UserEmployerChipsDAO
{
    public int id { get; set; }

    public int eid { get; set; }

    public int chip_num { get; set; }

    public int employe_star { get; set; }
}
