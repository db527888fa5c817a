using Ambervale.Game.Board;
using Ambervale.Game.Play;

namespace Ambervale.Game.Persistence;

/// <summary>A saved power line or water pipe.</summary>
public readonly record struct SavedDrawPlacement(
    int x, int y, int color, bool bridge, DrawType type, PlacementDirection placementDirection);
