using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Ui;

// Two passes a frame: sizes are asked for from the leaves up, then places are handed out from the root down.
public partial class Widget
{
    /// <summary>The room it asked for, margin included.</summary>
    internal Vector2 Wanted { get; private set; }

    /// <summary>The child, if it takes part in its parent's size and flow.</summary>
    private protected static Widget? InFlow(Node child) =>
        child is Widget { Active: true, Floating: false } widget ? widget : null;

    /// <summary>The size that the content needs, given at most this much room.</summary>
    protected virtual Vector2 MeasureContent(Vector2 room)
    {
        Vector2 size = Vector2.Zero;
        foreach (Node child in Children)
            size = Vector2.Max(size, InFlow(child)?.Measure(room) ?? Vector2.Zero);
        return size;
    }

    private protected virtual void ArrangeContent(Rect content)
    {
        foreach (Node child in Children)
            InFlow(child)?.Arrange(content, ToWindow);
    }

    internal Vector2 Measure(Vector2 room)
    {
        room -= Margin.Total;
        var limit = new Vector2(Width ?? MathF.Min(room.X, MaxWidth), Height ?? room.Y);
        Vector2 fitted = MeasureContent(limit - Padding.Total) + Padding.Total;
        return Wanted = new Vector2(Width ?? MathF.Max(fitted.X, MinWidth), Height ?? fitted.Y) + Margin.Total;
    }

    internal void Arrange(Rect slot, Matrix3x2 parentToWindow)
    {
        slot = slot.Shrink(Margin);
        Vector2 wanted = Wanted - Margin.Total;
        Size = new Vector2(
            (Fill & Axes.X) != 0 ? MathF.Min(slot.Size.X, MaxWidth) : wanted.X,
            (Fill & Axes.Y) != 0 ? slot.Size.Y : wanted.Y);

        Vector3 shift = Position + PositionWobble, scale = Scale + ScaleWobble;
        Vector2 pivot = Area.PointAt(Pivot);
        Vector2 corner = slot.PointAt(Anchor) - Area.PointAt(Origin ?? Anchor) + new Vector2(shift.X, -shift.Y);
        Matrix3x2 local = Matrix3x2.CreateScale(scale.X, scale.Y, pivot);
        if (!Rotation.IsIdentity)
            local *= Matrix3x2.CreateRotation(-2 * MathF.Atan2(Rotation.Z, Rotation.W), pivot);
        local.Translation += corner;
        ToWindow = local * parentToWindow;

        ArrangeContent(Area.Shrink(Padding));
        foreach (Node child in Children)
        {
            if (child is Widget { Active: true, Floating: true } floating)
            {
                floating.Measure(floating.Fill == Axes.None ? UiRoot.ReferenceSize : Size);
                floating.Arrange(Area, ToWindow);
            }
        }
    }
}
