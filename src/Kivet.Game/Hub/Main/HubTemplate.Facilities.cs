using SkiaSharp;

namespace Kivet.Game.Hub;

// The facilities panel: a row of buildings over the card of the selected one.
internal static partial class HubTemplate
{
    private const int BuildingsPerCommunity = 7;

    // The cells lie over a row of empty plots, which shows how many buildings are still to come.
    private static SceneObject BuildingList() => Ui.Node("Buildings",
        Ui.Row("Plots", 8, Enumerable.Range(0, BuildingsPerCommunity).Select(_ => EmptyPlot())).Pinned(Anchor.TopLeft),
        Ui.Row("BuildProdScrollContent", 8).Pinned(Anchor.TopLeft))
        .At(Anchor.TopLeft, 16, -16);

    private static SceneObject EmptyPlot() => Ui.Inset("Plot", 146, 204).Holding(
        Ui.Icon("lock", 64).At(0, 24).Faded(0.45f),
        Ui.Label("Text", "待解锁", 28, Palette.FadedInk).At(0, -48));

    [Template("UIPrefab/ScrollCell/buildcell")]
    private static SceneObject BuildingCell() => Ui.Node("Cell",
        Ui.Card("BaseWait", 146, 204),
        Ui.Card("BaseSelect", 146, 204, Palette.Gold).Hidden(),
        Ui.Box("TopWait", new BoxStyle(Palette.Sky.Lighter(0.6f), 20), 128, 110).At(0, 38),
        Ui.Box("TopSelect", new BoxStyle(Palette.Cream, 20), 128, 110).At(0, 38).Hidden(),
        Ui.Node("build_img").Sized(120, 120).At(0, 40),
        Ui.Label("build_name_tx", "", 29).OneLine().Sized(132, 40).At(0, -40),
        Ui.Label("Text_Level", "等级", 26).At(-20, -74).Holding(Ui.Label("build_level_tx", "", 28).OneLine().Sized(56, 36).At(50, 0)),
        Ui.RedDot().At(Anchor.TopRight, -14, -12))
        .Sized(146, 204).With<Button>().With<BuildProductionunitCell>();

    /// <summary>A building's picture for a list or a window. It is as large as its parent.</summary>
    [Template("UIPrefab/MapCell/*")]
    private static SceneObject? BuildingPicture(string look) =>
        Resources.FindPicture($"Texture/BuildingIcon/{look}") is { } picture ? Ui.Layer(look).With(new Image { Picture = picture }) : null;

    // The level's row is captioned with the building's name, so that the card always says which building a tap would raise.
    private static SceneObject Facility() => Ui.Inset("FacilityCard", 1168, 246).Pinned(Anchor.Bottom, 0, 16).Holding(
        Figure("star", "", y: 74, "FacilityName", Palette.Ink).Holding(Change("curLv", "nextLv")),
        Figure("coin", "收益", y: 0).Holding(Change("curIncome", "nextIncome")),
        Figure("exp", "公司经验", y: -74).Holding(Value("Text_CompanyExp", Palette.Teal).At(166, 2)),
        Ui.Label("FavourCaption", "居民好感", 28, Palette.FadedInk).At(130, 90),
        Ui.Row("HoldScroll", 8, Household(1), Household(2), Household(3)).At(130, -24),
        ActionPlace(Ui.Box("BuildLevelupBtn", Ui.Raised(Palette.Teal, 34))).With<Button>().Holding(
            Ui.Heading("LevelupCaption", "升级", 54).At(0, 46),
            Ui.Pill("Price", 220, 62).At(0, -36).Holding(
                Ui.Icon("coin", 66).At(Anchor.Left, 24, 0),
                Ui.Label("Text_HireMoney", "", 36).OneLine().Filling(58, 0, 14, 4))),
        Busy("Image_LvUping", "hammer", "upgrading", "建筑升级中......"),
        Busy("Image_Fixing", "wrench", "fixing", ""))
        .With<FacilityCard>();

    private static SceneObject Figure(string icon, string caption, float y, string captionName = "Caption", SKColor? colour = null) =>
        Ui.Box("Figure", new BoxStyle(Palette.Cream, 22), 528, 64).Pinned(Anchor.Left, 16, y).Holding(
            Ui.Icon(icon, 48).At(Anchor.Left, 36, 0),
            Ui.Label(captionName, caption, 30, colour ?? Palette.FadedInk).Aligned(Anchor.Left).At(Anchor.Left, 70, 2));

    private static SceneObject[] Change(string from, string to) =>
        [Value(from, Palette.Ink).At(-40, 2), Ui.Icon("arrow_right", 36).At(62, 0), Value(to, Palette.Teal).At(166, 2)];

    private static SceneObject Value(string name, SKColor colour) => Ui.Label(name, "", 34, colour).OneLine().Sized(164, 60);

    // The pivot is at the top, so that the heart of a level-up, which starts well below it, rises over the portrait.
    private static SceneObject Household(int number) => Ui.Node($"Household_{number}",
        Portrait(102, Palette.Coral.Lighter(0.7f)).Pinned(Anchor.Top),
        Ui.Icon("heart", 38).At(Anchor.Bottom, -26, 26),
        Ui.Label("Text_Count", "", 30).OneLine().Sized(56, 40).At(Anchor.Bottom, 22, 28))
        .Sized(102, 156).Pivoted(0.5f, 1);

    private static SceneObject Busy(string name, string icon, string label, string words) =>
        ActionPlace(Ui.Box(name, Ui.Outlined(Palette.Groove, 34))).Hidden().Holding(
            Ui.Icon(icon, 92).At(0, 30).With(Motion.Sway(14, 0.8f)),
            Ui.Label(label, words, 30, Palette.White).OneLine().Sized(236, 44).At(0, -54));

    private static SceneObject ActionPlace(SceneObject face) => face.Sized(260, 196).Pinned(Anchor.Right, -20);
}
