/*
 * Draws what stands on the board: rivers, mountains and rocks, stations and houses with their
 * signs, and the lines, pipes, junctions and tunnels between them. Most parts set the painter's
 * transform through Place and paint around their own middle, so the order of calls decides what
 * covers what. Run is the exception, as it works in coordinates of the whole board and cuts its
 * path into pieces of a tile, which Span paints as power or as pipe. Moment moves the entrance
 * arrows and the tunnel dots; the rest depends on the arguments alone.
 */
using Ambervale.Game.Content.Chart;
using Ambervale.Game.Content.Models;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Pictures;

// What stands on the board.
public sealed partial class Sketch
{
    private static readonly Color Walls = Finishes.Wall.Color;
    private static readonly Color Stone = Color.Hex(0x8D8FA3);

    private static readonly Glyph Roof = Glyph.FromPath("M12 1.5L23.5 12H0.5z");
    private static readonly Glyph Arrow = Glyph.FromPath("M22 12L12 22v-6H3V8h9V2z");
    private static readonly Glyph Peak = Glyph.FromPath("M12 1L24 22H0z");
    private static readonly Glyph PeakShade = Glyph.FromPath("M12 1L24 22H14z");
    private static readonly Glyph PeakSnow = Glyph.FromPath("M12 1l4.3 7.5l-2.6-1l-1.7 2l-1.9-2l-2.4 1z");
    private static readonly Glyph Boulder = Glyph.FromPath("M2 19l2-9l7-5l8 3l3 11z");
    private static readonly Glyph BoulderShade = Glyph.FromPath("M11 5l8 3l3 11h-9z");

    public void River(int column, float? bridgeRow = null)
    {
        // Placed halfway down the grid so that the bands, as long as the ground is high, cover it
        // from edge to edge. The bridge's row is therefore taken relative to Middle: row 2 lies
        // 0.5 tiles, or 50 units, below.
        Place(new Vector2(column, Middle.Y));
        Block(0, 0, 112, Ground.Y * Tile, 0, IslandModel.Sand);
        Block(0, 0, 92, Ground.Y * Tile, 0, IslandModel.Shallows);
        if (bridgeRow is { } row)
            Block(0, (row - Middle.Y) * Tile, 116, 56, 6, IslandModel.Bank);
    }

    public void Mountain(Vector2 at)
    {
        Place(at);
        Symbol(Peak, 0, 0, 104, Stone);
        Symbol(PeakShade, 0, 0, 104, Shade);
        // Painted after the shade, which would otherwise darken the snow.
        Symbol(PeakSnow, 0, 0, 104, Color.White);
    }

    public void Rock(Vector2 at)
    {
        Place(at);
        Symbol(Boulder, 0, 0, 92, Stone.Shade(1.2f));
        Symbol(BoulderShade, 0, 0, 92, Shade);
    }

    /// <summary>A line or pipe along a path of tiles, between two shares of its length.</summary>
    public void Run(Supply supply, ReadOnlySpan<Vector2> path, float to = 1, float from = 0)
    {
        // An empty stretch paints nothing, not even a pole, so a story can call this before its
        // line has begun to grow.
        if (to <= from)
            return;

        float length = Length(path), first = from * length, last = to * length;
        // Puts the origin at the middle of the top left tile, so that points of the path need only
        // be multiplied by Tile.
        Place(default);
        // A stretch from 0.5 to 2.3 tiles becomes the pieces 0.5 to 1, 1 to 2 and 2 to 2.3. Each
        // piece is painted straight, so a path must have its corners at whole tiles from its
        // start. The heading is taken over the whole tile, which keeps its length at 1 even for a
        // piece that has barely begun.
        for (int tile = (int)first; tile < last; tile++)
        {
            Vector2 a = Along(path, MathF.Max(tile, first) / length) * Tile;
            Vector2 b = Along(path, MathF.Min(tile + 1, last) / length) * Tile;
            Span(supply, a, b, Along(path, (tile + 1) / length) - Along(path, tile / length));
        }

        // Poles stand at the whole tiles within the stretch, for 0.5 to 2.3 at 1 and 2. A second
        // loop paints them over the finished line; pipes have none.
        for (int tile = (int)MathF.Ceiling(first); supply.IsPower && tile <= last; tile++)
        {
            Vector2 pole = Along(path, tile / length) * Tile;
            Block(pole.X, pole.Y, 34, 34, 6, supply.Color.Shade(0.85f));
            Block(pole.X, pole.Y, 16, 16, 3, Walls);
        }
    }

    public void Station(Supply supply, Vector2 at)
    {
        // Half of the side of 90 makes a disc, so power stations are square and the others round.
        float radius = supply.IsPower ? 12 : 45;
        Place(at);
        Block(4, 6, 90, 90, radius, Shade);
        Block(0, 0, 90, 90, radius, supply.Color);
        Block(0, 0, 68, 68, radius - 8, supply.Color.Shade(0.62f));
        Symbol(supply.Symbol, 0, 0, 58, Color.White);
    }

    /// <summary>A house. Until it is fed it shows its need, and an arrow on the side from which it is entered.</summary>
    /// <param name="facing">The way the arrow points, in degrees clockwise from the right.</param>
    public void House(Supply supply, Vector2 at, bool fed, float facing = 0, float waited = 0.15f)
    {
        Place(at);
        Block(4, 26, 70, 46, 6, Shade);
        Block(0, 18, 68, 50, 5, Walls);
        Symbol(Roof, 0, -2, 98, supply.Color);
        Block(-14, 27, 18, 32, 3, supply.Color.Shade(0.75f));
        Block(15, 20, 20, 18, 3, fed ? Theme.LightAmber : Stone);
        if (fed)
            return;

        // Both calls set their own transform and so must follow the house's own blocks.
        Entrance(supply, at, facing);
        Need(supply, at + new Vector2(0.3f, -0.42f), waited);
    }

    /// <summary>A house on four tiles around a point, with a roof of two colours.</summary>
    public void LargeHouse(Vector2 at, Supply upper, Supply lower, bool fed)
    {
        Place(at);
        Block(5, 32, 176, 136, 8, Shade);
        Block(0, 25, 176, 136, 8, Walls);
        Symbol(Roof, -46, -36, 108, upper.Color);
        Symbol(Roof, 46, -36, 108, lower.Color);
        // Two rows of three: the remainder gives the column at -50, 0 or 50, the whole division
        // the row at 0 or 52. Window 4 lies at (0, 52).
        for (int window = 0; window < 6; window++)
            Block((window % 3 - 1) * 50, window / 3 * 52, 26, 28, 4, fed ? Theme.LightAmber : Stone);
    }

    public void Entrance(Supply supply, Vector2 house, float facing)
    {
        // The turn is around the house, so the arrow always points at it from outside: facing 0
        // puts it on the left, 90 above. It sways by 5 once a second.
        Place(house, degrees: facing);
        Outlined(Arrow, -86 + 5 * MathF.Sin(Moment * MathF.Tau), 0, 58, supply.Color, Color.White);
    }

    /// <summary>The sign over an unfed house, with the share of its patience that is used up.</summary>
    public void Need(Supply supply, Vector2 at, float waited = 0.15f, float size = 1)
    {
        Place(at, size);
        Disc(0, 0, 66, Color.White);
        Disc(0, 0, 44, supply.Color);
        Symbol(supply.Symbol, 0, 0, 32, Color.White);
        // The arc runs between the coloured disc and the rim of the white one. A share of 0.15
        // covers 54 degrees, and above 0.7 it takes the danger colour.
        painter.Arc(default, 27.5f, 6, 0, 360 * waited, waited > 0.7f ? Theme.Danger : Theme.Ink);
    }

    public void TunnelEnd(Supply supply, Vector2 at, float size = 1)
    {
        Place(at, size);
        Block(0, 0, 80, 80, 10, Theme.Muted);
        Block(0, 0, 68, 68, 20, supply.Color);
        Disc(0, 0, 44, Theme.Paper);
        Letter("1", 0, 0, 32, Theme.Ink);
    }

    /// <summary>The dotted way of a tunnel under the ground.</summary>
    public void Underground(Vector2 from, Vector2 to)
    {
        const float DotsPerTile = 4;
        float dots = Vector2.Distance(from, to) * DotsPerTile;
        // The first dot's offset grows from 0 to 1 spacing twice a second, so the dots flow
        // towards the far end at half a tile a second. Equal ends give no dots, and the division
        // below is not reached.
        for (float dot = Moment * 2 % 1; dot < dots; dot++)
        {
            Place(Vector2.Lerp(from, to, dot / dots));
            Disc(0, 0, 12, Theme.Paper);
        }
    }

    /// <summary>A junction that carries its network up and down the picture.</summary>
    public void Junction(Supply supply, Vector2 at, float size = 1)
    {
        Place(at, size);
        Block(4, 4, 64, 80, 8, Shade);
        Block(0, 0, 64, 80, 8, Theme.Paper);
        Block(0, 0, 46, 80, 0, Theme.Muted);
        Span(supply, new Vector2(0, -34), new Vector2(0, 34), Vector2.UnitY);
    }

    /// <summary>
    /// Paints in the transform that the caller has set. The heading must have length 1, since the
    /// distances along and across the piece are multiples of it.
    /// </summary>
    private void Span(Supply supply, Vector2 from, Vector2 to, Vector2 heading)
    {
        var across = new Vector2(-heading.Y, heading.X);
        if (supply.IsPower)
        {
            painter.Line(from + across * 9, to + across * 9, 8, supply.Color);
            painter.Line(from - across * 9, to - across * 9, 8, supply.Color);
            return;
        }

        painter.Line(from, to, 26, supply.Color);
        // The band sits 50 from the start of the piece, so it appears only once the piece is long
        // enough to reach past it.
        if (Vector2.Distance(from, to) > 0.6f * Tile)
            painter.Line(from + heading * 50 + across * 12, from + heading * 50 - across * 12, 8, Walls);
    }
}
