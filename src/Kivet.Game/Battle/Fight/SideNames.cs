namespace Kivet.Game.Battle;

/// <summary>The words by which the controls of the battle scene's two sides differ.</summary>
/// <param name="Front">In the names of the figure's and the health bars' controls.</param>
/// <param name="Team">In the names of the card row and the skill banner.</param>
/// <param name="Detail">In the names of the skill detail panel.</param>
internal sealed record SideNames(string Front, string Team, string Detail)
{
    public static readonly SideNames Staff = new("Player", "Employe", "");
    public static readonly SideNames Enemies = new("Enemy", "Enemy", "Enemy");
}
