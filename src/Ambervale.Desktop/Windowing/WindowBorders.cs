namespace Ambervale.Desktop.Windowing;

/// <summary>What the desktop draws around a window (its title bar and frame), in screen units.</summary>
public readonly record struct WindowBorders(int Top, int Left, int Bottom, int Right)
{
    public WindowBorders Scale(float factor) => new(
        (int)MathF.Ceiling(Top * factor), (int)MathF.Ceiling(Left * factor),
        (int)MathF.Ceiling(Bottom * factor), (int)MathF.Ceiling(Right * factor));
}
