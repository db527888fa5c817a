namespace Ambervale.Game.Ui.Kit;

/// <summary>The name of a card or a section.</summary>
public sealed class Heading(Phrase text = default) : Label(text, Theme.HeadingFont, Theme.Ink);
