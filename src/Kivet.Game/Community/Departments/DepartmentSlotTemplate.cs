/*
 * Builds the object tree of one department slot, ending in its button and the cell component that
 * drives it. Four faces lie stacked in one mask: an employee, an invitation to place one, an
 * unlock by advert and a lock. Only the lock starts visible, so a slot looks closed until other
 * code switches faces.
 */
using SkiaSharp;

namespace Kivet.Game.Community;

/// <summary>A slot of a department, for the hub to name and place.</summary>
public static class DepartmentSlotTemplate
{
    private const float Width = 146;
    private const float Height = 230;
    private const float WindowHeight = 150;

    public static SceneObject Build() =>
        Ui.Node("Position_Btn_Cell", Ui.Layer("Scale", Ui.Layer("Mask",
                StaffCardParts.Frame("EmployGroup", Width, Height, WindowHeight).Hidden().Holding(
                    Ui.Picture("EmployeeIcon", null, Width - 2 * StaffCardParts.Rim, 140, ImageFit.Cover).Pinned(Anchor.Top, 0, -22),
                    Caption("")),
                Sign("AddGroup", "plus", "安排", Palette.Teal.Lighter()).Hidden().Do(sign => sign.Child("Icon").With(Motion.Pulse())),
                Sign("ADUnlock", "video", "解锁", Palette.Gold).Hidden(),
                Sign("LockGroup", "lock", "未开放", Palette.Paper))))
            .Sized(Width, Height).With<Button>().With<DepartmentChoseEmoployeCell>();

    /// <summary>
    /// The caption label is named "Text" on each face, so look it up through its face, not from the
    /// slot's root.
    /// </summary>
    private static SceneObject Sign(string name, string icon, string caption, SKColor colour) =>
        Ui.Card(name, Width, Height, colour).Holding(Ui.Icon(icon, 84).At(0, 24), Caption(caption));

    private static SceneObject Caption(string text) => Ui.Label("Text", text, 30).Sized(110, 44).OneLine().At(Anchor.Bottom, 0, 40);
}
