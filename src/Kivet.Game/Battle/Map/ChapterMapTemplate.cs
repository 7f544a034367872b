/*
 * Builds the chapter map window: a tall picture in a scroll view, under a bar with the company,
 * gold and close controls. NodesOf turns each level into a level node and, if it has special
 * rewards, a chest node, and ChapterMap lays them along the stops read from the data. Node gives
 * each its ChapterLevelPoint. That class and PveChapterSelectWnd find the children by name, so a
 * name changed here must be changed there too.
 */
using SkiaSharp;

namespace Kivet.Game.Battle;

internal static class ChapterMapTemplate
{
    private const float MapHeight = 4800;
    private const float NodeSize = 140;

    [Template("UIPrefab/BattleMap")]
    private static SceneObject ChapterMap()
    {
        var stops = Resources.Data<Stop[]>("Battle/chapter_nodes");
        // Nodes and stops are paired by position, and Zip ends with the shorter list, so a node
        // without a stop is left off the map. A chest uses up a stop as well: giving level 3 its
        // first special reward moves level 4 and all that follows one stop along. Y is negated
        // because the stops are measured downwards.
        var nodes = BaseNormalBattleChapterDataTool.Instance.FindAllChapters().SelectMany(NodesOf)
            .Zip(stops, (node, stop) => node.At(Anchor.TopLeft, stop.X, -stop.Y));
        var map = Ui.Picture("Map", "Texture/Battle/chapter_map", Screen.Width, MapHeight).Holding(Ui.Layer("Level", nodes));
        return Ui.Window(
            Ui.Scroll("ScrollBase", Screen.Width, Screen.Height, Ui.Node("Content", map).Sized(Screen.Width, MapHeight)),
            HubTemplate.TopBar(),
            HubTemplate.Company(disc: "LevelDisc"),
            HubTemplate.Counter("Gold", "coin", "CoinNum", HubPlaces.GoldIcon, width: 300, spare: 22),
            Ui.Amount("Title", "cards", "Text", "赶走捣蛋鬼", 40).At(310, HubPlaces.TopBarY),
            Ui.IconButton("CloseUIBtn", "close", 96, Palette.Coral).At(532, HubPlaces.TopBarY))
            .With<PveChapterSelectWnd>();
    }

    private static IEnumerable<SceneObject> NodesOf(BaseNormalBattleChapterDAO level) =>
        level.special_reward_list.Count == 0 ? [LevelNode(level)] : [LevelNode(level), ChestNode(level)];

    /// <summary>
    /// Of the three state children only UnActive starts visible, so a level looks locked until the
    /// window sets its state. The card shows the level's last enemy.
    /// </summary>
    private static SceneObject LevelNode(BaseNormalBattleChapterDAO level)
    {
        var leader = Lineup.EnemyRows(level).LastOrDefault()?.icon_path;
        var guardsChest = level.special_reward_list.Count > 0;
        return Node($"Level_{level.chapter_level}", level.chapter_level, level).Holding(
            Disc("Get", Palette.Teal).Holding(Ui.Icon("star", 60).At(Anchor.TopRight, -14, -14)).Hidden(),
            Ui.Layer("Active",
                Ui.Rays(380),
                Disc("Disc", Palette.Coral).Scaled(1.12f).With(Motion.Pulse()),
                Ui.Card("Leader", 156, 204, Palette.Cream).At(0, 200).With(Motion.Bob()).Blocking().Holding(
                    Ui.Picture("Portrait", leader, 134, 134).At(0, 26),
                    Ui.Box("Tag", Ui.Outlined(Palette.Coral, 26), 156, 60).Pinned(Anchor.Bottom)
                        .Holding(Ui.Heading("Text", "挑战", 36).At(0, 2)))).Hidden(),
            Disc("UnActive", Palette.FadedInk.Lighter(0.4f)).Holding(Ui.Icon("lock", 54).At(Anchor.BottomRight, -14, 20)),
            guardsChest ? Ui.Icon("crown", 76).At(Anchor.TopLeft, 16, -4).Rotated(28) : null,
            Ui.Heading("LevelCount", "", 60).At(0, 6));
    }

    /// <summary>
    /// The chest's number is the 999 that marks it, while CurrentLevel keeps the level it belongs
    /// to, by which the window finds its claim record.
    /// </summary>
    private static SceneObject ChestNode(BaseNormalBattleChapterDAO level) =>
        Node($"Chest_{level.chapter_level}", ChapterLevelPoint.SpecialReward, level).Holding(
            Ui.Layer("Ready", Ui.Rays(420), Ui.Heading("Text", "可领取", 38, Palette.Gold).At(0, 116).With(Motion.Bob())).Hidden(),
            Ui.Icon("chest", 180).Named("Active").With(Motion.Sway(4)),
            Ui.Icon("chest_open", 160).Named("UnActive").Set<Image>(image => image.Material.Grey = 0.6f).Hidden());

    private static SceneObject Node(string name, int number, BaseNormalBattleChapterDAO level) =>
        Ui.Node(name).Sized(NodeSize, NodeSize).With<Button>()
            .With(new ChapterLevelPoint { CurrentChapter = number, CurrentLevel = level.chapter_level });

    private static SceneObject Disc(string name, SKColor colour) =>
        Ui.Box(name, Ui.Outlined(colour, NodeSize / 2) with { Lip = 12, Shadow = 8 }, NodeSize, NodeSize);

    /// <summary>A place on the road, from the picture's upper left corner.</summary>
    private sealed record Stop(float X, float Y);
}
