/*
 * Builds the dialog in which an employee is levelled or fired, registered under its prefab path: a
 * staff card on the left, level, badges and slogan on the right, and the two buttons below.
 */
namespace Kivet.Game.Community;

internal static class FireAndLevelUpTemplate
{
    private const float WindowHeight = 296;

    [Template("UIPrefab/EmployFireandLvupWnd")]
    private static SceneObject Build()
    {
        // The frame leaves 400 - 296 - 2 * 12 = 80 for the plate under the portrait. It spans 12
        // to 92 from the bottom edge, so the name at 52 sits halfway up.
        var card = StaffCardParts.Frame("Card", 340, 400, WindowHeight).At(-270, 70).Holding(
            StaffCardParts.Portrait("headimg", WindowHeight),
            StaffCardParts.Letter("eTypeTxt", 84),
            Ui.Label("nameTxt", "", 42).At(Anchor.Bottom, 0, 52));
        var swell = new AnimationClip(EmployFireandLvupWnd.LevelUpTrigger, 0.3f, share => card.Scaled(1 + 0.1f * Ease.Arch(share)));
        return Ui.Dialog("员工管理", 960, 720, "Closebtn",
                card,
                Ui.Label("lvTxt", "", 60, Palette.Teal).At(190, 228),
                Ui.Row("Kinds", 24, StaffCardParts.Badges("WorkerSkill", 84, 28)).At(190, 110),
                Ui.Inset("Slogan", 500, 160).At(190, -50).Holding(Ui.Label("detialTxt", "", 34).Filling(20)),
                Ui.Button("FireBtn", "解雇", Palette.Coral, 260, 110).At(-300, -246),
                EmployeeDetailTemplate.LevelUpButton("ELvUpBtn", "Text_HireMoney", "coin").At(170, -246))
            .With(new Animator(swell)).With<EmployFireandLvupWnd>();
    }
}
