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
        var nodes = BaseNormalBattleChapterDataTool.Instance.FindAllChapters().SelectMany(NodesOf)
            .Zip(stops, (node, stop) => node.At(Anchor.TopLeft, stop.X, -stop.Y));
        var map = Ui.Picture("Map", "Texture/Battle/chapter_map", Screen.Width, MapHeight).Holding(Ui.Layer("Level", nodes));
        return Ui.Window(
            Ui.Scroll("ScrollBase", Screen.Width, Screen.Height, Ui.Node("Content", map).Sized(Screen.Width, MapHeight)),
            Company().Pinned(Anchor.TopLeft, 70, -40),
            Ui.Pill("Gold", 340, 88).Pinned(Anchor.TopLeft, 630, -52).Blocking().Holding(
                Ui.Icon("coin", 96).At(Anchor.Left, 30, 0),
                Ui.Label("CoinNum", "", 44).OneLine().Filling(84, 0, 24, 0)),
            Ui.IconButton("CloseUIBtn", "close", 112, Palette.Coral).Pinned(Anchor.TopRight, -36, -40))
            .With<PveChapterSelectWnd>();
    }

    private static SceneObject Company() => Ui.Pill("Company", 500, 112).Blocking().Holding(
        Ui.Picture("Image_LvPicture", null, 150, 150).At(Anchor.Left, 34, 0),
        Ui.Heading("UserLevel", "", 48).At(Anchor.Left, 34, -44),
        Ui.Label("Caption", "公司经验", 28).At(40, 26),
        Ui.Pill("Groove", 330, 46, Palette.Groove).At(40, -20).Holding(
            Ui.Picture("EXP_Bar", TimeSpeedUpButton.RestingBarPicture, 0, 0, ImageFit.Stretch).Filling(5),
            Ui.Heading("Text_Bar", "", 28)));

    private static IEnumerable<SceneObject> NodesOf(BaseNormalBattleChapterDAO level) =>
        level.special_reward_list.Count == 0 ? [LevelNode(level)] : [LevelNode(level), ChestNode(level)];

    private static SceneObject LevelNode(BaseNormalBattleChapterDAO level)
    {
        var leader = Lineup.EnemyRows(level).LastOrDefault()?.icon_path;
        var guardsChest = level.special_reward_list.Count > 0;
        return Node($"Level_{level.chapter_level}", level.chapter_level, level).Holding(
            Disc("Get", Palette.Teal).Holding(Ui.Icon("star", 60).At(Anchor.TopRight, -14, -14)).Hidden(),
            Ui.Layer("Active",
                Ui.Rays(380),
                Disc("Disc", Palette.Coral).Scaled(1.12f).With(Motion.Pulse()),
                Ui.Card("Leader", 150, 150, Palette.Cream).At(0, 170).With(Motion.Bob()).Blocking().Holding(
                    Ui.Picture("Portrait", leader, 134, 134).At(0, -2),
                    Ui.Heading("Text", "挑战", 34, Palette.Gold).At(Anchor.Bottom, 0, 0))).Hidden(),
            Disc("UnActive", Palette.FadedInk.Lighter(0.4f)).Holding(Ui.Icon("lock", 54).At(Anchor.BottomRight, -14, 20)),
            guardsChest ? Ui.Icon("crown", 76).At(Anchor.TopLeft, 16, -4).Rotated(28) : null,
            Ui.Heading("LevelCount", "", 60).At(0, 6));
    }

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
