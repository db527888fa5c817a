namespace Ambervale.Game.Ui.Kit;

/// <summary>A thin line between two groups: upright in a row, level in a column.</summary>
public sealed class Divider : Box
{
    private const float Thickness = 2;

    public Divider(Axes along)
    {
        (Fill, Color) = (along, Theme.Hairline);
        if (along == Axes.Y)
            (Width, Margin) = (Thickness, Theme.Gap);
        else
            Height = Thickness;
    }
}
