/*
 * Builds the two staff badges and the prize card as node trees, each with the component that later
 * fills it. The components find their parts by name, so a name changed here must be changed there
 * too. ShowCard holds a badge from Type, which EmployShowCard looks up as BattleEmployeeType.
 */
namespace Kivet.Game.Community;

/// <summary>The staff badges and the prize card, for the templates of the windows that show them.</summary>
public static class StaffBadgeTemplates
{
    /// <summary>
    /// Stars must supply Star01 to Star05, each with a normal and a grey icon, for SetRoleStar.
    /// </summary>
    public static SceneObject Rare() =>
        Ui.Node("BattleEmployeeRare",
                Ui.Pill("Base", 310, 62).Pinned(Anchor.Right).Holding(StaffCardParts.Stars(48).At(18, 1)),
                Ui.Picture("Icon_Rare", null, 76, 76).Pinned(Anchor.Left))
            .Sized(340, 76).With<BattleEmployeeRare>();

    public static SceneObject Type() =>
        Ui.Node("BattleEmployeeType", Ui.Pill("Type_Base01", 210, 56).Pinned(Anchor.Right).Holding(
                Ui.Picture("Icon_Type01", null, 68, 68).At(Anchor.Left, 14, 0),
                Ui.Label("Text_Type01", "", 34).At(20, 0)))
            .Sized(230, 68).With<BattleEmployeeType>();

    /// <summary>
    /// Both frames start visible until InidData picks by rating; a rating other than S or A hides
    /// both.
    /// </summary>
    public static SceneObject ShowCard()
    {
        const float Width = 240;
        const float Height = 330;
        const float WindowHeight = Height - 2 * StaffCardParts.Rim;
        return Ui.Node("EmployShowCard",
                StaffCardParts.Frame("CardBaseGold", Width, Height, WindowHeight, StaffRating.S),
                StaffCardParts.Frame("CardBaseBlue", Width, Height, WindowHeight, StaffRating.A),
                Ui.Layer("Picture_mask", Ui.Node("Srole_spawn").Filling(14, 8, 14, 26)),
                Type().Scaled(0.9f).At(Anchor.Bottom, 0, 8))
            .Sized(Width, Height).With<EmployShowCard>();
    }
}
