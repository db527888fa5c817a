using Ambervale.Game.Board;

namespace Ambervale.Game.Persistence;

/// <summary>A saved junction.</summary>
public readonly record struct SavedJunctionPlacement(
    int x, int y, int color, BuildingType buildingType, PlacementDirection placementDirection);
