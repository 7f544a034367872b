/*
 * Builds the object tree of the window that staffs a department slot: a panel for the post above a
 * scrolling grid of idle staff. Department_EmployeePickWin finds the nodes by name, fills the grid
 * at run time and switches the panel between its two states.
 */
namespace Kivet.Game.Community;

internal static class EmployeePickTemplate
{
    /// <summary>
    /// The occupant's cell, OnDuty and the replace button share the panel with Vacant, and none
    /// starts hidden. ShowOccupied must therefore run before the panel makes sense, showing one set
    /// and hiding the other.
    /// </summary>
    [Template("UIPrefab/Department_EmployeePickWin")]
    private static SceneObject Build() =>
        Ui.Dialog("岗位安排", 1020, 1460, "closeBtn",
                Ui.Inset("Post", 940, 420).At(0, 430).Holding(
                    RosterCellTemplates.Employee().Named("HireemployescrollCell").At(-300, 2),
                    Ui.Layer("OnDuty",
                        Ui.Label("Heading", "当前在岗", 46).At(150, 130),
                        Ui.Label("Slogan", "", 36, Palette.FadedInk).Sized(540, 110).At(150, 30)),

                    // The department tutorial points at this height on the screen, where the first row of the list is.
                    Ui.Button("GenericBtn_Normal", "换下", Palette.Coral, 320, 110).At(150, -110),
                    Ui.Layer("Vacant",
                        Ui.Pill("Disc", 250, 250).At(-300, 0).Holding(Ui.Icon("chair", 170)),
                        Ui.Label("Heading", "这个岗位还空着", 46).At(150, 70),
                        Ui.Label("Hint", "上岗的员工会在小区里四处干活，\n顺手为公司挣些外快。", 34, Palette.FadedInk).Sized(580, 120).At(150, -40))),
                Ui.Label("Caption", "选择一名员工上岗", 38).At(0, 170),
                Ui.Scroll("List", 940, 810, Ui.Grid("employescroll", 3, RosterCellTemplates.Width, RosterCellTemplates.Height, 50))
                    .At(0, -280),
                Ui.Label("NoStaff", "大家都在岗位上了，再招些人手吧", 38, Palette.FadedInk).At(0, -260))
            .With<Department_EmployeePickWin>();
}
