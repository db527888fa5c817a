using Ambervale.Engine.Input;
using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Ui;

/// <summary>
/// The canvas that covers the window: at least 1920 by 1080 units, longer on one side as the window's shape asks.
/// </summary>
public sealed class UiRoot : Widget
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private readonly PointerRouter router;

    internal UiRoot()
    {
        Fill = Axes.Both;
        router = new PointerRouter(this);
    }

    /// <summary>Window points to a canvas unit.</summary>
    public float PointsPerUnit { get; private set; } = 1;

    internal List<WorldCanvas> WorldCanvases { get; } = [];

    /// <summary>Whether a pointer is over a widget that stops it, or began its press on one.</summary>
    public bool IsPointerOverInterface(int pointerId) => router.IsOverInterface(pointerId);

    /// <summary>A screen point as the <see cref="Node.Position"/> of a widget anchored to the canvas's bottom left.</summary>
    public Vector3 ScreenToCanvas(Vector2 screenPoint) => new(screenPoint / PointsPerUnit, 0);

    /// <summary>Draws the canvases that float in the scene, the far ones first, and the interface over them.</summary>
    public void Draw(IPainter painter)
    {
        // An insertion sort: stable, free of garbage, and nearly idle when the order is last frame's.
        for (int i = 0; i < WorldCanvases.Count; i++)
        {
            WorldCanvases[i].Project();
            for (int j = i; j > 0 && WorldCanvases[j - 1].IsInFrontOf(WorldCanvases[j]); j--)
                (WorldCanvases[j - 1], WorldCanvases[j]) = (WorldCanvases[j], WorldCanvases[j - 1]);
        }

        foreach (WorldCanvas canvas in WorldCanvases)
            canvas.Draw(painter);
        PaintTree(painter, 1);
    }

    /// <summary>Between screen points (from the bottom) and window points (from the top), either way.</summary>
    internal static Vector2 Flip(Vector2 point) => new(point.X, Stage.Current.Viewport.Y - point.Y);

    internal void Dispatch(InputState input) => router.Dispatch(input);

    internal void Layout(Vector2 viewport)
    {
        PointsPerUnit = MathF.Min(viewport.X / ReferenceSize.X, viewport.Y / ReferenceSize.Y);
        Vector2 size = viewport / PointsPerUnit;
        Measure(size);
        Arrange(new Rect(Vector2.Zero, size), Matrix3x2.CreateScale(PointsPerUnit));
    }
}
