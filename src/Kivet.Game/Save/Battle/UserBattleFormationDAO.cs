namespace Kivet.Game.Save;

/// <summary>A formation member. The battle itself goes by <see cref="UserEmployerDAO.pve_formation_id"/>.</summary>
public sealed class UserBattleFormationDAO
{
    public int id { get; set; }

    public int eid { get; set; }
}
