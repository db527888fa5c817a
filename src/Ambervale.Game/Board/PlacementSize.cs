namespace Ambervale.Game.Board;

/// <summary>The side of a house's block: one, two or three tiles. Saved games store the numbers.</summary>
public enum PlacementSize
{
    x1,
    x2,
    x3,
}
