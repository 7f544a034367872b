/*
 * Builds the object trees of two prize windows, one for a skill step and one for a staff card, out
 * of a shared Celebration frame and Portrait stage. Node names act as a contract: PrizeWindow
 * looks up Closebtn, StaffDisplay.Fill looks up Text_Name and EmployeeBorn, and StaffSkill.ShowIn
 * looks up SkillDetail, Level_Now and Level_Next. Renaming a node here therefore breaks a lookup
 * elsewhere at run time, not at compile time.
 */
using SkiaSharp;

namespace Kivet.Game.Hub;

internal static class PrizeTemplates
{
    /// <summary>"Lv 1 → Lv 2".</summary>
    public static SceneObject LevelStep(float fontSize) => Ui.Row("Levels", fontSize / 3,
        Ui.Label("Level_Now", "", fontSize, Palette.FadedInk).Snug(),
        Ui.Icon("arrow_right", fontSize),
        Ui.Label("Level_Next", "", fontSize, Palette.Teal).Snug());

    [Template("UIPrefab/EventADGetSkillWin")]
    private static SceneObject Skill() => Celebration(
            Portrait(Palette.Violet, Figure()),
            Ui.Inset("Skill", 800, 220).At(0, -390).With(Motion.PopIn(0.35f, 0.5f)).Holding(
                Ui.Node("SkillReward", Ui.Picture("Icon_Skill", null, 160, 160)).At(-290, 0),
                LevelStep(48).Pinned(Anchor.Left, 220, 60),
                Ui.Label("SkillDetail", "", 36).Aligned(Anchor.Left).Filling(220, 90, 24, 14)))
        .With<EventADGetSkillWin>();

    [Template("UIPrefab/EventADGetCardWin")]
    private static SceneObject Card() => Celebration(
            Portrait(Palette.Gold, Ui.Layer("ImageColor_Mask", Figure())).Holding(
                Outcome("Welcome", "staff", "已加入你的团队", Ui.Label("Hint", "去「员工」里看看吧", 40, Palette.Teal)),
                Outcome("ChangeRewardChip", "chip", "已是员工，转为升星碎片", Ui.Label("Count", "+1", 64, Palette.Teal)),
                Outcome("ChangeRewardMeat", "meat", "已达最高星级，转为鸡腿", Ui.Label("Text_MeatNum", "", 64, Palette.Teal))))
        .With<EventADGetCardWin>();

    private static SceneObject Celebration(params SceneObject[] parts) =>
        RewardArt.Popup(RewardArt.GoldenRays(2000).At(0, 220), RewardArt.Confetti(), RewardArt.Board("Base", "", 900, 1420, Palette.Coral))
            .Holding(parts)
            .Holding(Ui.Button("Closebtn", "太好了", width: 440).At(0, -600), Ui.Sparkles(reach: 700).At(0, 260));

    /// <summary>
    /// The stage is 700 high, so its lower edge lies at -350; the name at -405 and the badges at
    /// -485 hang below it.
    /// </summary>
    private static SceneObject Portrait(SKColor colour, SceneObject figure) =>
        RewardArt.Stage("ImageColor", 800, 700, colour).At(0, 270).Holding(
            figure,
            Ui.Label("Text_Name", "", 64).At(0, -405),
            StaffBadgeTemplates.Rare().At(-135, -485),
            StaffBadgeTemplates.Type().At(185, -485));

    /// <summary>
    /// Stays empty until StaffDisplay.Stand loads a figure, which first destroys the holder's
    /// children, so nothing lasting can be kept inside.
    /// </summary>
    private static SceneObject Figure() => StaffDisplay.Holder("EmployeeBorn", 660).With(Motion.PopIn(0.15f, 0.3f));

    /// <summary>
    /// Outcomes share one spot and start hidden, so only the one that applies may be activated. The
    /// -660 counts from the portrait at 270, which gives -390, level with the skill window's inset.
    /// </summary>
    private static SceneObject Outcome(string name, string icon, string caption, SceneObject detail) =>
        Ui.Inset(name, 800, 220).At(0, -660).With(Motion.PopIn(0.35f, 0.5f)).Hidden().Holding(
            Ui.Icon(icon, 150).At(-280, 0),
            Ui.Label("Caption", caption, 44).At(85, 45),
            detail.At(85, -38));
}
