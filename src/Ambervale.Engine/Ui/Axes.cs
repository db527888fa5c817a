namespace Ambervale.Engine.Ui;

/// <summary>The directions of the canvas, singly or together.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Both = X | Y,
}
