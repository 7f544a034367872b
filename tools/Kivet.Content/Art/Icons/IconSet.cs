/*
 * Fills the album with the interface's pictures: icons found by reflection, then those that need
 * their own size, colours or letters. Most square ones pass through the static Add, which fixes
 * their size and outline before the painter runs. The company badges, ratings and repair kinds
 * wrap shared painters in lambdas that hold their colours.
 */
using System.Reflection;
using System.Text.Json;

namespace Kivet.Content.Art.Icons;

/// <summary>The interface's icons. Each public method of an icon family is one icon: <c>CoinBag</c> becomes "Icon/coin_bag".</summary>
public sealed class IconSet : IArtSet
{
    /// <summary>
    /// Icon paths are written for this square, and Stamp takes its scale and centre from it, so a
    /// new value alone would misplace the drawings.
    /// </summary>
    public const float Size = 128;

    private const float OutlineWidth = 6;
    private const string Badges = "Texture/UiImage/MainUI/Icon/";

    private static readonly Type[] s_families =
    [
        typeof(RewardIcons), typeof(ControlIcons), typeof(ToolIcons), typeof(NatureIcons), typeof(OfficeIcons), typeof(MoodIcons),
        typeof(UnlockIcons), typeof(MapIcons),
    ];

    public void AddTo(Album album)
    {
        foreach (var method in s_families.SelectMany(family => family.GetMethods(BindingFlags.Public | BindingFlags.Static)))
        {
            // CreateDelegate throws when a public static method of a family doesn't fit
            // Action<Pen>. Names should differ between families too, since the path holds just the
            // method's name: ArrowUp gives "Icon/arrow_up".
            Add(album, "Icon/" + JsonNamingPolicy.SnakeCaseLower.ConvertName(method.Name), method.CreateDelegate<Action<Pen>>());
        }

        album.Add("Icon/hand", 160, 200, Overlays.Hand);
        album.Add("Icon/rays", 800, 800, Overlays.Rays);
        album.Add("Icon/glow", Size, Size, pen => pen.Glow(Size / 2, Size / 2, Size / 2, Paints.White));
        album.Add("Icon/cloud", 600, 320, Overlays.Cloud);

        SKColor[] metals = [Materials.Timber, Materials.Brick, Materials.Steel, Paints.Gold, Paints.Sky];
        foreach (var (rank, metal) in metals.Index())
        {
            // The rank counts from 0 but the path from 1: "Icon/company_1" is rank 0 without
            // wings, and "Icon/company_5" is rank 4 with the crown.
            Add(album, $"Icon/company_{rank + 1}", pen => CompanyBadge.Draw(pen, metal, rank));
        }

        AddRating(album, "S", Paints.Gold);
        AddRating(album, "A", Paints.Violet);
        AddRating(album, "B", Paints.Sky);
        AddRating(album, "C", Paints.Sage);
        AddRepairKind(album, "FixWater", NatureIcons.Drop, Paints.Sky);
        AddRepairKind(album, "FixElectric", NatureIcons.Bolt, Paints.Violet);
        AddRepairKind(album, "FixBuild", ToolIcons.Hammer, Materials.Orange);
        AddRepairKind(album, "FixBug", NatureIcons.Bug, Paints.Grass);

        album.Alias("Texture/UiImage/BaseUI/Coin", "Icon/coin");
        album.Alias("Texture/UiImage/BattleEmployee/Icon_Meat", "Icon/meat");
        album.Add("Texture/UiImage/MainUI/Base/Bar_Time", 320, 40, pen => Overlays.SpeedBar(pen, Paints.Teal, Paints.Teal.Light()));
        album.Add("Texture/UiImage/MainUI/Base/Bar_TimeFire", 320, 40, pen => Overlays.SpeedBar(pen, Paints.Coral, Paints.Gold));
    }

    internal static void Add(Album album, string path, Action<Pen> draw) => album.Add(path, Size, Size, pen =>
    {
        // Set anew for each picture, before the painter, which may change it as CompanyBadge does.
        // Pictures added straight to the album don't get this width.
        pen.OutlineWidth = OutlineWidth;
        draw(pen);
    });

    private static void AddRating(Album album, string letter, SKColor colour) => Add(album, Badges + letter, pen =>
    {
        Overlays.Disc(pen, colour);
        pen.Letter(letter, 64, 63, 78);
    });

    private static void AddRepairKind(Album album, string name, Action<Pen> icon, SKColor colour) => Add(album, Badges + name, pen =>
    {
        Overlays.Disc(pen, colour.Light());
        // At 88 of 128 the scale is 0.6875, and keeping the outline's weight would take 6 /
        // 0.6875, about 8.7; Stamp caps that at 8, so the line comes out at 5.5.
        pen.Stamp(icon, 64, 64, 88);
    });
}
