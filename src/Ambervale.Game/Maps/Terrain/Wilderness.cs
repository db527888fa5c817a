using Ambervale.Game.Maps.Format;

namespace Ambervale.Game.Maps.Terrain;

/// <summary>Carries a drawn grid on past the horizon: its rivers, coasts and ranges wander outwards through scattered woods.</summary>
public sealed class Wilderness(TileGrid drawn, float woods, int seed)
{
    private const float MeanderWidth = 11, MeanderLength = 13, MeanderOnset = 12;
    private const float WoodSize = 6.5f, StandSize = 11, RangeSize = 4.5f;
    private const float RangeShare = 0.5f, LoneTreeShare = 0.012f, RockShare = 0.01f, FloeShare = 0.03f;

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
            return isIcy && chance < FloeShare ? TileKind.Floe : TileKind.Water;
        if (source == TileKind.Mountain && stands.Smooth(x, y, RangeSize) < RangeShare)
            return TileKind.Mountain;
        if (chance > 1 - RockShare)
            return TileKind.Rock;

        // Smooth noise crowds about one half, and a little chance frays the edge of a wood.
        bool isWood = cover.Smooth(x, y, WoodSize) + chance * 0.2f < 0.22f + woods * 0.85f;
        if (woods > 0 && (isWood || chance < LoneTreeShare))
            return stands.Smooth(x, y, StandSize) < 0.55f ? TileKind.CommonTree : TileKind.OtherTree;
        return TileKind.Land;
    }

    // A whole row shifts as one, so that a river keeps its width.
    private int Meander(int outwards, int strand)
    {
        float onset = Math.Clamp((Math.Abs(outwards) - drawn.Radius) / MeanderOnset, 0, 1);
        return onset == 0 ? 0 : (int)MathF.Round((meander.Smooth(outwards, strand, MeanderLength) - 0.5f) * MeanderWidth * onset);
    }
}
