/*
 * Turns each map plan under art/maps into pictures in the album and a MapLayout that says where
 * they go. AddTo draws the props first, then reads the plans one by one, checks their prop names
 * and hands them to Lay. Lay paints the ground and the roads and gathers props, buildings,
 * walkways and points, and World takes places from the plan's grid through picture units to world
 * units.
 */
using System.Numerics;
using Kivet.Game.Community;

namespace Kivet.Content.Art.Estate;

/// <summary>The maps of the communities: their pictures, their buildings and the layouts that place them.</summary>
public sealed class EstateArt : IArtSet
{
    private const float WalkwayWidth = 0.7f;

    public void AddTo(Album album)
    {
        // A prop is added once, and the maps share its picture by name.
        var props = PropCatalogue.ByName
            .ToDictionary(prop => prop.Key, prop => new Cutout(prop.Value).AddTo(album, $"Texture/Map/Prop/{prop.Key}"));
        foreach (var file in Directory.EnumerateFiles(Path.Combine(album.ContentFolder, "art", "maps"), "*.yaml"))
        {
            var plan = Yaml.Read<MapPlan>(file);
            // Lay looks props up by name without a check, so an unknown name has to stop here,
            // where the file can still be reported.
            if (plan.Props.Keys.Concat(plan.Woods).FirstOrDefault(name => !props.ContainsKey(name)) is { } unknown)
            {
                throw ContentException.At(file, unknown, $"there is no prop called {unknown}");
            }

            var name = Path.GetFileNameWithoutExtension(file);
            album.AddData($"Map/{name}", Lay(album, $"Texture/Map/{name}", plan, props));
        }
    }

    private static MapLayout Lay(Album album, string folder, MapPlan plan, Dictionary<string, MapPicture> props)
    {
        // Layers share the plan's bounds, and so one size and one pivot, which is why placing them
        // at zero lines them up.
        MapProp Layer(string name, Action<Pen> draw) => new(Cutout.Add(album, $"{folder}/{name}", plan.Bounds(), draw), Vector2.Zero);
        MapProp Roads(Paving paving, int index) => Layer($"road_{index + 1}", pen => new RoadPainter(plan, pen).Paint(paving));

        // Feet stay in picture units, where y grows downwards, so ordering by Foot.Y lists far
        // props before near ones.
        var scenery = plan.Props.SelectMany(kind => kind.Value.Select(place => (Name: kind.Key, Foot: MapPlan.Project(place))));
        var tile = SKRect.Create(GroundPainter.TileSize, GroundPainter.TileSize);
        // The mask drops the backdrop colour's alpha, so 0xff8040c0 becomes #8040c0. Designs are
        // matched to plan.Buildings by position, so the plan needs a place for each design.
        return new MapLayout
        {
            Origin = new Vector2(plan.Origin),
            BackdropColour = $"#{(uint)GroundPainter.Backdrop(plan) & 0xffffff:x6}",
            BackdropTile = Cutout.Add(album, $"{folder}/backdrop", tile, pen => new GroundPainter(plan, pen).PaintTile()),
            Ground = Layer("ground", pen => new GroundPainter(plan, pen).Paint()),
            RoadLayers = [.. plan.RoadLayers.Select(Roads)],
            Props =
            [
                .. scenery.Concat(Forester.Plant(plan))
                    .OrderBy(prop => prop.Foot.Y)
                    .Select(prop => new MapProp(props[prop.Name], Cutout.ToWorld(prop.Foot))),
            ],
            Buildings = [.. BuildingDesign.Of(plan.Community).Select((design, index) => Building(album, plan, design, index + 1))],
            Walkways = [.. plan.Roads.Concat(plan.Boardwalks).Select(line => new Walkway(World(line), World(line[2..]), WalkwayWidth))],
            MissionPoints = plan.MissionPoints.ToDictionary(type => type.Key, type => type.Value.Select(World).ToArray()),
            EmergencyPoints = plan.EmergencyPoints.ToDictionary(point => point.Key, point => World(point.Value)),
            StaffSpawn = World(plan.StaffSpawn),
            VisitorSpawn = World(plan.VisitorSpawn),
            VillageHead = plan.VillageHead is { } head ? World(head) : null,
        };
    }

    private static BuildingPlace Building(Album album, MapPlan plan, BuildingDesign design, int number)
    {
        const float HalfWidth = 1.6f;
        const float FrontCorner = -0.7f;
        // Numbers start at 1. The place's third value is the building's height in picture units.
        var place = plan.Buildings[number - 1];
        var top = place[2] / Cutout.UnitsPerWorldUnit;
        // Dropping by half of HalfWidth gives the upper edges the 2:1 slope of the drawing: a top
        // of 3 puts the shoulders at 2.2.
        var shoulder = top - HalfWidth / 2;
        return new BuildingPlace
        {
            Number = number,
            Position = World(place),
            Looks = design.AddTo(album, plan.Community, number),
            TapArea =
            [
                new(0, FrontCorner), new(HalfWidth, 0), new(HalfWidth, shoulder),
                new(0, top), new(-HalfWidth, shoulder), new(-HalfWidth, 0),
            ],
            NamePlate = new Vector2(0, -1.15f),
            StatusSign = new Vector2(0, 1.7f),
            // Clear of the name plate's ends and of its lower edge, even as the coins bob.
            CoinHeaps = [new(-1.75f, -0.6f), new(1.75f, -0.6f), new(0, -1.9f)],
            CoinBoxSize = new Vector2(0.8f, 0.7f),
        };
    }

    private static Vector2 World(float[] place) => Cutout.ToWorld(MapPlan.Project(place));
}
