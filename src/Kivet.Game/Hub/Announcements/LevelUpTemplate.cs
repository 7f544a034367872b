/*
 * Builds the popup for a new company level, which CompanyLevelUpWin fills by node name. Badges and
 * feature rows start without text, and the empty Audio Source node is there to carry the window's
 * fanfare.
 */
namespace Kivet.Game.Hub;

internal static class LevelUpTemplate
{
    [Template("UIPrefab/LevelUpWin")]
    private static SceneObject Build() => RewardArt.Popup(
            RewardArt.GoldenRays(1500).At(0, 420),
            RewardArt.Confetti(),
            Ui.Panel("MainPanel", 960, 880).At(0, -260).Holding(
                Ui.Row("Levels", 40,
                    Badge("Text_Lv", 130, isNew: false),
                    Ui.Icon("arrow_right", 90),
                    Badge("Text_LvNext", 170, isNew: true).With(Motion.PopIn(0.3f, 2.2f))).At(0, 255),
                Ui.Column("Features", 20, Feature(1), Feature(2)).At(0, -30),
                Ui.Button("GenericBtn_Normal", "太棒了", width: 460, height: 130).At(0, -315)),
            Ui.Picture("Image_LvPicture", "Icon/company_1", 500, 500).At(0, 480).With(Motion.PopIn(0.1f, 0.1f)).With(Motion.Bob()),
            Ui.Ribbon("公司升级啦！", 640, Palette.Coral).At(0, 180),
            Ui.Sparkles(reach: 700).At(0, 460),
            Ui.Node("Audio Source"))
        .With<CompanyLevelUpWin>();

    /// <summary>
    /// The name goes to the heading inside, not to the pill, since the window writes the level
    /// there. The font follows the size: 130 gives 72.8.
    /// </summary>
    private static SceneObject Badge(string name, float size, bool isNew) =>
        Ui.Pill("Badge", size, size, isNew ? Palette.Gold : Palette.Sage).Holding(Ui.Heading(name, "", size * 0.56f));

    /// <summary>
    /// Starts hidden, and ShowFeature reveals it if the level has a text for it. The outer number
    /// is one higher than the inner ones, as that method expects.
    /// </summary>
    private static SceneObject Feature(int number) =>
        Ui.Inset($"Image_Base{number + 1}", 860, 160).With(Motion.PopIn(0.35f + number * 0.15f)).Hidden().Holding(
            Ui.Picture($"Image_SkillBase{number}", null, 124, 124).Pinned(Anchor.Left, 24, 0),
            Ui.Label($"Text_Skill{number}", "", 42).Aligned(Anchor.Left).Filling(176, 12, 24, 12));
}
