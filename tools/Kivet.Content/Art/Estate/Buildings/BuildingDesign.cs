using Kivet.Game.Community;

namespace Kivet.Content.Art.Estate;

/// <summary>How one building is drawn and what its looks are called.</summary>
/// <param name="Draw">Draws the look with the given number, counted from 1.</param>
/// <param name="LookSuffixes">The last character of each look's name.</param>
/// <param name="SiteName">The lettering on its locked plot, if it starts locked.</param>
internal sealed record BuildingDesign(Action<Iso, int> Draw, string LookSuffixes = "123", string? SiteName = null)
{
    private const float IconSize = 256;

    /// <summary>The designs of a community, in building-number order.</summary>
    public static BuildingDesign[] Of(int community) => community == 1
        ?
        [
            new(VillageBuildings.PropertyHall, "1234", "物业大厅"),
            new(VillageBuildings.Apartments, SiteName: "晴川公寓"),
            new(VillageBuildings.Garden, SiteName: "中心花园"),
            new(VillageBuildings.ActivityCentre, SiteName: "活动中心"),
            new(VillageBuildings.Canteen, SiteName: "幸福食堂"),
            new(VillageBuildings.OldBlock),
            new(VillageBuildings.CornerShop),
        ]
        :
        [
            // Letters, because a digit at the end of building 1's look name would ask for a road layer.
            new(BayBuildings.Clubhouse, "abc"),
            new(BayBuildings.Terraces),
            new(BayBuildings.Villa),
            new(BayBuildings.Lighthouse),
            new(BayBuildings.FishMarket),
            new(BayBuildings.Pool),
            new(BayBuildings.Marina),
        ];

    /// <summary>Adds the map picture and the list picture of every look.</summary>
    public List<BuildingLook> AddTo(Album album, int community, int number)
    {
        BuildingLook Add(char suffix, Action<Iso> draw)
        {
            var name = $"c{community}_b{number}_{suffix}";
            var cutout = new Cutout(draw);
            cutout.AddIconTo(album, $"Texture/BuildingIcon/{name}", IconSize);
            var picture = cutout.AddTo(album, $"Texture/Building/{name}");
            return new BuildingLook(name, picture, -cutout.Bounds.Top / Cutout.UnitsPerWorldUnit, cutout.Emitters, cutout.Signs);
        }

        var looks = LookSuffixes.Select((suffix, index) => Add(suffix, iso => Draw(iso, index + 1))).ToList();
        if (SiteName is not null)
        {
            looks.Insert(0, Add('0', iso => LockedPlot.Draw(iso, SiteName, number)));
        }

        return looks;
    }
}
