namespace Ambervale.Game.Maps.Format;

/// <summary>What the kinds of tile mean for play.</summary>
public static class TileKinds
{
    public static bool IsWater(this TileKind kind) =>
        kind is TileKind.Water or TileKind.Floe or TileKind.Boat or TileKind.Iceberg;

    public static bool IsTree(this TileKind kind) => kind is TileKind.CommonTree or TileKind.OtherTree;

    /// <summary>Nothing can be built on a mountain, nor on a landmark, which the grid writes as a capital.</summary>
    public static bool IsImpassable(this TileKind kind) =>
        kind is TileKind.Mountain or TileKind.Footprint || char.IsAsciiLetterUpper((char)kind);

    /// <summary>The distance within which a landmark covers the tiles around its own.</summary>
    public static float FootprintRadius(this TileKind kind) => kind switch
    {
        TileKind.Volcano => 3.2f,
        TileKind.Monolith => 2.3f,
        TileKind.Pyramid => 1.5f,
        _ => 0,
    };
}
