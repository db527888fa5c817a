/*
 * Keeps a tile's model, and its bridge if it has one, in the shape last given to it. The subclass
 * supplies the shape set, and SetPlacementDirection and SetBridgeActive may be called in either
 * order, since a new bridge starts from the current direction.
 */
using Ambervale.Game.Content.Models;

namespace Ambervale.Game.Board;

/// <summary>One tile of what a stroke draws: it takes the shape of its neighbours, and a bridge over water.</summary>
public abstract class DrawPlacement : PlacementBase
{
    private readonly ShapeSet directions;
    private readonly MeshNode model;
    private MeshNode? bridge;

    protected DrawPlacement(ShapeSet shapes)
    {
        (directions, GreysWhenColourless) = (shapes, true);
        model = Add(Painted(shapes[Direction].Mesh));
    }

    public bool IsBridgeActive { get; private set; }

    public override void SetPlacementDirection(PlacementDirection direction)
    {
        base.SetPlacementDirection(direction);
        directions[direction].ShowOn(model);
        if (bridge is not null)
            BridgeModels.Shapes[direction].ShowOn(bridge);
    }

    public void SetBridgeActive(bool active)
    {
        IsBridgeActive = active;
        // The bridge is made on first use, then only shown or hidden; while hidden it still
        // follows changes of shape.
        if (active && bridge is null)
        {
            PlacementItemDirection shape = BridgeModels.Shapes[Direction];
            bridge = Add(new MeshNode(shape.Mesh) { Rotation = shape.Rotation });
        }

        bridge?.Active = active;
    }
}
