using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Ui;

/// <summary>
/// A rectangle of the interface, in canvas units. By itself it draws nothing, takes the size of its children and holds
/// each at its anchor. Its <see cref="Node.Position"/> shifts it from where it was laid out, with y up; its scale and
/// its rotation about z (anticlockwise) act around <see cref="Pivot"/>. None of the three moves its neighbours.
/// </summary>
public partial class Widget : Behaviour
{
    /// <summary>Where in its parent, or in its place in a row or column, the widget sits.</summary>
    public Anchor Anchor { get; set; } = Anchor.Centre;

    /// <summary>The widget's own point that is put on the anchor; the same one unless set.</summary>
    public Anchor? Origin { get; set; }

    public Anchor Pivot { get; set; } = Anchor.Centre;

    /// <summary>Null fits the content.</summary>
    public float? Width { get; set; }

    public float? Height { get; set; }

    /// <summary>Sets width and height alike.</summary>
    public float Side { set => Width = Height = value; }

    public float MinWidth { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The axes on which it takes all the room it is given; along a row or column, a share of what is left.</summary>
    public Axes Fill { get; set; }

    public Insets Margin { get; set; }

    public Insets Padding { get; set; }

    /// <summary>
    /// Anchored to the parent's outer edge, outside its row or column and not counted in its size, like a badge.
    /// </summary>
    public bool Floating { get; set; }

    /// <summary>Whether a pointer over it is over the interface and not over what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>False lets every pointer pass through the widget and all under it.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>The size of the last layout.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>From its own units, with (0, 0) at its top left, to window points from the top left.</summary>
    public Matrix3x2 ToWindow { get; private set; }

    /// <summary>Where it lies in the window, in points from the top left.</summary>
    public Rect WindowRect
    {
        get
        {
            Vector2 a = ToWindow.Translation, b = Vector2.Transform(Size, ToWindow);
            return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
        }
    }

    /// <summary>Its middle as a screen point.</summary>
    public Vector2 ScreenCentre => UiRoot.Flip(Vector2.Transform(Size / 2, ToWindow));

    protected Rect Area => new(Vector2.Zero, Size);

    /// <summary>A screen point in the widget's own units.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToWindow, out Matrix3x2 inverse)
            ? Vector2.Transform(UiRoot.Flip(screenPoint), inverse)
            : new Vector2(float.NaN);

    /// <summary>The topmost widget at or under this one that stops a pointer at a screen point.</summary>
    public Widget? HitTest(Vector2 screenPoint)
    {
        if (!Active || !TakesInput || Alpha <= 0)
            return null;

        for (int i = Children.Count - 1; i >= 0; i--)
        {
            if ((Children[i] as Widget)?.HitTest(screenPoint) is { } hit)
                return hit;
        }

        return BlocksPointer && Area.Contains(ScreenToLocal(screenPoint)) ? this : null;
    }

    /// <summary>Draws the widget itself in its own units; its children are drawn over it.</summary>
    protected virtual void Paint(IPainter painter)
    {
    }

    internal void PaintTree(IPainter painter, float opacity)
    {
        opacity *= Alpha;
        if (!Active || opacity <= 0 || ToWindow.GetDeterminant() == 0)
            return;

        painter.Transform = ToWindow;
        painter.Opacity = opacity;
        Paint(painter);
        foreach (Node child in Children)
            (child as Widget)?.PaintTree(painter, opacity);
    }
}
