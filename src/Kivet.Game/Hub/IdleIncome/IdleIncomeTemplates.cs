/*
 * Builds the money tree window, which offers the gathered gold plain or doubled, and the dialog
 * that suggests doubling once more. Offer and Amount shape both claim buttons alike, with the coin
 * and the number above the caption. Times and amounts start empty or at 0, so they mean nothing
 * until the window's code fills them by node name.
 */
namespace Kivet.Game.Hub;

internal static class IdleIncomeTemplates
{
    /// <summary>
    /// The Rule label states the five-minute minimum and the four-hour limit as fixed text, so it
    /// has to change together with those limits.
    /// </summary>
    [Template("UIPrefab/AFKRewardWin")]
    private static SceneObject Box() => RewardArt.Popup(
        RewardArt.Board("BaseGroup", "摇钱树", 1000, 1380).Holding(
            RewardArt.Stage("TreeGroup", 900, 720, Palette.Sky).At(0, 235)
                .Holding(Ui.Box("Lawn", new BoxStyle(Palette.Grass, 30)).Filling(5, 620, 5, 5))
                .Holding(Enumerable.Range(1, MoneyTree.Stages).Select(Tree)),
            Ui.Inset("TipsGroup", 900, 230).At(0, -265).Holding(
                Ui.Icon("hourglass", 64).At(-385, 60),
                Ui.Label("Caption", "已累计", 42).At(-275, 60),
                Ui.Label("Text_Time", "", 50, Palette.Teal).Aligned(Anchor.Right).OneLine().Sized(560, 70).At(130, 60),
                Ui.Bar("Growth", 820, 44, Palette.Gold).At(0, -10),
                Ui.Label("Rule", "离线也会长金币，满5分钟可领，最多攒4小时", 32, Palette.FadedInk).At(0, -72)),
            Ui.Node("btn_Money", Offer(Ui.Button("GetReward", "直接领取", width: 400, height: 220)), Amount("Text_Money", 250)).At(-250, -530),
            Ui.Node("btn_Double_Money",
                    Offer(Ui.Button("OKbtn", "双倍领取", Palette.Gold, 470, 220)).With(Motion.Pulse(0.02f)).Holding(
                        Amount("Text_Double_Money", 270),
                        Ui.Icon("video", 76).At(-155, -45),
                        Ui.Pill("Twice", 110, 70, Palette.Coral).At(Anchor.TopRight, -30, -4).Rotated(-12)
                            .Holding(Ui.Heading("Factor", "×2", 44))))
                .At(215, -530)),
        Ui.CloseButton("closeBtn").At(470, 674));

    [Template("UIPrefab/AFKRewardTipWin")]
    private static SceneObject SecondThoughts() => Ui.Dialog("再想想？", 900, 760, close: null,
        RewardArt.GoldenRays(440).At(0, 140),
        Ui.Icon("coin_bag", 230).At(-80, 150).Rotated(8).With(Motion.Bob(8)),
        Ui.Icon("coin_bag", 230).At(80, 135).Rotated(-8).With(Motion.Bob(8, 1.3f)),
        Ui.Label("Text", "当前奖励丰厚，是否观看广告双倍领取", 44).Sized(800, 130).At(0, -85),
        Ui.Button("GenericBtn_No", "直接领取", width: 340).At(-225, -255),
        Ui.AdvertButton("GenericBtn_Yes", "双倍领取").At(185, -255));

    /// <summary>
    /// Stages run from 1 to MoneyTree.Stages, and each needs a texture with its number. The trees
    /// stand on the same spot and start hidden, so one at a time should be shown.
    /// </summary>
    private static SceneObject Tree(int stage)
    {
        var tree = Ui.Picture($"GoldenTreeLv{stage}", $"Texture/Hub/money_tree_{stage}", 640, 640).Pinned(Anchor.Bottom, 0, 30);
        // Three full swings in half a second, fading as share grows: the first peak, at share
        // 1/12, is 9 × 11/12 = 8.25. The factor reaches 0 at the end, so the tree finishes upright
        // without a jump.
        var shake = new AnimationClip("Shake01", 0.5f, share => tree.Rotation = 9 * MathF.Sin(share * 3 * MathF.Tau) * (1 - share));
        return tree.With(Motion.Sway(1.2f, 3)).With(new Animator(shake)).Hidden();
    }

    // The caption moves down, to leave the upper half of the button to the amount.
    private static SceneObject Offer(SceneObject button)
    {
        // Relies on the button having a child named Text. In a button 220 high, insets of 110 and
        // 20 leave the caption a strip of 90.
        button.Child("Text").Filling(20, 110, 20, 20).Get<Label>().FontSize = 46;
        return button.Holding(Ui.Icon("coin", 76).Named("Coin").Pinned(Anchor.Left, 36, 45));
    }

    /// <summary>
    /// Shifted 35 to the right to make room for the coin that Offer pins at the left, and raised by
    /// the same 45 as the coin to line up with it.
    /// </summary>
    private static SceneObject Amount(string name, float width) => Ui.Heading(name, "0", 66).OneLine().Sized(width, 90).At(35, 45);
}
