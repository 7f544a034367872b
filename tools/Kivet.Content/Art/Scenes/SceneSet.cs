/*
 * Registers the large pictures with the album from two tables that map a name to a drawing method.
 * AddTo puts a prefix before each name and passes on the method with the size for its table, so a
 * new picture needs only a new entry. The drawing itself is left to the scene classes.
 */
namespace Kivet.Content.Art.Scenes;

/// <summary>The large opaque pictures: story backgrounds, battle arenas and the advert board's events.</summary>
public sealed class SceneSet : IArtSet
{
    /// <summary>
    /// Keys hold the folder as well as the name, giving Texture/StoryBackground/office. Each method
    /// must fill 1200 by 1920. RepairPlaces cuts strips from several of these scenes at fixed
    /// heights, so moving things up or down in one also changes its strip.
    /// </summary>
    private static readonly Dictionary<string, Action<Pen>> s_fullScreen = new()
    {
        ["StoryBackground/office"] = IndoorScenes.Office,
        ["StoryBackground/living_room"] = IndoorScenes.LivingRoom,
        ["StoryBackground/stairwell"] = IndoorScenes.Stairwell,
        ["StoryBackground/shop"] = IndoorScenes.Shop,
        ["StoryBackground/basement"] = IndoorScenes.Basement,
        ["StoryBackground/archive"] = IndoorScenes.Archive,
        ["StoryBackground/clubhouse"] = IndoorScenes.Clubhouse,
        ["StoryBackground/hall"] = VenueScenes.Hall,
        ["StoryBackground/market"] = VenueScenes.Market,
        ["StoryBackground/lighthouse"] = VenueScenes.LampRoom,
        ["StoryBackground/garden"] = OutdoorScenes.Garden,
        ["StoryBackground/parking"] = OutdoorScenes.Parking,
        ["StoryBackground/rooftop"] = OutdoorScenes.Rooftop,
        ["StoryBackground/gate"] = OutdoorScenes.Gate,
        ["StoryBackground/beach"] = OutdoorScenes.Beach,
        ["StoryBackground/pier"] = OutdoorScenes.Pier,
        ["Story/opening"] = OutdoorScenes.Opening,
        ["Battle/arena_1"] = Arenas.Courtyard,
        ["Battle/arena_2"] = Arenas.Basement,
        ["Battle/arena_3"] = Arenas.Beach,
    };

    /// <summary>
    /// These keys are bare names, which AddTo places under Texture/EventAd/, and the methods draw
    /// for 900 by 520.
    /// </summary>
    private static readonly Dictionary<string, Action<Pen>> s_adverts = new()
    {
        ["market"] = AdvertScenes.Market,
        ["film"] = AdvertScenes.Film,
        ["recycle"] = AdvertScenes.Recycle,
        ["cat"] = AdvertScenes.Cat,
        ["parcel"] = AdvertScenes.Parcel,
        ["barbecue"] = AdvertScenes.Barbecue,
        ["dumpling"] = AdvertScenes.Dumpling,
        ["banner"] = AdvertScenes.Banner,
    };

    public void AddTo(Album album)
    {
        foreach (var (name, draw) in s_fullScreen)
        {
            album.AddCropped("Texture/" + name, 1200, 1920, draw);
        }

        foreach (var (name, draw) in s_adverts)
        {
            album.AddCropped("Texture/EventAd/" + name, 900, 520, draw);
        }
    }
}
