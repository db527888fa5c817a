namespace Ambervale.Game.Board;

/// <summary>A house's facing: the way a line moves as it enters. Saved games store the numbers.</summary>
public enum RotationDirection
{
    left,
    right,
    up,
    down,
}
