using Ambervale.Game.Maps.Format;

namespace Ambervale.Game.Maps.Terrain;

/// <summary>The unchanging shape of one start location, worked out from its grid when it is first needed.</summary>
public sealed class Landform
{
    /// <summary>How far the landscape is drawn: past the corners of the widest window from the highest camera.</summary>
    public const int Horizon = 88;

    private const int Margin = 6;
    private const float ShoreSpacing = 0.5f, ShoreReach = 1.1f, DepthSpacing = 1, DepthReach = 5;

    private readonly Lazy<TileGrid> world;
    private readonly Lazy<List<Vector2[]>> coast;
    private readonly Lazy<Field> shore;
    private readonly Lazy<Task<TerrainMeshes>> meshes;

    public Landform(TileGrid grid, LocationHeader location, RegionLook look)
    {
        Grid = grid;
        int seed = location.Name.Sum(letter => letter);
        world = new(() => new TileGrid(Horizon + Margin, new Wilderness(grid, location.Woods, seed).KindAt));
        coast = new(() => Coastline.Trace(World));
        shore = new(() => Field.DistanceToCoast(World, coast.Value.Select(Coastline.Round), ShoreSpacing, ShoreReach));
        meshes = new(() => Task.Run(() =>
        {
            Field depth = Field.DistanceToCoast(World, coast.Value, DepthSpacing, DepthReach);

            // Measured coarsely, which is cheap, then refined and blurred, which rounds the bands of the water.
            depth = new Field(World.Radius, ShoreSpacing, depth.Sample).Blur(3);
            return TerrainMeshes.Build(shore.Value, depth, new GroundColors(World, depth, look.Ground, seed), look);
        }));
    }

    /// <summary>The tiles as they are drawn in the map's file.</summary>
    public TileGrid Grid { get; }

    /// <summary>The same tiles with the wilderness around them.</summary>
    public TileGrid World => world.Value;

    /// <summary>Built on a worker thread from the first time they are asked for.</summary>
    public Task<TerrainMeshes> Meshes => meshes.Value;

    /// <summary>Whether a point lies off the plateau. The coast is drawn from the same field.</summary>
    public bool IsWater(float x, float y) => shore.Value.Sample(x, y) < 0;
}
