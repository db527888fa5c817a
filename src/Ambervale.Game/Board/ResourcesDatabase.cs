using Ambervale.Engine.Meshes;
using Ambervale.Game.Audio;

namespace Ambervale.Game.Board;

/// <summary>The board's factory and its palettes. Placing, shaping and registering a new piece are the caller's tasks.</summary>
public sealed partial class ResourcesDatabase
{
    // Each caller names the light of the board a piece is made for: a default would let a night board get day pieces.
    public GridPlacement InitializeGridItem(Vector2Int rowColumn, Node parent, Material material, Color color,
        bool byNight) =>
        Initialize(new GridPlacement(), rowColumn, parent, material, color, byNight);

    public PipePlacement InitializePipeItem(Vector2Int rowColumn, Node parent, Material material, Color color,
        bool byNight) =>
        Initialize(new PipePlacement(), rowColumn, parent, material, color, byNight);

    public TunnelPlacement InitializeTunnelItem(Vector2Int rowColumn, Node parent, Material material, Color color,
        bool byNight) =>
        Initialize(new TunnelPlacement(), rowColumn, parent, material, color, byNight);

    public JunctionPlacement InitializeJunctionItem(Vector2Int rowColumn, Node parent, Material material, Color color,
        bool byNight) =>
        Initialize(new JunctionPlacement(), rowColumn, parent, material, color, byNight);

    public StationPlacement InitializeStation(
        Vector2Int rowColumn, Node parent, BuildingType type, Material material, Color color, bool byNight)
    {
        StationPlacement station = Initialize(new StationPlacement(), rowColumn, parent, material, color, byNight);
        station.SetStationType(type);
        return station;
    }

    /// <summary>A new house, or null for a size that has no model.</summary>
    /// <param name="silent">True leaves out the sound, for a house that is only being restored.</param>
    public CityPlacement? InitializeCityItem(Vector2Int rowColumn, Node parent, BuildingType type, PlacementSize placementSize,
        Material material, Color color, bool byNight, bool silent = false)
    {
        if (placementSize is not (PlacementSize.x1 or PlacementSize.x2))
            return null;

        CityPlacement house = Initialize(new CityPlacement(placementSize), rowColumn, parent, material, color, byNight);
        house.SetBuildingType(type);
        if (!silent)
            GameAudioManager.Instance.PlaySFX(GameAudioManager.AudioClipType.Spawn);
        return house;
    }

    public void DestroyPlacement(PlacementBase gPlacement) => gPlacement.Destroy();

    public void DestroySceneObject(Node go) => go.Destroy();

    /// <param name="byNight">The lighting of the board that the piece is made for.</param>
    private static T Initialize<T>(T piece, Vector2Int rowColumn, Node parent, Material material, Color color, bool byNight)
        where T : PlacementBase
    {
        (piece.RowColumn, piece.ByNight) = (rowColumn, byNight);
        piece.SetMaterialAndColor(material, color);
        return parent.Add(piece);
    }
}
