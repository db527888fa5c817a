using System.Globalization;
using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Format;

namespace Ambervale.Game.Content.Chart;

/// <summary>A region as the world map draws it: in scene units around its middle, north up.</summary>
public sealed class RegionOutline
{
    /// <summary>Every region is scaled to fit this.</summary>
    public static readonly Vector2 Frame = new(7.6f, 5.8f);

    private const float RiverWidth = 0.045f;

    private static readonly Lazy<RegionOutline[]> shipped = new(() =>
    [
        .. ContentFolder.Shipped.ReadJson("world-map.json", ContentJson.Default.RegionDegreesArray)
            .Select(region => new RegionOutline(region)),
    ]);

    private readonly Vector2[][] rivers;

    private RegionOutline(RegionDegrees region)
    {
        Vector2[] shore = [.. region.Coasts.SelectMany(Pairs)];
        Vector2 overhead = Extent(shore).Centre;
        Rect seen = Extent(shore.Select(place => SeenFrom(overhead, place)));
        float scale = MathF.Min(Frame.X / seen.Size.X, Frame.Y / seen.Size.Y);
        Vector2[] Project(float[] degrees) =>
            [.. Pairs(degrees).Select(place => (SeenFrom(overhead, place) - seen.Centre) * scale)];

        GameMapIndex = region.GameMapIndex;
        Coasts = [.. region.Coasts.Select(Project)];
        (Markers, Peaks, Groves) = (Project(region.Markers), Project(region.Peaks), Project(region.Groves));
        Sights = [.. region.Sights.Select(sight => (sight.Kind, Project(sight.At).Single()))];
        rivers = [.. region.Rivers.Select(Project)];
        Waters = [.. region.Lakes.Select(Project), .. AlongRivers(RiverWidth)];
    }

    /// <summary>The regions in the order of the world map's row.</summary>
    public static IReadOnlyList<RegionOutline> All => shipped.Value;

    public int GameMapIndex { get; }

    /// <summary>One anticlockwise loop for each island.</summary>
    public Vector2[][] Coasts { get; }

    /// <summary>In the order of the map's start locations.</summary>
    public Vector2[] Markers { get; }

    public Vector2[] Peaks { get; }

    public Vector2[] Groves { get; }

    public (TileKind Kind, Vector2 Place)[] Sights { get; }

    /// <summary>Anticlockwise loops that together cover the lakes and the great rivers.</summary>
    public Vector2[][] Waters { get; }

    /// <summary>The silhouette as a flat picture, in a square as wide as <see cref="Frame"/>.</summary>
    public Glyph Picture => field ??= Draw(Coasts);

    /// <summary>The lakes and rivers that lie over <see cref="Picture"/>.</summary>
    public Glyph WatersPicture => field ??= Draw(Waters);

    public bool IsLand(Vector2 place) => Coasts.Any(coast => Polygon.Contains(coast, place));

    /// <summary>A rectangle over each reach of the rivers, a little too long so that the bends close.</summary>
    public IEnumerable<Vector2[]> AlongRivers(float width) =>
        from river in rivers
        from reach in river.Zip(river.Skip(1))
        where reach.First != reach.Second
        let along = Vector2.Normalize(reach.Second - reach.First) * width / 2
        let left = new Vector2(-along.Y, along.X)
        let start = reach.First - along / 2
        let end = reach.Second + along / 2
        select new[] { start - left, end - left, end + left, start + left };

    private static Glyph Draw(Vector2[][] loops) =>
        Glyph.FromPath(string.Concat(loops.Select(loop => $"M{string.Join('L', loop.Select(PathPoint))}Z")), Frame.X);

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
}
