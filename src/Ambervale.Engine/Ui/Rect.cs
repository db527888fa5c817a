namespace Ambervale.Engine.Ui;

/// <summary>A rectangle from its top left corner, with y running down as it does in layout and painting.</summary>
public readonly record struct Rect(Vector2 Position, Vector2 Size)
{
    public Vector2 Centre => Position + Size / 2;

    public Vector2 End => Position + Size;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public Vector2 PointAt(Anchor anchor) => Position + Size * new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    public Rect Shrink(Insets by) => new(Position + new Vector2(by.Left, by.Top), Size - by.Total);

    public bool Contains(Vector2 point) =>
        Vector2.GreaterThanOrEqualAll(point, Position) && Vector2.LessThanOrEqualAll(point, End);
}
