/*
 * Builds one mesh for a region of the world map and keeps it for later calls. Build lays the flat
 * ground first, then stands peaks, sights and groves on it, all placed by the outline and styled
 * by the map's look. One seeded random sequence runs through peaks and then groves, so an added
 * peak also changes the trees.
 */
using System.Runtime.CompilerServices;
using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Models;
using Ambervale.Game.Maps.Scenery;
using Ambervale.Game.Maps.Terrain;

namespace Ambervale.Game.Content.Chart;

/// <summary>A region as the world map shows it: its real coast and rivers, with the scenery of its own maps.</summary>
public static class RegionModel
{
    private const int TriesInGrove = 12;
    private const int TreesInGrove = 4;
    private const float GroveRadius = 0.34f;
    private const float TreeScale = 0.32f;
    private const float TreeSpacing = 0.2f;
    private const float PeakScale = 0.34f;
    private const float SightWidth = 0.5f;
    private const float ValleyWidth = 0.17f;
    private const float WaterClearance = 0.08f;
    private const float MarkerClearance = 0.36f;

    /// <summary>
    /// Keyed by the outline object alone: the map counts only on the first call, so an outline
    /// should come with the same map each time.
    /// </summary>
    private static readonly ConditionalWeakTable<RegionOutline, Mesh> built = [];

    public static Color Ground(GameMap map) => map.Look.Ground.Base;

    public static Mesh For(RegionOutline outline, GameMap map) => built.GetValue(outline, _ => Build(outline, map));

    private static Mesh Build(RegionOutline outline, GameMap map)
    {
        RegionLook look = map.Look;
        var mesh = new MeshBuilder();
        foreach (Vector2[] coast in outline.Coasts)
            mesh.Island(coast, Ground(map));
        // A stretch of valley with any corner off the land is dropped whole, so that no green
        // hangs over the sea.
        foreach (Vector2[] valley in outline.AlongRivers(ValleyWidth).Where(valley => valley.All(outline.IsLand)))
            mesh.Patch(valley, look.Ground.Lush, layer: 1);
        foreach (Vector2[] water in outline.Waters)
            mesh.Patch(water, IslandModel.DeepWater, layer: 2);

        // Seeded by the map's index, so that a region looks the same in each run.
        var random = new Random(outline.GameMapIndex);
        Mesh[] mountains = MountainModels.Variations(MountainPlacement.MountainType.start, look.Mountains);
        foreach (Vector2 peak in outline.Peaks)
            mesh.Stand(outline, random.Pick(mountains), peak, PeakScale, yaw: random.Range(0, 360));

        foreach ((TileKind kind, Vector2 place) in outline.Sights)
        {
            Mesh sight = LandmarkModels.Build(kind, look).Body;
            // Scales the whole model evenly until it is 0.5 wide: one 2 units wide gets 0.25.
            mesh.Stand(outline, sight, place, SightWidth / sight.Bounds.Size.X);
        }

        mesh.PlantGroves(outline, look, random);
        return mesh.Build();
    }

    private static void PlantGroves(this MeshBuilder mesh, RegionOutline outline, RegionLook look, Random random)
    {
        Mesh[][] species = [TreeModels.Variations(look.CommonTree), TreeModels.Variations(look.OtherTree)];
        List<Vector2> taken = [.. outline.Peaks, .. outline.Sights.Select(sight => sight.Place)];
        foreach ((int index, Vector2 grove) in outline.Groves.Index())
        {
            // Must stay lazy: each try is tested only after the trees before it have joined the
            // taken places, and no more are drawn after the fourth success. A crowded grove may
            // get fewer trees, or none.
            IEnumerable<Vector2> tries =
                Enumerable.Range(0, TriesInGrove).Select(_ => grove + random.InsideUnitCircle() * GroveRadius);
            foreach (Vector2 place in tries.Where(place => HasRoom(outline, taken, place)).Take(TreesInGrove))
            {
                taken.Add(place);
                mesh.Stand(outline, random.Pick(species[index % species.Length]), place, TreeScale);
            }
        }
    }

    private static void Stand(this MeshBuilder mesh, RegionOutline outline, Mesh model, Vector2 place, float scale, float yaw = 0)
    {
        // A sight may lie off the coast; it then stands on the water.
        float level = outline.IsLand(place) ? Levels.Land : IslandModel.SeaLevel;
        mesh.At(IslandModel.At(place, level), part => part.Add(model), new Vector3(0, yaw, 0), new Vector3(scale));
    }

    /// <summary>
    /// The distance to an edge says nothing about which side a place is on, so the middle of a wide
    /// lake has to be ruled out separately.
    /// </summary>
    private static bool HasRoom(RegionOutline outline, List<Vector2> taken, Vector2 place) =>
        outline.IsLand(place)
        && !outline.Waters.Any(water => Polygon.Contains(water, place))
        && outline.Coasts.Concat(outline.Waters).All(shore => Polygon.DistanceToEdge(shore, place) > WaterClearance)
        && outline.Markers.All(marker => Vector2.Distance(marker, place) > MarkerClearance)
        && taken.All(other => Vector2.Distance(other, place) > TreeSpacing);
}
