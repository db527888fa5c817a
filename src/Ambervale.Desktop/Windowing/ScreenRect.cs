using Ambervale.Desktop.Rendering;

namespace Ambervale.Desktop.Windowing;

/// <summary>A rectangle on the desktop, in the system's screen units, with y growing downwards.</summary>
public readonly record struct ScreenRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Bottom => Y + Height;

    public PixelSize Size => new(Width, Height);

    public bool Contains(ScreenRect other) =>
        other.X >= X && other.Y >= Y && other.Right <= Right && other.Bottom <= Bottom;

    /// <summary>How much of the two rectangles is shared, zero for none.</summary>
    public long Overlap(ScreenRect other) =>
        (long)Math.Max(0, Math.Min(Right, other.Right) - Math.Max(X, other.X))
        * Math.Max(0, Math.Min(Bottom, other.Bottom) - Math.Max(Y, other.Y));
}
