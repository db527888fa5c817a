namespace Ambervale.Game.Ui.Kit;

/// <summary>The name of a screen.</summary>
public sealed class Title(Phrase text = default) : Label(text, Theme.TitleFont, Theme.Ink);
