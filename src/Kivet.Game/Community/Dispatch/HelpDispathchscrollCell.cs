namespace Kivet.Game.Community;

/// <summary>An outside worker whom an advert has summoned.</summary>
public sealed class HelpDispathchscrollCell : Component
{
    public const string Path = "UIPrefab/ScrollCell/Help_dispathchscrollCell";

    /// <summary>Shows <paramref name="count"/> badges, of which the first has the icon of a repair kind.</summary>
    public void InitData(int type, int count)
    {
        var badges = KindBadges.Of(Owner, "sp_tpye_");
        foreach (var (index, badge) in badges.Index())
        {
            badge.SetActive(count < 1 || index < count);
        }

        KindBadges.ChangeObjActiveState(badges[0]);
        KindBadges.ChangeSPTypeImg(badges[0], type);
    }
}
