/*
 * Holds one row of user_commumity, which UserCommunityDataTool reads and updates by cid.
 */
namespace Kivet.Game.Save;

/// <summary>A community's staff places.</summary>
public sealed class UserCommunityDAO
{
    public int id { get; set; }

    public int cid { get; set; }

    public int employe_num { get; set; }

    public int resident_num { get; set; }
}
