namespace Ambervale.Game.Ui.Kit;

/// <summary>A picture on a disc.</summary>
public class Emblem : Box
{
    private const float IconShare = 0.6f;

    public Emblem(Glyph? glyph, float side = 3 * Theme.Margin)
    {
        (Side, Radius, Color) = (side, Round, Theme.Well);
        Icon = Add(new Icon(glyph, side * IconShare, Theme.Ink));
    }

    public Icon Icon { get; }

    /// <summary>The mark of what is not open yet, wherever the game shows a lock by itself.</summary>
    public static Emblem Lock(float side = 3 * Theme.Margin) => new(Glyphs.Locked, side);
}
