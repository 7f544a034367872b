/*
 * Builds the scene trees of the advert offers and of the window that lists chances by grade.
 * Methods marked with a template path compose the helpers at the bottom, which fix node names and
 * positions. Those names are a contract: a box such as MessageQIYUZaixianBox finds its parts by
 * paths like Base/ImageMask/Text_RewardCount, so renaming or re-parenting a node here breaks the
 * lookup there.
 */
using SkiaSharp;

namespace Kivet.Game.Hub;

internal static class OfferTemplates
{
    /// <summary>
    /// The close button's place is worked out from this size, but the other positions are plain
    /// numbers that suit it, so a change here means moving those by hand.
    /// </summary>
    private const float Width = 920;
    private const float Height = 1040;

    [Template("UIPrefab/Quest_ADGold_Win")]
    private static SceneObject QuestOffer() => RewardArt.Popup(
        RewardArt.Board("Base", "赞助商来了", Width, Height).Holding(Story("看一段小区广告，这箱赞助金就归你啦！")),
        Showcase("ImageColor", Palette.Violet, "Text_RewardCount", Prize("Chest", "chest_open")),
        Choices(Ui.Button("GetReward", "放弃奖励", Palette.Sky, 320), Ui.AdvertButton("OKbtn", "观看领取", 440)));

    [Template("UIPrefab/Add_Gold_Win")]
    private static SceneObject MoneyOffer() => RewardArt.Popup(
        RewardArt.Board("Base", "广告位招租", Width, Height),
        Showcase("ImageColor", Palette.Sky, "TextCount", Prize("Bag", "coin_bag"))
            .Holding(Ui.Label("TextTitle", "", 42).At(0, -375)),
        Ui.AdvertButton("OKbtn", "观看领取", 520).At(0, -400),
        CloseButton());

    /// <summary>
    /// Holds the parts for both kinds of visitor at once, with crow and gift on the same spot.
    /// MessageQIYUZaixianBox.SetData hides what does not apply and fills in the story. The showcase
    /// sits inside Base here, not beside it as in the other offers, so its paths start with Base.
    /// </summary>
    [Template("UIPrefab/BirdRewardWin")]
    private static SceneObject VisitorOffer() => RewardArt.Popup(
        RewardArt.Board("Base", "意外之财", Width, Height).Holding(
            Showcase("ImageMask", Palette.Grass, "Text_RewardCount", Prize("Crow", "crow"), Prize("Gift", "gift")),
            Story(""),
            Choices(
                Ui.Button("GetReward", "放它飞走", Palette.Sky, 320),
                Ui.AdvertButton("OKbtn", "观看领取", 440),
                Ui.Button("OKbtn_Free", "免费领取", width: 440))),
        CloseButton());

    [Template("UIPrefab/MessageBox4zhongjianglvWnd")]
    private static SceneObject Chances() => Ui.Window(
            Ui.Blocker(),
            Ui.TapArea("Alpha"),
            Ui.TitledPanel("MainPanel", "中奖率", 800, 820, close: "IbtnQuit").Holding(
                Ui.Column("Rows", 18,
                    ChanceRow("lvText", "绿色品质", Palette.Leaf),
                    ChanceRow("lanText", "蓝色品质", Palette.Sky),
                    ChanceRow("ziText", "紫色品质", Palette.Violet),
                    ChanceRow("chengText", "橙色品质", Palette.Gold)).At(0, 60),
                Ui.Button("IbtnSure", "知道了").At(0, -295)))
        .With<MessageBox4zhongjianglvWnd>();

    /// <summary>
    /// The amount's node name is a parameter because the offers differ: TextCount for money,
    /// Text_RewardCount for the others.
    /// </summary>
    private static SceneObject Showcase(string name, SKColor colour, string amountName, params SceneObject[] prizes) =>
        RewardArt.Stage(name, 820, 590, colour).At(0, 130).Holding(prizes).Holding(
            Ui.Icon("coins", 170).At(-260, -50).With(Motion.PopIn(0.2f, 0.2f)),
            Ui.Icon("coins", 140).At(265, -65).With(Motion.PopIn(0.3f, 0.2f)),
            Ui.Sparkles(),
            Ui.Pill("Plate", 560, 124, Palette.Groove).At(0, -205).Holding(Ui.Icon("coin", 104).At(-215, 0)),
            RewardArt.Figure(amountName, 400).At(45, -205));

    private static SceneObject Prize(string name, string icon) =>
        Ui.Icon(icon, 380).Named(name).At(0, 70).With(Motion.PopIn(0.1f, 0.3f)).With(Motion.Bob());

    private static SceneObject Story(string text) => Ui.Label("Story", text, 38).Sized(820, 110).At(0, -245);

    private static SceneObject Choices(params SceneObject[] buttons) => Ui.Row("OkbtnParent", 40, buttons).At(0, -400);

    /// <summary>
    /// Half the board less a small inset: 460 - 30 = 430 across and 520 - 16 = 504 up, just inside
    /// the top right corner.
    /// </summary>
    private static SceneObject CloseButton() => Ui.CloseButton("closeBtn").At(Width / 2 - 30, Height / 2 - 16);

    private static SceneObject ChanceRow(string name, string grade, SKColor colour) =>
        Ui.Card(name, 660, 104, colour.Lighter()).Holding(
            Ui.Label("Grade", grade, 44).At(-170, 0),
            Ui.Label("Chance", "--", 48).At(190, 0));
}
