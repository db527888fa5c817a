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
    public static IconButton Back() => AtEdge(Glyphs.Back, Anchor.TopLeft);

    public static IconButton Leaderboard() => AtEdge(Glyphs.Leaderboard, Anchor.TopRight);

    public static IconButton Previous() => AtEdge(Glyphs.Previous, Anchor.Left);

    public static IconButton Next() => AtEdge(Glyphs.Next, Anchor.Right);

    private static IconButton AtEdge(Glyph glyph, Anchor anchor) =>
        new(glyph) { Style = ButtonStyle.Raised, Anchor = anchor, Margin = Theme.Margin };
}
