using Ambervale.Game.Content.Chart;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Pictures;

/// <summary>
/// The parts that every illustration is put together from. Places are in tiles from the middle of the top left one, y down;
/// each part is drawn around its own middle in hundredths of a tile.
/// </summary>
public sealed partial class Sketch
{
    public const int Rows = 4;

    private const int Columns = 7;
    private const float Tile = 100;
    private const float CornerRadius = 30;
    private const float PopTime = 0.25f;

    /// <summary>The ground in tiles, with a verge around the grid for what sticks out.</summary>
    public static readonly Vector2 Ground = new(Columns + 0.5f, Rows + 0.9f);

    private static readonly Vector2 Middle = new((Columns - 1) / 2f, (Rows - 1) / 2f);
    private static readonly Color GridLine = Color.Hex(0xA9C87C);
    private static readonly Color Shade = Theme.Ink.WithAlpha(0.18f);

    private IPainter painter = null!;
    private Matrix3x2 tilesToWindow;

    /// <summary>Seconds into the story.</summary>
    public float Moment { get; private set; }

    /// <summary>Moves and scales the parts that follow, as the game's camera would.</summary>
    public Matrix3x2 View { get; set; }

    /// <summary>Starts a frame with the bare ground.</summary>
    public void Begin(IPainter target, Matrix3x2 toWindow, float moment)
    {
        (painter, Moment, View) = (target, moment, Matrix3x2.Identity);
        tilesToWindow = Matrix3x2.CreateTranslation(Ground / 2 - Middle) * toWindow;
        Place(Middle);
        Vector2 half = Ground * Tile / 2;
        painter.RoundRect(Rect.Around(default, 2 * half), CornerRadius, IslandModel.Meadow);
        for (float x = -Columns * Tile / 2; x < half.X; x += Tile)
            Block(x, 0, 3, 2 * half.Y, 0, GridLine);
        for (float y = -Rows * Tile / 2; y < half.Y; y += Tile)
            Block(0, y, 2 * half.X, 3, 0, GridLine);
    }

    /// <summary>From 0 before <paramref name="start"/> evenly to 1 after <paramref name="end"/>.</summary>
    public float During(float start, float end) => Math.Clamp((Moment - start) / (end - start), 0, 1);

    /// <summary>The same, gathering and losing speed.</summary>
    public float Eased(float start, float end) => During(start, end) is var t ? t * t * (3 - 2 * t) : 0;

    /// <summary>The size of something that springs up at a moment.</summary>
    public float Pop(float start) => During(start, start + PopTime) is var t ? t + 0.4f * MathF.Sin(t * MathF.PI) * t : 0;

    /// <summary>The point a share of the way along a path of tiles.</summary>
    public static Vector2 Along(ReadOnlySpan<Vector2> path, float share)
    {
        float left = share * Length(path);
        for (int i = 1; i < path.Length; i++)
        {
            float leg = Vector2.Distance(path[i - 1], path[i]);
            if (left <= leg)
                return Vector2.Lerp(path[i - 1], path[i], left / leg);
            left -= leg;
        }

        return path[^1];
    }

    private static float Length(ReadOnlySpan<Vector2> path)
    {
        float length = 0;
        for (int i = 1; i < path.Length; i++)
            length += Vector2.Distance(path[i - 1], path[i]);
        return length;
    }

    private void Place(Vector2 at, float size = 1, float degrees = 0) => painter.Transform =
        Matrix3x2.CreateScale(size / Tile) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
        * Matrix3x2.CreateTranslation(at) * View * tilesToWindow;

    private void Block(float x, float y, float width, float height, float radius, Color color) =>
        painter.RoundRect(Rect.Around(new Vector2(x, y), new Vector2(width, height)), radius, color);

    private void Disc(float x, float y, float side, Color color) => Block(x, y, side, side, side / 2, color);

    private void Symbol(Glyph glyph, float x, float y, float side, Color color) =>
        painter.Glyph(glyph, Rect.Around(new Vector2(x, y), new Vector2(side)), color);

    private void Outlined(Glyph glyph, float x, float y, float side, Color color, Color outline)
    {
        const int Copies = 8;
        for (int i = 0; i < Copies; i++)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / Copies);
            Symbol(glyph, x + 4 * cos, y + 4 * sin, side, outline);
        }

        Symbol(glyph, x, y, side, color);
    }

    /// <summary>One figure or capital, centred.</summary>
    private void Letter(string text, float x, float y, float size, Color color)
    {
        float width = Stage.Current.Host.TextMeasurer.Width(text, new Font(size));
        painter.Text(text, new Vector2(x - width / 2, y + 0.36f * size), new Font(size), color);
    }
}
