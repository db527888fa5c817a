using System.Globalization;

namespace Ambervale.Game.Content.Chart;

/// <summary>A region's coasts and start locations as the world map draws them: in scene units around its middle, north up.</summary>
public sealed class RegionOutline
{
    /// <summary>Every region is scaled to fit this.</summary>
    public static readonly Vector2 Frame = new(7.6f, 5.8f);

    private static readonly Lazy<RegionOutline[]> shipped = new(() =>
        [.. ContentFolder.Shipped.ReadJson("world-map.json", WorldMapJson.Default.DegreesArray).Select(region => new RegionOutline(region))]);

    private RegionOutline(Degrees region)
    {
        Vector2[][] coasts = [.. region.Coasts.Select(Pairs)];
        Vector2 overhead = Extent(coasts.SelectMany(coast => coast)).Centre;
        Rect seen = Extent(coasts.SelectMany(coast => coast).Select(place => SeenFrom(overhead, place)));
        float scale = MathF.Min(Frame.X / seen.Size.X, Frame.Y / seen.Size.Y);
        Vector2[] Project(Vector2[] places) => [.. places.Select(place => (SeenFrom(overhead, place) - seen.Centre) * scale)];

        GameMapIndex = region.GameMapIndex;
        Coasts = [.. coasts.Select(Project)];
        Markers = Project(Pairs(region.Markers));
    }

    /// <summary>The regions in the order of the world map's row.</summary>
    public static IReadOnlyList<RegionOutline> All => shipped.Value;

    public int GameMapIndex { get; }

    /// <summary>One anticlockwise loop for each island.</summary>
    public Vector2[][] Coasts { get; }

    /// <summary>In the order of the map's start locations.</summary>
    public Vector2[] Markers { get; }

    /// <summary>The silhouette as a flat picture, in a square as wide as <see cref="Frame"/>.</summary>
    public Glyph Picture => field ??= Glyph.FromPath(
        string.Concat(Coasts.Select(coast => $"M{string.Join('L', coast.Select(PathPoint))}Z")), Frame.X);

    private static string PathPoint(Vector2 point) =>
        string.Create(CultureInfo.InvariantCulture, $"{Frame.X / 2 + point.X:F3} {Frame.X / 2 - point.Y:F3}");

    private static Vector2[] Pairs(float[] numbers) => [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];

    private static Rect Extent(IEnumerable<Vector2> points)
    {
        Vector2[] all = [.. points];
        Vector2 min = all.Aggregate(Vector2.Min);
        return new Rect(min, all.Aggregate(Vector2.Max) - min);
    }

    // The globe as seen from straight above the region, so that the far north keeps its true shape.
    private static Vector2 SeenFrom(Vector2 overhead, Vector2 place)
    {
        (float sinEast, float cosEast) = MathF.SinCos(float.DegreesToRadians(place.X - overhead.X));
        (float sinNorth, float cosNorth) = MathF.SinCos(float.DegreesToRadians(place.Y));
        (float sinView, float cosView) = MathF.SinCos(float.DegreesToRadians(overhead.Y));
        return new Vector2(cosNorth * sinEast, cosView * sinNorth - sinView * cosNorth * cosEast);
    }

    /// <summary>A region as it is stored: longitude and latitude in turn.</summary>
    internal sealed record Degrees(int GameMapIndex, float[] Markers, float[][] Coasts);
}
