using static Ambervale.Game.Board.PlacementDirection;

namespace Ambervale.Game.Board;

/// <summary>What shapes and facings mean in steps on the board.</summary>
public static class Directions
{
    private const int LeftSide = 1, RightSide = 2, TopSide = 4, BottomSide = 8;

    private static readonly Vector2Int[] FourSteps = [Vector2Int.Left, Vector2Int.Right, Vector2Int.Down, Vector2Int.Up];

    /// <summary>Every shape, at the index that is the sum of its sides.</summary>
    private static readonly PlacementDirection[] Shapes =
    [
        None, OneLeft, OneRight, TwoLeftRight,
        OneTop, TwoLeftTop, TwoRightTop, LeftRightTop,
        OneBottom, TwoLeftBottom, TwoRightBottom, LeftRightBottom,
        TwoTopBottom, LeftTopBottom, RightTopBottom, All,
    ];

    /// <summary>Left, right, down, up: the order in which neighbours are listed.</summary>
    public static ReadOnlySpan<Vector2Int> Steps => FourSteps;

    /// <summary>The shape that joins exactly these sides.</summary>
    public static PlacementDirection Shape(bool left, bool right, bool up, bool down) =>
        Shapes[(left ? LeftSide : 0) | (right ? RightSide : 0) | (up ? TopSide : 0) | (down ? BottomSide : 0)];

    /// <summary>Whether the shape joins the side that a step leaves by.</summary>
    public static bool Joins(this PlacementDirection shape, Vector2Int step) =>
        (Array.IndexOf(Shapes, shape) & SideOf(step)) != 0;

    public static bool IsHorizontal(this PlacementDirection shape) => shape is OneLeft or OneRight or TwoLeftRight;

    public static bool IsVertical(this PlacementDirection shape) => shape is OneTop or OneBottom or TwoTopBottom;

    /// <summary>Whether a step lies on the shape's axis; bends and branches have none.</summary>
    public static bool RunsAlong(this PlacementDirection shape, Vector2Int step) =>
        step.X != 0 ? shape.IsHorizontal() : step.Y != 0 && shape.IsVertical();

    /// <summary>The step that a line takes as it enters a one-tile house with this facing.</summary>
    public static Vector2Int Vector(this RotationDirection facing) => facing switch
    {
        RotationDirection.left => Vector2Int.Left,
        RotationDirection.right => Vector2Int.Right,
        RotationDirection.up => Vector2Int.Up,
        RotationDirection.down => Vector2Int.Down,
        _ => Vector2Int.Zero,
    };

    /// <summary>The turn, in degrees, of a house model with this facing.</summary>
    public static float Yaw(this RotationDirection facing) => (-facing.Vector()).Yaw();

    /// <summary>The turn, in degrees, that points a model's +z along a step.</summary>
    public static float Yaw(this Vector2Int step) => step.X > 0 ? 90 : step.X < 0 ? 270 : step.Y < 0 ? 180 : 0;

    private static int SideOf(Vector2Int step) =>
        step.X < 0 ? LeftSide : step.X > 0 ? RightSide : step.Y > 0 ? TopSide : BottomSide;
}
