using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Hud;

/// <summary>A button that shows one colour, ringed while it is the chosen one.</summary>
public sealed class ColorSwatch : Button
{
    public ColorSwatch()
    {
        Disc = Add(new Box { Fill = Axes.Both, Margin = Theme.Gap, Radius = Round });
        Mark = Add(new Ring { Fill = Axes.Both, Thickness = Theme.Gap / 2, Color = Theme.Ink });
    }

    public Box Disc { get; }

    public Ring Mark { get; }
}
