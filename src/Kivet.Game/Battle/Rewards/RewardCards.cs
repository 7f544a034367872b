/*
 * Makes reward tiles from two templates and fills them in. AddCard and AddItems instantiate a
 * template by its path and hand it to Fill, which finds the icon and the count by child path. Tile
 * builds both templates, so the names given to it must match the paths that Fill receives.
 */
namespace Kivet.Game.Battle;

/// <summary>The tiles that show an amount of meat or gold.</summary>
internal static class RewardCards
{
    private const string RewardCardPath = "UIPrefab/ScrollCell/RewardCard";
    /// <summary>
    /// RewardCard wraps its tile in an outer node, so these paths start at RewardBase; Item is the
    /// tile itself and needs only the bare names.
    /// </summary>
    private const string RCIconPath = "RewardBase/WorkerATKIcon";
    private const string RCCountPath = "RewardBase/Count_AtK";
    private const string ItemPath = "UIPrefab/GenericCell/Item";
    private const float Width = 220;
    private const float Height = 190;

    /// <summary>Adds one of a level's rewards to a list.</summary>
    public static SceneObject AddCard(SceneObject list, BattleRewards reward, string countPrefix = "") =>
        Fill(Resources.Instantiate(RewardCardPath, list), RCIconPath, RCCountPath, reward, countPrefix);

    /// <summary>Lists a level's special reward.</summary>
    public static void AddItems(SceneObject list, BaseNormalBattleChapterDAO? level) =>
        level?.special_reward_list.ForEach(reward => Fill(Resources.Instantiate(ItemPath, list), "Icon_Item", "Count", reward, ""));

    private static SceneObject Fill(SceneObject card, string icon, string count, BattleRewards reward, string countPrefix)
    {
        // A type without a picture keeps the gift icon from Tile, and its amount is still shown.
        if (Defines.CurrencyIconPath.TryGetValue(reward.type, out var picture))
        {
            card.Child(icon).SetPicture(picture);
        }

        card.Child(count).SetText($"{countPrefix}{reward.number}");
        return card;
    }

    [Template(RewardCardPath)]
    private static SceneObject RewardCard() => Ui.Node("RewardCard", Tile("RewardBase", "WorkerATKIcon", "Count_AtK")).Sized(Width, Height);

    [Template(ItemPath)]
    private static SceneObject Item() => Tile("Item", "Icon_Item", "Count");

    private static SceneObject Tile(string name, string icon, string count) =>
        Ui.Card(name, Width, Height, Palette.Gold.Lighter(0.72f)).With(Motion.PopIn(from: 0.4f)).Holding(
            Ui.Icon("gift", 112).Named(icon).At(Anchor.Top, 0, -70),
            Ui.Label(count, "", 40).OneLine().Sized(Width - 24, 50).At(Anchor.Bottom, 0, 38));
}
