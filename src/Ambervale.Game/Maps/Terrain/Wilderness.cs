using Ambervale.Game.Maps.Format;

namespace Ambervale.Game.Maps.Terrain;

/// <summary>
/// Carries a drawn grid on past the horizon: its rivers, coasts and ranges wander outwards through scattered woods.
/// </summary>
public sealed class Wilderness(TileGrid drawn, float woods, int seed)
{
    private const float MeanderWidth = 11, MeanderLength = 13, MeanderOnset = 12;
    private const float WoodSize = 5.5f, WoodOnset = 4, Fray = 0.2f, StandSize = 11, RangeSize = 4.5f, RangeLength = 24;
    private const float CommonTreeShare = 0.55f, LoneTreeShare = 0.012f, RockShare = 0.008f, FloeShare = 0.03f;

    // Along the diagonals, since the oblique camera looks north-east.
    private const float SightAhead = 78, SightAcross = 104;

    private readonly Noise meander = new(seed), cover = new(seed + 1), stands = new(seed + 2), scatter = new(seed + 3);
    private readonly bool isIcy = TileGrid.Square(drawn.Radius).Any(tile => drawn[tile] == TileKind.Floe);

    public TileKind KindAt(int x, int y)
    {
        int edge = drawn.Radius;
        if (Math.Abs(x) <= edge && Math.Abs(y) <= edge)
            return drawn[x, y];

        TileKind source = drawn[Math.Clamp(x + Meander(y, 0), -edge, edge), Math.Clamp(y + Meander(x, 500), -edge, edge)];
        float chance = scatter.At(x, y);
        if (source.IsWater())
            return isIcy && chance < FloeShare && CanBeSeen(x, y) ? TileKind.Floe : TileKind.Water;
        if (!CanBeSeen(x, y))
            return TileKind.Land;

        int beyond = Math.Max(Math.Abs(x), Math.Abs(y)) - edge;
        if (source == TileKind.Mountain && stands.Smooth(x, y, RangeSize) < 1 - beyond / RangeLength)
            return TileKind.Mountain;
        if (chance > 1 - RockShare)
            return TileKind.Rock;
        if (!IsWooded(x, y, beyond, chance))
            return TileKind.Land;
        return stands.Smooth(x, y, StandSize) < CommonTreeShare ? TileKind.CommonTree : TileKind.OtherTree;
    }

    /// <summary>Whether any camera pose shows the point, in a window up to 21:9. Farther out nothing grows.</summary>
    public static bool CanBeSeen(float x, float y) => Math.Abs(x + y) <= SightAhead && Math.Abs(x - y) <= SightAcross;

    private bool IsWooded(int x, int y, int beyond, float chance)
    {
        // Smooth noise crowds about one half, hence the offset. Woods set in gradually, or the grid's edge would show.
        float threshold = (0.17f + woods * 0.7f) * MathF.Min(1, beyond / WoodOnset);
        return woods > 0 && (chance < LoneTreeShare || cover.Smooth(x, y, WoodSize) + chance * Fray < threshold);
    }

    // A whole row shifts as one, so that a river keeps its width.
    private int Meander(int outwards, int strand)
    {
        float onset = Math.Clamp((Math.Abs(outwards) - drawn.Radius) / MeanderOnset, 0, 1);
        return onset == 0 ? 0 : (int)MathF.Round((meander.Smooth(outwards, strand, MeanderLength) - 0.5f) * MeanderWidth * onset);
    }
}
