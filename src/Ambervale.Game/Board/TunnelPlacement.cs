using Ambervale.Engine.Meshes;
using Ambervale.Game.Board.Icons;
using Ambervale.Game.Content.Models;

namespace Ambervale.Game.Board;

/// <summary>One end of a tunnel: what enters it comes out at the end with the same number.</summary>
public sealed class TunnelPlacement : PlacementBase
{
    /// <summary>The short lengths of line or pipe that lead in, in the order of <see cref="Directions.Steps"/>.</summary>
    private readonly MeshNode[] stubs = new MeshNode[Directions.Steps.Length];

    private readonly Node waterPlatform;

    public TunnelPlacement()
    {
        Add(Painted(TunnelModels.Portal));
        for (int i = 0; i < stubs.Length; i++)
        {
            stubs[i] = Add(Painted(TunnelModels.PipeStub, active: false));
            stubs[i].EulerAngles = new Vector3(0, Directions.Steps[i].Yaw(), 0);
        }

        waterPlatform = Add(new MeshNode(BridgeModels.Platform) { Active = false });
        connectionIcon = Add(new FloatingConnectionIcon { Active = false });
    }

    public FloatingConnectionIcon connectionIcon { get; }

    public BuildingType buildingType { get; private set; } = BuildingType.none;

    /// <summary>The number that both ends of a tunnel share.</summary>
    public int Number { get; private set; }

    public TunnelPlacement? tunnelConnection { get; private set; }

    public void SetBuildingType(BuildingType type) => buildingType = type;

    /// <summary>Links this end to the other; the link back is the caller's task.</summary>
    public void SetTunnelConnection(TunnelPlacement? connection) => tunnelConnection = connection;

    public void SetWaterPlatform(bool isWater) => waterPlatform.Active = isWater;

    public void SetNumberConnection(int number)
    {
        Number = number;
        connectionIcon.Active = true;
        connectionIcon.SetNumber(number);
        ColorBadge();
    }

    public void SetConnectionsActive(bool top, bool bottom, bool left, bool right)
    {
        if (buildingType == BuildingType.none)
            return;

        PlacementDirection sides = Directions.Shape(left, right, top, bottom);
        for (int i = 0; i < stubs.Length; i++)
        {
            stubs[i].Mesh = buildingType == BuildingType.power ? TunnelModels.LineStub : TunnelModels.PipeStub;
            stubs[i].Active = sides.Joins(Directions.Steps[i]);
        }
    }

    public override void SetMaterialAndColor(Material material, Color color)
    {
        base.SetMaterialAndColor(material, color);
        ColorBadge();
    }

    public override void AddNeighbors(IReadOnlyDictionary<Vector2Int, PlacementBase> tiles, List<PlacementBase> neighbors)
    {
        base.AddNeighbors(tiles, neighbors);
        if (tunnelConnection is null)
            return;

        neighbors.Add(tunnelConnection);
        AddAround(tunnelConnection.RowColumn, 1, tiles, neighbors);
    }

    private void ColorBadge()
    {
        if (buildingType != BuildingType.none)
            connectionIcon.SetColor(ShownColor);
    }
}
