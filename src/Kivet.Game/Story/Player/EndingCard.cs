/*
 * Lays out an ending as one hidden layer that a window shows when its story is over. Build stacks
 * the caller's rows on a card and sets it before rays and behind sparkles; the other methods make
 * rows and a button for it. Texts left empty here are filled by the window, which finds them by
 * name.
 */
namespace Kivet.Game.Story;

/// <summary>The pieces of the two ending screens.</summary>
internal static class EndingCard
{
    private const float Width = 980;
    /// <summary>
    /// Is 120 less than the card's width, which leaves 60 on each side of a centred row.
    /// </summary>
    private const float RowWidth = 860;

    /// <summary>The hidden "ClearingGroup": rays, sparkles and a card as tall as its rows, with the ending's title on a ribbon.</summary>
    public static SceneObject Build(float height, SceneObject? backdrop, string titleName, params IEnumerable<SceneObject> rows)
    {
        // The height of 0 is only a start, as the layout fits the card to its rows. The ribbon is
        // outside that layout and takes no room, so RibbonRoom holds some free: 44 of padding, 24
        // of its own and 20 of spacing start the first row 88 below the edge.
        var card = Ui.Panel("Base", Width, 0)
            .With(new LineLayout { Vertical = true, Spacing = 20, Padding = new Vector2(0, 44), FitsLength = true })
            .With(Motion.PopIn())
            .Holding(Ui.Node("RibbonRoom").Sized(RowWidth, 24))
            .Holding(rows)
            .Holding(Ui.Ribbon("", 780, Palette.Coral).Named(titleName).OutsideLayout().At(Anchor.Top, 0, 0).Holding(
                Ui.Icon("star", 104).At(Anchor.Left, 0, 10).With(Motion.Sway(10)),
                Ui.Icon("star", 104).At(Anchor.Right, 0, 10).With(Motion.Sway(-10))));
        // Later children are drawn in front, so this order matters.
        var prize = Ui.Node("Prize", Ui.Rays(1500).With(Motion.FadeIn()), card, Ui.Sparkles(reach: 700).At(0, 300));
        var fanfare = Ui.Node("Audio Source").With(new Fanfare(Sounds.StoryEnding));
        // Here height is the distance of the prize from the screen's lower edge, not the card's
        // size; the emergency passes 1020.
        return Ui.Layer("ClearingGroup", backdrop, prize.At(Anchor.Bottom, 0, height), fanfare).Hidden();
    }

    /// <summary>A resident's portrait, name and favour.</summary>
    public static SceneObject ResidentCell(string name) => Ui.Inset(name, RowWidth, 200).Holding(
        Ui.Card("c_Base", 164, 164, Palette.Sky.Lighter()).At(Anchor.Left, 104, 2)
            .Holding(Ui.Node("Mask", Ui.Picture("c_icon", null, 154, 154))),
        Ui.Label("c_name", "", 46).Aligned(Anchor.Left).At(Anchor.Left, 220, 40),
        Ui.Pill("c_favor_bg", 600, 44, Palette.Groove).Pinned(Anchor.Left, 220, -40)
            .Holding(Ui.Node("c_favor_bar").Sized(600, 44).With(StoryStage.FillImage(600, 44, Palette.Coral))),
        Ui.Row("FavorAddGroup", 10, Ui.Icon("heart", 64).With(Motion.Pulse(0.1f)), Ui.Label("favor_count", "+0", 52, Palette.Coral).Snug())
            .Pinned(Anchor.Right, -40, 40));

    /// <summary>
    /// The caller names the amount's label, because its window later sets the text by that name, as
    /// with "ResultTxt".
    /// </summary>
    public static SceneObject RewardRow(string caption, string amountName) =>
        Ui.Inset("RewardRow", RowWidth, 120, Palette.Gold.Lighter(0.6f)).Holding(
            Ui.Label("Caption", caption, 42).Aligned(Anchor.Left).At(Anchor.Left, 40, 0),
            Ui.Amount("Gold", "coin", amountName, fontSize: 60).Pinned(Anchor.Right, -40));

    public static SceneObject ResetButton() => Ui.Button("ResetBtn", "重来一次", Palette.Violet, 400, 112, "video");
}
