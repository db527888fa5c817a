using Ambervale.Engine.Meshes;
using Ambervale.Game.Board;
using static Ambervale.Game.Board.PlacementDirection;

namespace Ambervale.Game.Content.Models;

/// <summary>The sixteen shapes of a piece out of six meshes, each built when first asked for and then turned.</summary>
/// <param name="build">Builds a lone piece, or an end, straight, bend, tee or cross that has an arm along +z.</param>
public sealed class ShapeSet(Action<MeshBuilder, PlacementDirection> build)
{
    private readonly PlacementItemDirection?[] looks = new PlacementItemDirection?[(int)All + 1];

    public PlacementItemDirection this[PlacementDirection shape] => looks[(int)shape] ??= Create(shape);

    private PlacementItemDirection Create(PlacementDirection shape)
    {
        if (shape is None or OneTop or TwoTopBottom or TwoRightTop or RightTopBottom or All)
            return new PlacementItemDirection(Modelling.Build(model => build(model, shape)), Quaternion.Identity);

        PlacementItemDirection quarterTurnBack = this[Directions.Shape(
            left: shape.Joins(Vector2Int.Up), right: shape.Joins(Vector2Int.Down),
            up: shape.Joins(Vector2Int.Right), down: shape.Joins(Vector2Int.Left))];
        return quarterTurnBack with { Rotation = quarterTurnBack.Rotation * Euler.ToRotation(0, 90, 0) };
    }
}
