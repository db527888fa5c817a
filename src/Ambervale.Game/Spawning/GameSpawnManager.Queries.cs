using System.Diagnostics.CodeAnalysis;
using Ambervale.Game.Board;
using Ambervale.Game.Maps.Scenery;

namespace Ambervale.Game.Spawning;

// What lies on a tile, and what building there costs.
public sealed partial class GameSpawnManager
{
    private const float CornerOffset = 0.4f;
    private const int PlainCost = 1;
    private const int RoughCost = 2;

    /// <param name="checkCorners">Asks whether any part of the tile is water, not only its centre.</param>
    public bool CheckWater(float x, float y, bool checkCorners) =>
        mapReference.IsWater(x, y) || (checkCorners && IsAnyCornerWater(x, y));

    public bool CheckMountains(Vector2Int tile) => mapReference.IsMountain(tile);

    public bool CheckStones(Vector2Int tile) => mapReference.IsRock(tile);

    public bool CheckForest(Vector2Int tile, [NotNullWhen(true)] out ForestPlacement? tree) =>
        (tree = mapReference.TreeAt(tile)) is not null;

    /// <summary>Whether the tile is empty. A junction hides the line or pipe under it.</summary>
    public bool CanPlaceAt(Vector2Int tile, [NotNullWhen(false)] out PlacementBase? piece)
    {
        piece = At(junctionPlacements, tile) ?? LineOrPipeAt(tile) ?? At(tunnelPlacements, tile)
            ?? At(stationPlacements, tile) ?? HouseAt(tile);
        return piece is null;
    }

    /// <summary>Whether the tile holds a line or pipe that no junction crosses yet.</summary>
    public bool CanPlaceJunctionAt(Vector2Int tile, [NotNullWhen(true)] out PlacementBase? crossed)
    {
        crossed = junctionPlacements.ContainsKey(tile) ? null : LineOrPipeAt(tile);
        return crossed is not null;
    }

    public PlacementBase? LineOrPipeAt(Vector2Int tile) => At(pipesPlacements, tile) ?? At(gridPlacements, tile);

    /// <summary>The house that covers a tile, if any.</summary>
    public CityPlacement? HouseAt(Vector2Int tile)
    {
        foreach (CityPlacement house in citiesPlacements.Values)
        {
            if (house.IsOccupied(tile))
                return house;
        }

        return null;
    }

    /// <summary>The lowest number that no tunnel has.</summary>
    public int GetTunnelNumber()
    {
        HashSet<int> taken = [.. tunnelPlacements.Values.Select(end => end.Number)];
        return Enumerable.Range(1, taken.Count + 1).First(number => !taken.Contains(number));
    }

    /// <summary>The other end of a tunnel, if it is on the board.</summary>
    public TunnelPlacement? GetTunnelPlacement(TunnelPlacement end) =>
        tunnelPlacements.Values.FirstOrDefault(other => other != end && other.Number == end.Number);

    public int GetUnconnectedCount() => citiesPlacements.Values.Count(house => !house.IsConnected);

    public int GetRockBuildCost() => RoughCost + Surcharge(ModifierType.BuildCostRocks);

    public int GetWaterBuildCost() => RoughCost + Surcharge(ModifierType.BuildCostWater);

    public int GetForestBuildCost() => PlainCost + Surcharge(ModifierType.BuildCostTrees);

    public int GetCost(bool isWater, bool isStone, bool isForest) =>
        isStone ? GetRockBuildCost()
        : isWater ? GetWaterBuildCost()
        : isForest ? GetForestBuildCost()
        : PlainCost;

    public bool CanAfford(int currentCount, bool isWater, bool isStone, bool isForest) =>
        currentCount >= GetCost(isWater, isStone, isForest);

    private static PlacementBase? At<T>(OrderedDictionary<Vector2Int, T> registry, Vector2Int tile) where T : PlacementBase =>
        registry.TryGetValue(tile, out T? piece) ? piece : null;

    private bool IsAnyCornerWater(float x, float y) =>
        mapReference.IsWater(x + CornerOffset, y + CornerOffset) || mapReference.IsWater(x - CornerOffset, y - CornerOffset)
        || mapReference.IsWater(x + CornerOffset, y - CornerOffset) || mapReference.IsWater(x - CornerOffset, y + CornerOffset);

    private int Surcharge(ModifierType type) => modifiers.ContainsKey(type) ? 1 : 0;
}
