using Ambervale.Game.Board;

namespace Ambervale.Game.Persistence;

/// <summary>A saved station.</summary>
public readonly record struct SavedStationPlacement(int x, int y, int color, BuildingType buildingType);
