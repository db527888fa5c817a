using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Settings;

/// <summary>The swatches of a colour-blind palette, with a tick for the one in use.</summary>
public sealed class ColorBlindElement : Row
{
    public const int Palettes = 3;

    private const int Swatches = 6;

    private readonly Row swatches = new() { Spacing = Theme.Gap };

    public ColorBlindElement()
    {
        Spacing = 2 * Theme.Gap;
        Children.Add([selection, swatches]);
        for (int i = 0; i < Swatches; i++)
            swatches.Add(Swatch());
        FillColors();
    }

    public Icon selection { get; } = new(Glyphs.Confirm, Theme.ButtonIcon, Theme.Ink) { Active = false };

    /// <summary>The five network colours, then the empty one.</summary>
    public IReadOnlyList<Box> colors { get; private set; } = [];

    public void FillColors() => colors = [.. swatches.Children.OfType<Box>()];

    /// <summary>An option that is no colour-blind palette changes nothing.</summary>
    public void SetColors(int option)
    {
        if (option is < 1 or > Palettes)
            return;

        Palette palette = GameApplication.Instance.resourcesDatabase.PaletteFor(option);
        foreach ((Box swatch, Color color) in colors.Zip(palette.Colors.Append(palette.Empty)))
            swatch.Color = color;
    }

    public void SetSelected(bool on) => selection.Active = on;

    private static Box Swatch() =>
        new() { Side = Theme.ButtonIcon, Radius = Box.Round, BorderWidth = Theme.Stroke, BorderColor = Theme.Paper };
}
