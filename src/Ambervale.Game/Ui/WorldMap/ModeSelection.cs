using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.WorldMap;

/// <summary>The small card of modes that rises from the chooser.</summary>
public sealed class ModeSelection : Panel
{
    public ModeSelection()
    {
        (Floating, Anchor, Origin, Pivot) = (true, Anchor.TopRight, Anchor.BottomRight, Anchor.BottomRight);
        (Padding, Spacing) = (2 * Theme.Gap, Theme.Gap);
        Position = new Vector3(0, Theme.Gap, 0);
    }
}
