using Ambervale.Game.Play;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Hud;

/// <summary>The five stock counters, at the foot of the screen.</summary>
public sealed class StockBar : Pill
{
    /// <summary>The room that the bar takes from the bottom of the window.</summary>
    public const float Clearance = Theme.Margin + Theme.LargeButton + 2 * Inset;

    private const float Inset = 1.5f * Theme.Gap;

    /// <summary>The pieces from left to right, which is also the order of their digit keys.</summary>
    public static readonly DrawType[] Kinds = [DrawType.grid, DrawType.pipe, DrawType.tunnel, DrawType.rotate, DrawType.junction];

    /// <param name="isToolbar">Whether the counters are buttons that choose a piece.</param>
    public StockBar(bool isToolbar = false)
    {
        (Anchor, Margin, Padding, Spacing) = (Anchor.Bottom, Theme.Margin, Inset, Inset);

        // Junctions are laid by crossing a line, so their counter is never a button.
        Counters = [.. Kinds.Select(kind =>
            Add(new ResourceElement(kind) { Interactable = isToolbar && kind != DrawType.junction }))];
    }

    public IReadOnlyList<ResourceElement> Counters { get; }

    public ResourceElement this[DrawType type] => Counters[Array.IndexOf(Kinds, type)];

    /// <summary>Shows a whole stock, with nothing chosen.</summary>
    public void Show(int grid, int pipe, int tunnel, int rotation, int junction)
    {
        foreach ((ResourceElement counter, int amount) in Counters.Zip([grid, pipe, tunnel, rotation, junction]))
        {
            counter.SetAmount(amount);
            counter.SetSelected(false);
        }
    }
}
