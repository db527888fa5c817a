using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Board.Icons;

/// <summary>A disc in a network's colour with the symbol of its kind, or two halves for two networks.</summary>
public sealed class DemandDisc : Widget
{
    private const float SymbolShare = 0.72f;
    private const float HalfSymbolShare = 0.54f;

    /// <summary>How far from the middle each of two symbols stands, as a share of the width.</summary>
    private const float HalfOffset = 0.235f;

    private static readonly Glyph LeftHalf = Glyph.FromPath("M11.6 0A12 12 0 0 0 11.6 24z");
    private static readonly Glyph RightHalf = Glyph.FromPath("M12.4 0A12 12 0 0 1 12.4 24z");

    public (BuildingType Type, Color Color) First { get; set; }

    public (BuildingType Type, Color Color)? Second { get; set; }

    protected override void Paint(IPainter painter)
    {
        if (Second is { } second)
        {
            painter.Glyph(LeftHalf, Area, First.Color);
            painter.Glyph(RightHalf, Area, second.Color);
            PaintSymbols(painter, First.Type, second.Type);
            return;
        }

        painter.RoundRect(Area, Size.X / 2, First.Color);
        if (First.Type == BuildingType.both)
            PaintSymbols(painter, BuildingType.power, BuildingType.water);
        else
            PaintSymbol(painter, First.Type, 0, SymbolShare);
    }

    private void PaintSymbols(IPainter painter, BuildingType left, BuildingType right)
    {
        PaintSymbol(painter, left, -HalfOffset, HalfSymbolShare);
        PaintSymbol(painter, right, HalfOffset, HalfSymbolShare);
    }

    private void PaintSymbol(IPainter painter, BuildingType type, float offset, float share) => painter.Glyph(
        type == BuildingType.power ? Glyphs.Power : Glyphs.Water,
        Rect.Around(Area.Centre + new Vector2(offset * Size.X, 0), Size * share),
        Theme.Paper);
}
