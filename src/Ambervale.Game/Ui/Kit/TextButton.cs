namespace Ambervale.Game.Ui.Kit;

/// <summary>A button with words, and perhaps a picture before them.</summary>
public class TextButton : Button
{
    public TextButton(Phrase text, Glyph? glyph = null)
    {
        Height = Theme.ButtonHeight;
        Padding = Insets.Symmetric(Theme.Margin, 0);
        Icon = new Icon(glyph, Theme.SmallIcon, Theme.Ink) { Active = glyph is not null };
        Label = new Label(text, Theme.ButtonFont, Theme.Ink);
        Add(new Row { Spacing = 2 * Theme.Gap, Children = { Icon, Label } });
    }

    public Icon Icon { get; }

    public Label Label { get; }

    /// <summary>The button at the foot of a pop-up that only informs.</summary>
    public static TextButton Close() => new("Close") { Style = ButtonStyle.PrimaryOnCard, Width = Theme.ChoiceWidth };

    /// <summary>The button that starts a game.</summary>
    public static TextButton Play() =>
        new("Play", Glyphs.Play) { Style = ButtonStyle.Primary, Height = Theme.LargeButton, MinWidth = Theme.ActionWidth };
}
