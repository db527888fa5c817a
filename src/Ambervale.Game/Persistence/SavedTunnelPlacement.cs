using Ambervale.Game.Board;

namespace Ambervale.Game.Persistence;

/// <summary>A saved tunnel end; the two ends of a tunnel share their number.</summary>
public readonly record struct SavedTunnelPlacement(int x, int y, int color, BuildingType buildingType, int number);
