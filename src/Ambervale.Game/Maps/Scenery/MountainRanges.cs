using Ambervale.Game.Board;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Models;

namespace Ambervale.Game.Maps.Scenery;

/// <summary>
/// Fits mountain pieces together. Equal peaks on every tile would look like an egg box, so a few tower over the rest.
/// </summary>
public sealed class MountainRanges(TileGrid tiles, SceneryModels models)
{
    // How far a piece moves towards the middle of its range, which keeps a wide one off the free tiles beside it.
    private const float TowerLean = 0.65f, FoothillLean = 0.1f;
    private const float RankPerNeighbour = 0.3f;

    private static readonly Vector3 TowerScale = new(1.5f, 1.4f, 1.5f), FoothillScale = new(1, 0.7f, 1);
    private static readonly Noise Luck = new(2);

    /// <summary>The piece for a mountain tile, placed relative to the tile's centre.</summary>
    public MountainPlacement PieceAt(Vector2Int tile)
    {
        (MountainPlacement.MountainType type, float yaw) = MountainPlacement.Fit(
            IsMountain(tile + Vector2Int.Left), IsMountain(tile + Vector2Int.Right),
            IsMountain(tile + Vector2Int.Down), IsMountain(tile + Vector2Int.Up));
        Vector3[] range =
            [.. TileGrid.Square(1).Where(step => IsMountain(tile + step)).Select(step => new Vector3(step.X, 0, step.Y))];
        bool towers = Neighbours(tile).Count() >= 2 && Neighbours(tile).All(neighbour => Rank(neighbour) < Rank(tile));
        return new MountainPlacement(type, models.Mountains(type))
        {
            Position = range.Aggregate(Vector3.Add) / range.Length * (towers ? TowerLean : FoothillLean),
            EulerAngles = new Vector3(0, yaw, 0),
            Scale = towers ? TowerScale : FoothillScale,
        };
    }

    private bool IsMountain(Vector2Int tile) => tiles[tile] == TileKind.Mountain;

    private IEnumerable<Vector2Int> Neighbours(Vector2Int tile) =>
        Directions.Steps.ToArray().Select(side => tile + side).Where(IsMountain);

    private float Rank(Vector2Int tile) => Luck.At(tile.X, tile.Y) + RankPerNeighbour * Neighbours(tile).Count();
}
