
/*
 * Turns a prop's name into the action that draws it on an Iso. An entry either points straight at
 * a drawing method or wraps one in a lambda that fixes its size, mirroring or colours, so several
 * names can share one drawing. The car entries go through Parked, which mirrors and enlarges the
 * same car for each paint.
 */
namespace Kivet.Content.Art.Estate;

/// <summary>The props that a map's plan may name.</summary>
internal static class PropCatalogue
{
    /// <summary>
    /// Building the table draws nothing; it only stores actions. Keys are compared exactly, case
    /// included, and looking up an unknown name with the indexer throws. The initializer assigns by
    /// key, so a repeated name would silently replace the earlier entry. A change to a shared
    /// drawing reaches each name that uses it: the crown of Plants.Tree tops out at -134, and
    /// "tall_tree" carries it to 134 * 1.25 = 167.5.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<Iso>> ByName = new Dictionary<string, Action<Iso>>
    {
        ["tree"] = Plants.Tree,
        ["tall_tree"] = iso => iso.Place(0, 0, Plants.Tree, 1.25f),
        ["orange_tree"] = Plants.Orange,
        ["ginkgo"] = Plants.Ginkgo,
        ["cherry"] = Plants.Cherry,
        ["willow"] = iso => iso.Place(0, 0, Plants.Willow, 1.2f),
        ["fir"] = Plants.Fir,
        ["palm"] = Plants.Palm,
        ["tall_palm"] = iso => iso.Place(0, 0, Plants.Palm, 1.25f, flip: true),
        ["bush"] = Plants.Bush,
        ["roses"] = Plants.Roses,
        ["lamp"] = Furniture.Lamp,
        ["bench"] = Furniture.Bench,
        ["bins"] = Furniture.Bins,
        ["table"] = Furniture.Table,
        ["cafe_table"] = Furniture.CafeTable,
        ["fountain"] = Furniture.Fountain,
        ["washing"] = Furniture.Washing,
        ["red_car"] = iso => Parked(iso, Coral),
        ["blue_car"] = iso => Parked(iso, Cobalt),
        ["yellow_car"] = iso => Parked(iso, Gold),
        ["village_gate"] = Landmarks.VillageGate,
        ["bay_gate"] = Landmarks.BayGate,
        ["pavilion"] = Landmarks.Pavilion,
        ["old_tree"] = Landmarks.OldTree,
        ["hoop"] = Landmarks.Hoop,
        ["swing"] = Landmarks.Swing,
        ["duck"] = Landmarks.Duck,
        ["white_cottage"] = iso => Landmarks.Cottage(iso, Cream, Slate),
        ["red_cottage"] = iso => Landmarks.Cottage(iso, Apricot, Brick),
        ["blue_cottage"] = iso => Landmarks.Cottage(iso, White, Cobalt),
        ["dinghy"] = Seaside.Dinghy,
        ["sailboat"] = Seaside.Sailboat,
        ["yacht"] = iso => iso.Place(0, 0, Seaside.Yacht, 1.4f, flip: true),
        ["red_sunbed"] = iso => Seaside.Sunbed(iso, Coral),
        ["gold_sunbed"] = iso => Seaside.Sunbed(iso, Gold),
        ["red_hut"] = iso => Seaside.Hut(iso, Coral),
        ["teal_hut"] = iso => Seaside.Hut(iso, Teal),
        ["gold_hut"] = iso => Seaside.Hut(iso, Gold),
        ["swim_ring"] = Seaside.SwimRing,
        ["rocks"] = Seaside.Rocks,
        ["buoy"] = Seaside.Buoy,
        ["sandcastle"] = Seaside.Sandcastle,
        ["lifeguard_tower"] = Seaside.LifeguardTower,
    };

    // Mirrored, a car points along v like the bays of a car park.
    private static void Parked(Iso iso, SKColor paint) => iso.Place(0, 0, car => Furniture.Car(car, paint), 1.15f, flip: true);
}
