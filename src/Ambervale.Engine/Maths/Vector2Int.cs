namespace Ambervale.Engine.Maths;

/// <summary>A pair of whole numbers: a cell of a grid, a step between cells or a size in cells.</summary>
public readonly record struct Vector2Int(int X, int Y)
{
    public static readonly Vector2Int Zero = new(0, 0);
    public static readonly Vector2Int Left = new(-1, 0);
    public static readonly Vector2Int Right = new(1, 0);
    public static readonly Vector2Int Down = new(0, -1);
    public static readonly Vector2Int Up = new(0, 1);

    /// <summary>The step a quarter turn anticlockwise.</summary>
    public Vector2Int TurnedLeft => new(-Y, X);

    public static float Distance(Vector2Int a, Vector2Int b) => new Vector2(a.X - b.X, a.Y - b.Y).Length();

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator -(Vector2Int a) => new(-a.X, -a.Y);

    public static Vector2Int operator *(Vector2Int a, int factor) => new(a.X * factor, a.Y * factor);

    public override string ToString() => $"({X}, {Y})";
}
