namespace Ambervale.Game.Ui.Kit;

/// <summary>A round button with a picture.</summary>
public class IconButton : Button
{
    public IconButton(Glyph glyph)
    {
        Side = Theme.ButtonHeight;
        Icon = Add(new Icon(glyph, Theme.ButtonIcon, Theme.Ink));
    }

    public Icon Icon { get; }

    /// <summary>The way back, in the corner where every screen has it.</summary>
    public static IconButton Back() => new(Glyphs.Back) { Style = ButtonStyle.Raised, Anchor = Anchor.TopLeft, Margin = Theme.Margin };
}
