/*
 * Builds the advert board for EventAdWin and the pictures of its resource events. The board holds
 * the controls of both kinds of event at once, many of them in the same place, and the window
 * switches them on and off for the event at hand. Node names and nesting are the contract with the
 * window, which finds nearly everything by path.
 */
using SkiaSharp;

namespace Kivet.Game.Hub;

internal static class BoardTemplate
{
    private const float InnerWidth = 960;
    /// <summary>
    /// The picture, centred at 245, runs from 522.5 down to -32.5. The skill scene starts at the
    /// same top but is 735 high, so it ends at -212.5: past the story box, which ends at -210, and
    /// short of the rewards, which begin at -230.
    /// </summary>
    private const float PictureHeight = 555;
    private const float ChoiceWidth = 465;
    /// <summary>
    /// Puts two columns side by side: at 247.5 either way from the middle they reach the inner
    /// edges at 480 and leave 30 between them.
    /// </summary>
    private const float ChoiceX = (InnerWidth - ChoiceWidth) / 2;
    /// <summary>
    /// Shared by the two amounts and the skill reward, which take turns: the window shows the pair
    /// in a resource event and the skill in a skill event.
    /// </summary>
    private const float RewardY = -335;

    /// <summary>
    /// The window looks for its parts below Image_BoardBase, except for ADTimesReward, which hangs
    /// beside the board. Moving a node from one to the other breaks its path.
    /// </summary>
    [Template("UIPrefab/EventAdWin")]
    private static SceneObject Build() => RewardArt.Popup(
            Ui.TitledPanel("Image_BoardBase", "小区奇遇", 1060, 1380, close: "Closebtn").At(0, 140).Holding(
                FreeClaim().At(0, 578),
                Ui.Node("perfabBorn", Ui.Layer("BackEvent"), SkillScene()).Sized(InnerWidth, PictureHeight).At(0, 245).With(Motion.PopIn()),
                Ui.Inset("Base2", InnerWidth, 160).At(0, -130)
                    .Holding(Ui.Label("Text_EventDetail", "", 40).Aligned(Anchor.Left).Filling(32, 12, 32, 12)),
                Amount("Small", Ui.Inset("SmallReward", ChoiceWidth, 210), "coin", 110).At(-ChoiceX, RewardY),
                Amount("Big", RewardArt.Stage("BigReward", ChoiceWidth, 210, Palette.Coral), "coins", 150).At(ChoiceX, RewardY),
                RewardArt.Stage("SkillReward", InnerWidth, 210, Palette.Coral).At(0, RewardY).Holding(
                    Ui.Node("SkillReward", Ui.Picture("Icon_Skill", null, 140, 140)).At(-250, 0).With(Motion.Pulse()),
                    Ui.Heading("Text_SkillReward", "", 64, Palette.Gold).At(90, 0)),
                Choice(Ui.Button("OKbtn", "", Palette.Sky, ChoiceWidth, 140), "Text_Choose", -ChoiceX),
                Choice(Ui.Button("OKbtn_Free", "", Palette.Teal, ChoiceWidth, 140), "Text_ChooseFree", ChoiceX).Holding(
                    Ui.Pill("Free", 130, 60, Palette.Coral).At(Anchor.TopRight, -50, 0).Rotated(-8).With(Motion.Pulse())
                        .Holding(Ui.Heading("Caption", "免费", 34))),
                Choice(Ui.AdvertButton("OKbtn_AD", "", ChoiceWidth, 140), "Text_ChooseAD", ChoiceX)),
            NextEmployee().At(0, -730))
        .With<EventAdWin>();

    /// <summary>
    /// Serves the picture that a resource event names in event_prefab_path. A name without a
    /// texture gives null instead of an empty frame.
    /// </summary>
    [Template("UIPrefab/EventAdCell/*")]
    private static SceneObject? EventPicture(string name) => Resources.FindPicture("Texture/EventAd/" + name) is null
        ? null
        : Ui.Box("Photo", Ui.Outlined(Palette.White, 14)).Filling()
            .Holding(Ui.Picture("Picture", "Texture/EventAd/" + name, 0, 0, ImageFit.Cover).Filling(16));

    /// <summary>
    /// FreeCount and TopTime stay empty until the window's countdown writes them, at the start and
    /// after each second of waiting.
    /// </summary>
    private static SceneObject FreeClaim() => Ui.Inset("Base1", InnerWidth, 76).Holding(
        Ui.Icon("gift", 56).At(-425, 0),
        Ui.Label("Caption", "免费次数", 36).At(-310, 0),
        Ui.Label("FreeCount", "", 40, Palette.Teal).At(-185, 0),
        Ui.Label("TopTime", "", 36, Palette.FadedInk).Aligned(Anchor.Right).Filling(420, 0, 32, 0));

    /// <summary>
    /// The size becomes part of the node names: "Small" gives Image_SmallGoldReward,
    /// Image_SmallMeatReward and Text_SmallReward, as ShowAmount expects. Both icons lie in one
    /// spot, and that method shows the one that fits the reward. The figure's font is 0.55 of the
    /// icon, so 110 gives 60.5.
    /// </summary>
    private static SceneObject Amount(string size, SceneObject panel, string goldIcon, float iconSize) => panel.Holding(
        Ui.Icon(goldIcon, iconSize).Named($"Image_{size}GoldReward").At(-140, 0),
        Ui.Icon("meat", iconSize).Named($"Image_{size}MeatReward").At(-140, 0),
        RewardArt.Figure($"Text_{size}Reward", 270, iconSize * 0.55f).At(75, 0));

    /// <summary>
    /// Renames the button's own Text node, because the window looks for the caption under a name of
    /// its own, such as OKbtn/Text_Choose. The free button and the advert button get the same x, as
    /// one replaces the other when the free claim is spent or comes back.
    /// </summary>
    private static SceneObject Choice(SceneObject button, string captionName, float x) =>
        button.Do(choice => choice.Child("Text").Named(captionName)).At(x, -555);

    // A skill event has no story below its picture, so its scene takes that room too.
    private static SceneObject SkillScene() => Ui.Box("BackEventEmploy", Ui.Outlined(Palette.Sky.Lighter(), 36), InnerWidth, 735)
        .Pinned(Anchor.Top).Holding(
            Ui.Icon("glow", 520).At(-290, 100),
            StaffDisplay.Holder("EmployeeBorn", 500).At(-290, 105),
            Ui.Label("Text_Name", "", 56).Aligned(Anchor.Left).Sized(300, 80).At(50, 295),
            Ui.Label("LevelCaption", "等级", 36, Palette.FadedInk).At(300, 292),
            Ui.Label("Text_EmployeeLevel", "", 48, Palette.Teal).At(390, 295),
            StaffBadgeTemplates.Rare().Scaled(0.92f).At(55, 205),
            StaffBadgeTemplates.Type().Scaled(0.92f).At(340, 205),
            Ui.Card("TalkBase", 550, 240).At(170, 15).Holding(Ui.Label("Text_Talk", "", 40).Aligned(Anchor.Left).Filling(28, 14, 28, 14)),
            Ui.Card("Skill", 900, 190, Palette.Cream).At(0, -245).Holding(
                Ui.Picture("SkillIcon", null, 140, 140).At(-355, 0),
                SkillTitle("TitleSkillGet", "新技能", Palette.Coral),
                SkillTitle("TitleSkillUp", "可升级", Palette.Teal),
                PrizeTemplates.LevelStep(42).Pinned(Anchor.Left, 390, 48),
                Ui.Label("SkillDetail", "", 34).Aligned(Anchor.Left).Filling(190, 84, 24, 12)));

    /// <summary>
    /// The two titles cover each other on purpose: the window shows TitleSkillUp for an unlocked
    /// skill and TitleSkillGet for a locked one.
    /// </summary>
    private static SceneObject SkillTitle(string name, string caption, SKColor colour) =>
        Ui.Pill(name, 170, 58, colour).Pinned(Anchor.Left, 190, 48).Holding(Ui.Heading("Text", caption, 34));

    /// <summary>
    /// Promises the next employee that adverts will earn. The window fills the card and the number
    /// of adverts still to watch, and hides the panel when no such employee is left.
    /// </summary>
    private static SceneObject NextEmployee() => Ui.Panel("ADTimesReward", 1060, 230).Holding(
        RewardArt.GoldenRays(440).At(-370, 10),
        Ui.Node("RewardBorn", StaffBadgeTemplates.ShowCard()).At(-370, 12).Scaled(0.88f).Rotated(5).With(Motion.Bob(5)),
        Ui.Label("Before", "再看", 48).At(-80, 40),
        RewardArt.Figure("Text_ADTimes", 130, 92).At(45, 44),
        Ui.Label("After", "次奇遇广告", 48).At(240, 40),
        Ui.Label("Promise", "就能得到这张员工卡！", 42, Palette.Teal).At(120, -52));
}
