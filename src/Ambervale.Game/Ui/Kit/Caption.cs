namespace Ambervale.Game.Ui.Kit;

/// <summary>A small, quiet line.</summary>
public sealed class Caption(Phrase text = default) : Label(text, Theme.CaptionFont, Theme.Muted);
