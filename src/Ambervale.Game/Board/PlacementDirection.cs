namespace Ambervale.Game.Board;

/// <summary>The shape of a piece, as the sides that it joins. Saved games store the numbers.</summary>
public enum PlacementDirection
{
    None,
    OneLeft,
    OneRight,
    OneTop,
    OneBottom,
    TwoTopBottom,
    TwoLeftRight,
    TwoLeftTop,
    TwoLeftBottom,
    TwoRightTop,
    TwoRightBottom,
    LeftRightTop,
    LeftRightBottom,
    LeftTopBottom,
    RightTopBottom,
    All,
}
