using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Scenery;
using Ambervale.Game.Maps.Terrain;

namespace Ambervale.Game.Maps;

/// <summary>The ground and scenery of one start location, put into the scene when it is first shown.</summary>
/// <param name="water">Takes the water's meshes, and shows and hides with the landscape.</param>
public sealed class Landscape(MapAsset asset, Landform landform, Node water) : Behaviour
{
    // Facing the oblique camera.
    private const float LandmarkYaw = 45;

    private static readonly Noise Variety = new(1);

    private bool isBuilt;

    public Landform Landform => landform;

    /// <summary>The trees that the largest board can reach.</summary>
    public OrderedDictionary<Vector2Int, ForestPlacement> Trees => field ??= new(TileGrid.Square(TileGrid.BoardRadius)
        .Where(tile => landform.Grid[tile].IsTree())
        .Select(tile => KeyValuePair.Create(tile, Place(Forest(landform.Grid[tile]), tile))));

    protected override void OnEnable()
    {
        if (!isBuilt)
            Build();
        water.Active = true;
    }

    protected override void OnDisable() => water.Active = false;

    // The worker shapes the ground while this thread plants the scenery.
    private void Build()
    {
        isBuilt = true;
        Task<TerrainMeshes> meshes = landform.Meshes;
        _ = Trees;
        foreach (Vector2Int tile in TileGrid.Square(Landform.Horizon))
            AddScenery(tile, landform.World[tile]);

        foreach (Mesh chunk in meshes.Result.Land)
            Add(new MeshNode(chunk) { CastsShadow = false });
        foreach (Mesh chunk in meshes.Result.Water)
            water.Add(new MeshNode(chunk) { CastsShadow = false });
    }

    // Off the board nothing is ever probed or cleared, so a bare mesh will do there.
    private void AddScenery(Vector2Int tile, TileKind kind)
    {
        bool onBoard = TileGrid.IsOnLargestBoard(tile);
        switch (kind)
        {
            case TileKind.Land or TileKind.Water or TileKind.Footprint:
                break;
            case TileKind.CommonTree or TileKind.OtherTree:
                if (!onBoard)
                    Place(Backdrop(asset.Models.Trees(kind), tile), tile);
                break;
            case TileKind.Rock when onBoard:
                Place(new RockPlacement(asset.Header.Look.Rocks, asset.Models.Rocks), tile);
                break;
            case TileKind.Rock:
                Place(Backdrop(asset.Models.Rocks, tile), tile);
                break;
            case TileKind.Mountain:
                Place(new MountainRanges(landform.World, asset.Models).PieceAt(tile), tile);
                break;
            default:
                float yaw = kind is TileKind.Floe or TileKind.Iceberg or TileKind.Boat ? AnyYaw(tile) : LandmarkYaw;
                Place(new Landmark(asset.Models.Landmark(kind)) { EulerAngles = new Vector3(0, yaw, 0) }, tile, kind.IsWater());
                break;
        }
    }

    private ForestPlacement Forest(TileKind kind) => new(asset.Models.TreeType(kind), asset.Models.Trees(kind));

    private static MeshNode Backdrop(IReadOnlyList<Mesh> variations, Vector2Int tile) =>
        new(variations[(int)(Variety.At(tile.X, tile.Y) * variations.Count)]) { EulerAngles = new Vector3(0, AnyYaw(tile), 0) };

    private static float AnyYaw(Vector2Int tile) => 360 * Variety.At(tile.Y, -tile.X);

    private T Place<T>(T node, Vector2Int tile, bool afloat = false) where T : Node
    {
        node.Position += new Vector3(tile.X, afloat ? Levels.Water : Levels.Land, tile.Y);
        return Add(node);
    }
}
