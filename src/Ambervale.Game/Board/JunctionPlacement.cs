/*
 * Holds a junction model for each kind of network and shows the one that matches its type. The
 * direction turns the models and also limits the neighbour search to one axis, which keeps the
 * network passing through apart from the one it crosses.
 */
using Ambervale.Game.Content.Models;

namespace Ambervale.Game.Board;

/// <summary>Carries one network straight over a line or pipe of another colour.</summary>
public sealed class JunctionPlacement : PlacementBase
{
    private readonly MeshNode gridJunction;
    private readonly MeshNode pipeJunction;

    public JunctionPlacement()
    {
        GreysWhenColourless = true;
        gridJunction = Add(Painted(LineModels.Junction, active: false));
        pipeJunction = Add(Painted(PipeModels.Junction, active: false));
    }

    public BuildingType buildingType { get; private set; } = BuildingType.none;

    public void SetBuildingType(BuildingType type)
    {
        // Any type other than power or water hides both models.
        buildingType = type;
        gridJunction.Active = type == BuildingType.power;
        pipeJunction.Active = type == BuildingType.water;
    }

    public override void SetPlacementDirection(PlacementDirection direction)
    {
        base.SetPlacementDirection(direction);
        // Both models turn, the hidden one too, so type and direction can be set in either order.
        gridJunction.Rotation = pipeJunction.Rotation = Euler.ToRotation(0, direction.IsHorizontal() ? 90 : 0, 0);
    }

    public override void AddNeighbors(IReadOnlyDictionary<Vector2Int, PlacementBase> tiles, List<PlacementBase> neighbors)
    {
        foreach (Vector2Int step in Directions.Steps)
        {
            // Steps off the piece's axis are skipped, and an empty tile adds nothing, so at a
            // line's end the list may gain one piece or none.
            if (Direction.RunsAlong(step) && tiles.TryGetValue(RowColumn + step, out PlacementBase? piece))
                neighbors.Add(piece);
        }
    }
}
