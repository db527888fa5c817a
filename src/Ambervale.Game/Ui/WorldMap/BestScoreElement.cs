using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.WorldMap;

/// <summary>A best score with its star and its caption.</summary>
public sealed class BestScoreElement : Row
{
    public BestScoreElement()
    {
        Spacing = Theme.Gap;
        Add(new Icon(Glyphs.Score, Theme.SmallIcon, Theme.Amber));
        Add(new Label("YourBest", Theme.SmallFont, Theme.Muted));
        Add(Score);
    }

    public Label Score { get; } = new(Phrase.Empty, Theme.ButtonFont, Theme.Ink);
}
