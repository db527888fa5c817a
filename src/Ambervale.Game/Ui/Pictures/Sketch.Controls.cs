/*
 * Draws what belongs to the player and the display rather than to the board: a hand that points,
 * drags and presses, a mouse, keys and fingertips, and buttons, cards and a clock. Each part calls
 * Place first, itself or through another part, to set the painter's transform, and then paints
 * shapes around its own middle, later ones over earlier ones. A part that calls another is left
 * with that one's transform, so such calls come last or share the same place. The hand's position
 * follows from Moment alone, so nothing is carried from frame to frame.
 */
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Pictures;

// The player's hand, the devices and the bits of the display.
public sealed partial class Sketch
{
    /// <summary>
    /// Seconds for which Press keeps the hand down. A press at 1.2 travels from 0.3 to 1.1, is down
    /// until 1.55 and has moved aside by 1.9.
    /// </summary>
    private const float PressTime = 0.35f;

    private static readonly Glyph Hand = Glyph.FromPath(
        "M8 2a1.9 1.9 0 0 1 3.8 0v6.2l7.4 1.5q2.3.6 2 3l-1 7q-.4 2.8-3 2.8h-6"
        + "q-1.6 0-2.7-1.3L2.6 14.6q-.6-1.2.6-2q1-.5 2 .1L8 14.6z");

    private static readonly Glyph LeftButton = Glyph.FromPath("M11.2 2.2V10H5.2V8.6a6.6 6.6 0 0 1 6-6.4z");
    private static readonly Glyph RightButton = Glyph.FromPath("M12.8 2.2V10h6V8.6a6.6 6.6 0 0 0-6-6.4z");
    private static readonly Glyph Space = Glyph.Named("KeyboardSpace");

    public void Pointer(Vector2 at, bool pressed)
    {
        Place(at, pressed ? 0.92f : 1);
        if (pressed)
            Disc(0, 0, 60, Color.White.WithAlpha(0.6f));
        // The offset brings the fingertip, near the upper left of the glyph, roughly onto the
        // place, so callers pass the target and not the middle of the hand.
        Outlined(Hand, 9, 40, 84, Color.White, Theme.Ink);
    }

    /// <summary>The hand drags along a path between two moments, and then lets go and moves aside.</summary>
    public void Drag(ReadOnlySpan<Vector2> path, float start, float end) => Pointer(
        Along(path, During(start, end)) + new Vector2(0.1f, 0.2f) * Eased(end + 0.2f, end + 0.6f),
        Moment > start - 0.2f && Moment < end + 0.2f);

    /// <summary>The hand comes over from another place to press at a moment, and then moves aside.</summary>
    public void Press(Vector2 from, Vector2 at, float moment) => Pointer(
        Vector2.Lerp(from, at, Eased(moment - 0.9f, moment - 0.1f))
            + new Vector2(0.25f, 0.15f) * Eased(moment + PressTime, moment + 0.7f),
        Moment > moment && Moment < moment + PressTime);

    /// <summary>The paper behind a row of tools.</summary>
    public void Bar(Vector2 at, float tiles)
    {
        Place(at);
        Block(0, 6, tiles * Tile, 136, 68, Shade);
        Block(0, 0, tiles * Tile, 136, 68, Theme.Paper);
    }

    /// <summary>
    /// A null stock leaves out the number. Its offset is multiplied by the size, so that it keeps
    /// to the upper right edge when the button grows or shrinks.
    /// </summary>
    public void Tool(Glyph glyph, Vector2 at, bool lit = false, string? stock = null, float size = 1)
    {
        Place(at, size);
        Disc(0, 0, 108, lit ? Theme.Amber : Theme.Well);
        Symbol(glyph, 0, 0, 62, Theme.Ink);
        if (stock is not null)
            Figure(stock, at + new Vector2(0.42f, -0.42f) * size, size);
    }

    /// <summary>A small number on a dark disc.</summary>
    public void Figure(string figure, Vector2 at, float size = 1)
    {
        Place(at, size);
        Disc(0, 0, 52, Theme.Ink);
        Letter(figure, 0, 0, 34, Theme.Paper);
    }

    public void Verdict(bool good, Vector2 at, float size = 1)
    {
        // Callers pass Pop as the size, which is 0 before its moment and so keeps the mark out of
        // sight until then.
        Place(at, size);
        Disc(0, 0, 64, Theme.Paper);
        Symbol(good ? Glyphs.Confirm : Glyphs.Close, 0, 0, 46, good ? Theme.Ink : Theme.Danger);
    }

    public void Swatch(Color color, Vector2 at, bool chosen)
    {
        Place(at);
        // Only the colour of the outer ring tells whether the swatch is chosen; its width of 6
        // stays the same.
        Disc(0, 0, 104, chosen ? Theme.Ink : Theme.Paper);
        Disc(0, 0, 92, Theme.Paper);
        Disc(0, 0, 82, color);
    }

    /// <summary>The points that rise from a fed house; <paramref name="age"/> runs from 0 to 1.</summary>
    public void Points(Supply supply, Vector2 house, float age)
    {
        // The badge climbs from 0.55 to 1.05 tiles above the house. It is at full size for ages
        // from 0.125 to 0.875 and shrinks to nothing at both ends, so a repeating age shows no
        // jump.
        Place(house - Vector2.UnitY * (0.55f + 0.5f * age), Math.Clamp(8 * MathF.Min(age, 1 - age), 0, 1));
        Block(0, 0, 96, 56, 28, Color.White);
        Block(0, 0, 86, 46, 23, supply.Color);
        Letter("+", -18, 0, 40, Color.White);
        Symbol(supply.Symbol, 14, 0, 36, Color.White);
    }

    public void Clock(Vector2 at, float share, bool hurried)
    {
        Place(at);
        Disc(0, 0, 220, Theme.Paper);
        Disc(0, 0, 192, Theme.Ink);
        for (int hour = 0; hour < 12; hour++)
        {
            (float sin, float cos) = MathF.SinCos(hour * MathF.Tau / 12);
            Disc(78 * sin, 78 * cos, hour % 3 == 0 ? 13 : 7, Theme.Paper);
        }

        // The share is a part of a full turn, clockwise from the top; the cosine is negated
        // because y runs down. A share of 0.25 ends the hand at (60, 0), pointing right.
        painter.Line(default, 60 * new Vector2(MathF.Sin(share * MathF.Tau), -MathF.Cos(share * MathF.Tau)), 12, Theme.Amber);
        Disc(0, 0, 24, Theme.Paper);
        if (hurried)
            Tool(Glyphs.Hurry, at + new Vector2(0.85f, -0.85f), lit: true, size: 0.7f);
    }

    public void Mouse(Vector2 at, bool right = false, bool wheel = false)
    {
        Place(at);
        Block(0, 0, 78, 112, 39, Theme.Ink);
        Block(0, 0, 68, 102, 34, Color.White);
        Symbol(LeftButton, 0, 0, 116, Theme.Hairline);
        Symbol(RightButton, 0, 0, 116, right ? Theme.Amber : Theme.Hairline);
        Block(0, -26, 22, 38, 11, Color.White);
        Block(0, -26, 15, 31, 7, wheel ? Theme.Amber : Theme.Ink);
    }

    public void Key(string legend, Vector2 at, bool pressed = false, float tiles = 0.5f)
    {
        Place(at);
        Block(0, 3, tiles * Tile, 54, 10, Theme.Ink);
        // The cap sinks by 2 when pressed, while the dark base stays put and shows less below it.
        Block(0, pressed ? 1 : -1, tiles * Tile - 6, 44, 8, pressed ? Theme.Amber : Color.White);
        Letter(legend, 0, 0, 28, Theme.Ink);
    }

    public void SpaceBar(Vector2 at, bool pressed)
    {
        Key("", at, pressed, tiles: 2.4f);
        // Key has left the transform at this same place, so the symbol needs no Place of its own.
        Symbol(Space, 0, -6, 56, Theme.Ink);
    }

    /// <summary>Two fingertips, a distance apart.</summary>
    public void Fingers(Vector2 at, float spread)
    {
        Place(at, degrees: -35);
        for (int side = -1; side <= 1; side += 2)
        {
            // The spread is measured in tiles between the two middles: 0.55 puts them 27.5 to
            // either side.
            Disc(side * spread * Tile / 2, 0, 46, Theme.Ink);
            Disc(side * spread * Tile / 2, 0, 36, Theme.Amber);
        }
    }

    public void Card(Glyph glyph, string amount, Vector2 at, bool chosen, float size)
    {
        Place(at, size);
        Block(0, 8, 176, 256, 24, Shade);
        Block(0, 0, 176, 256, 24, chosen ? Theme.Amber : Theme.Paper);
        Block(0, 0, 160, 240, 17, Theme.Paper);
        Letter(amount, 0, 76, 48, Theme.Ink);
        // Comes last because Tool sets its own transform; the offset is therefore in tiles and has
        // to be scaled here.
        Tool(glyph, at - Vector2.UnitY * 0.3f * size, chosen, size: size);
    }
}
