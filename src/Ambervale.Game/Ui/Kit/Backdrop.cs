namespace Ambervale.Game.Ui.Kit;

/// <summary>Dims all that lies under a screen and keeps every pointer from it.</summary>
public sealed class Backdrop : Box
{
    public Backdrop() => (Fill, Color, BlocksPointer) = (Axes.Both, Theme.Dim, true);
}
