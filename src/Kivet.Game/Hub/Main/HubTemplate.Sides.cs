/*
 * Builds the tiles at the left and right edges of the map. A left tile gets its place from its row
 * number, so one that is absent leaves a gap; the right tiles are laid out by a common column. The
 * money tree and the right tiles start hidden, while the story and comic tiles carry a Sliding
 * that brings them in from the left.
 */
using SkiaSharp;

namespace Kivet.Game.Hub;

// The tiles along the two sides of the map. Each keeps its words within its own outline, where the map cannot muddle them.
internal static partial class HubTemplate
{
    private const float TileGap = 22;
    /// <summary>
    /// Measured from the top edge, with down as negative: 28 below the top bar.
    /// </summary>
    private const float TilesTop = -TopBarHeight - 28;
    private const float LeftTileWidth = 153;
    private const float LeftTileHeight = 176;
    private const float RightTileWidth = 132;
    private const float RightTileHeight = 136;

    /// <summary>
    /// The right edge at rest, left of the screen. The travel of 427 takes it to 173, so the tile,
    /// 153 wide, ends up between 20 and 173.
    /// </summary>
    private const float StoryButtonRestX = -254;
    private const float StoryButtonTravel = 427;
    private const float ComicButtonTravel = 360;

    /// <summary>
    /// Within this class the plain name MoneyTree means this method and hides the static class, so
    /// the four stages listed here must be kept equal to that class's Stages by hand. KelingquBtn
    /// comes last and fills the tile, so it takes the taps above the pictures.
    /// </summary>
    private static SceneObject MoneyTree() => LeftTile("leijiPanel", Palette.Cream, row: 0, Margin + LeftTileWidth).Holding(
        TreeStage(1), TreeStage(2), TreeStage(3), TreeStage(4),
        Ui.Label("LeijiTxt", "", 26, Palette.FadedInk).Sized(86, 76).At(Anchor.Bottom, 0, 48),
        Ui.Label("CoinCount", "", 30).OneLine().Sized(130, 38).At(Anchor.Bottom, 0, 62)
            .Holding(Ui.Label("Caption", "可领取", 26, Palette.Teal).At(0, -31)),
        Ui.Layer("KelingquBtn").With<Button>())
        .With(Motion.PopIn()).Hidden();

    /// <summary>
    /// The stages share one place, so only one should be shown at a time. The pivot at the foot
    /// makes the tree sway about its base.
    /// </summary>
    private static SceneObject TreeStage(int stage) =>
        Ui.Picture($"GoldenTreeLv{stage}", $"Texture/Hub/money_tree_{stage}", 92, 92).Pivoted(0.5f, 0).At(0, -8)
            .With(Motion.Sway(2.5f, 3)).With(Motion.PopIn()).Hidden();

    private static SceneObject StoryButton() => LeftTile("Button_MainStory", Palette.Gold, row: 1, StoryButtonRestX).Holding(
        Ui.Icon("clipboard", 100).At(0, 26).With(Motion.Sway(7, 1.2f)),
        TileCaption("待审核", 34),
        Ui.Icon("exclamation", 44).Named("NewStoryTip").At(Anchor.TopLeft, 16, -12).With(Motion.PopIn(from: 3)).With(Motion.Bob(4, 0.7f)),
        CountDot("Count", "Text_CountTips"))
        .With<Button>().With(new Sliding(StoryButtonTravel, 0));

    /// <summary>
    /// The resting place is the final one less the travel, so the tile stops with its left edge at
    /// Margin whatever ComicButtonTravel is.
    /// </summary>
    private static SceneObject ComicButton(string name, string resident, int row) =>
        LeftTile(name, Palette.Cream, row, Margin + LeftTileWidth - ComicButtonTravel).Holding(
            Portrait(104, Palette.Coral.Lighter(), resident).At(0, 24).With(Motion.Sway(3)),
            TileCaption("新漫画", 30),
            Ui.RedDot().Do(dot => dot.SetActive(true)))
            .With<Button>().With(new Sliding(ComicButtonTravel, 0));

    /// <summary>
    /// The three HouseGold tiles are separate parts with the same icon, so the code that drives
    /// them has to choose which to show. The tile of jianliRefreshBtn is 30 taller, to fit a time
    /// under its caption.
    /// </summary>
    private static SceneObject SideButtons() => Ui.Column("SideButtons", TileGap,
        RightTile("GenericBtn_Sign", "calendar", Palette.Cream).Holding(TileCaption("签到"), Ui.RedDot()),
        RightTile("GenericBtn_Laba", "megaphone", Palette.Cream).Holding(TileCaption("奇遇"), CountDot("reddot", "DotCount")),
        RightTile("jianliRefreshBtn", "resume", Palette.Cream).Sized(RightTileWidth, RightTileHeight + 30).Holding(
            TileCaption("招募").At(Anchor.Bottom, 0, 65),
            Ui.Node("TimeBase", Ui.Label("Text_Jianli_TimeCount", "", 26, Palette.FadedInk)).At(Anchor.Bottom, 0, 33),
            Ui.RedDot("GenericBtn_Tip")),
        RightTile("GenericBtn_HouseGoldReady", "unlock_boost", Palette.Gold).With(Motion.Pulse(0.03f)).Holding(TileCaption("4倍收益", 28)),
        RightTile("GenericBtn_HouseGoldUsing", "unlock_boost", Palette.Coral).Holding(
            Ui.Node("ImageTimeBase", Ui.Heading("Text_TimeLeft", "", 30)).At(Anchor.Bottom, 0, 36)),
        RightTile("GenericBtn_HouseGoldCD", "unlock_boost", Palette.Cream)
            .Do(tile => tile.Child("Icon").Get<Image>().Material.Grey = 0.7f)
            .Holding(Gauge("Bar", "Bar", "gold", 104, 26).At(Anchor.Bottom, 0, 34), Ui.Icon("video", 48).At(Anchor.TopRight, -12, -8)))
        .Pinned(Anchor.TopRight, -Margin, TilesTop);

    /// <summary>
    /// The pivot is the top right corner, hence rightEdge. Each row lies 176 + 22 = 198 below the
    /// one before.
    /// </summary>
    private static SceneObject LeftTile(string name, SKColor colour, int row, float rightEdge) =>
        Ui.Box(name, Ui.Raised(colour), LeftTileWidth, LeftTileHeight).With<MapCover>()
            .Pivoted(1, 1).At(Anchor.TopLeft, rightEdge, TilesTop - row * (LeftTileHeight + TileGap));

    /// <summary>
    /// The icon takes 12 to 82 of the tile's 136 from the top; what is left below is for the
    /// caption or gauge that the caller adds.
    /// </summary>
    private static SceneObject RightTile(string name, string icon, SKColor colour) =>
        Ui.Box(name, Ui.Raised(colour), RightTileWidth, RightTileHeight).With<Button>().With<MapCover>().With(Motion.PopIn()).Hidden()
            .Holding(Ui.Icon(icon, 70).At(Anchor.Top, 0, -47));

    private static SceneObject TileCaption(string text, float fontSize = 30) => Ui.Label("Text", text, fontSize).At(Anchor.Bottom, 0, 36);

    /// <summary>
    /// Built visible and without a number; writing the count and hiding the dot are up to its user.
    /// </summary>
    private static SceneObject CountDot(string name, string label) =>
        Ui.Pill(name, 46, 46, Palette.Coral).At(Anchor.TopRight, -8, -8).Holding(Ui.Heading(label, "", 28).At(0, 2));
}
