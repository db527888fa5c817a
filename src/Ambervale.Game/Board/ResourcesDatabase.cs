using Ambervale.Engine.Meshes;
using Ambervale.Game.Audio;

namespace Ambervale.Game.Board;

/// <summary>The board's factory and its palettes. Placing, shaping and registering a new piece are the caller's tasks.</summary>
public sealed partial class ResourcesDatabase
{
    public GridPlacement InitializeGridItem(Vector2Int rowColumn, Node parent, Material material, Color color) =>
        Initialize(new GridPlacement(), rowColumn, parent, material, color);

    public PipePlacement InitializePipeItem(Vector2Int rowColumn, Node parent, Material material, Color color) =>
        Initialize(new PipePlacement(), rowColumn, parent, material, color);

    public TunnelPlacement InitializeTunnelItem(Vector2Int rowColumn, Node parent, Material material, Color color) =>
        Initialize(new TunnelPlacement(), rowColumn, parent, material, color);

    public JunctionPlacement InitializeJunctionItem(Vector2Int rowColumn, Node parent, Material material, Color color) =>
        Initialize(new JunctionPlacement(), rowColumn, parent, material, color);

    public StationPlacement InitializeStation(
        Vector2Int rowColumn, Node parent, BuildingType type, Material material, Color color)
    {
        StationPlacement station = Initialize(new StationPlacement(), rowColumn, parent, material, color);
        station.SetStationType(type);
        return station;
    }

    /// <summary>A new house, or null for a size that has no model.</summary>
    /// <param name="silent">True leaves out the sound, for a house that is only being restored.</param>
    public CityPlacement? InitializeCityItem(Vector2Int rowColumn, Node parent, BuildingType type, PlacementSize placementSize,
        Material material, Color color, bool silent = false)
    {
        if (placementSize is not (PlacementSize.x1 or PlacementSize.x2))
            return null;

        CityPlacement house = Initialize(new CityPlacement(placementSize), rowColumn, parent, material, color);
        house.SetBuildingType(type);
        if (!silent)
            GameAudioManager.Instance.PlaySFX(GameAudioManager.AudioClipType.Spawn);
        return house;
    }

    public void DestroyPlacement(PlacementBase gPlacement) => gPlacement.Destroy();

    public void DestroySceneObject(Node go) => go.Destroy();

    private static T Initialize<T>(T piece, Vector2Int rowColumn, Node parent, Material material, Color color)
        where T : PlacementBase
    {
        piece.RowColumn = rowColumn;
        piece.SetMaterialAndColor(material, color);
        return parent.Add(piece);
    }
}
