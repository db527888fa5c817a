/*
 * Places children in two passes: MeasureContent sums what the fixed children and the spacing take
 * and counts the fillers, and ArrangeContent uses both to split the rest evenly. Measuring must
 * therefore come first. Children that InFlow turns down take neither room nor spacing.
 */
using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Ui;

/// <summary>Lays its active children out one after another along an axis. A child's anchor aligns it across.</summary>
public abstract class Flow(Axes along) : Widget
{
    /// <summary>
    /// Index into a Vector2, 0 for X and 1 for Y, so 1 - main is the direction across.
    /// </summary>
    private readonly int main = along == Axes.X ? 0 : 1;
    private int fillers;
    private float fixedLength;

    public float Spacing { get; set; }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        int count = 0;
        fillers = 0;
        foreach (Node node in Children)
        {
            if (InFlow(node) is not { } child)
                continue;
            count++;
            fillers += Fills(child) ? 1 : 0;
        }

        fixedLength = Spacing * Math.Max(0, count - 1);
        float across = 0, longestFiller = 0;
        foreach (Node node in Children)
        {
            if (InFlow(node) is not { } child || Fills(child))
                continue;
            // A fixed child is offered only what the spacing and the fixed children before it
            // leave.
            Vector2 size = child.Measure(room.WithElement(main, room[main] - fixedLength));
            fixedLength += size[main];
            across = MathF.Max(across, size[1 - main]);
        }

        foreach (Node node in Children)
        {
            if (InFlow(node) is not { } child || !Fills(child))
                continue;
            Vector2 size = child.Measure(room.WithElement(main, Share(room)));
            longestFiller = MathF.Max(longestFiller, size[main]);
            across = MathF.Max(across, size[1 - main]);
        }

        // Shares are equal, so each must hold the longest filler: 50 fixed with fillers of 20 and
        // 30 gives 50 + 30 * 2 = 110.
        return new Vector2(across).WithElement(main, fixedLength + longestFiller * fillers);
    }

    private protected override void ArrangeContent(Rect content)
    {
        Vector2 position = content.Position;
        foreach (Node node in Children)
        {
            if (InFlow(node) is not { } child)
                continue;
            float length = Fills(child) ? Share(content.Size) : child.Wanted[main];
            child.Arrange(new Rect(position, content.Size.WithElement(main, length)), ToWindow);
            position[main] += length + Spacing;
        }
    }

    private bool Fills(Widget child) => (child.Fill & along) != 0;

    /// <summary>
    /// With 110 of room and 50 fixed, two fillers get 30 each; with no room left they get 0. Asked
    /// only for a filler, which measuring has counted, so the divisor is not 0.
    /// </summary>
    private float Share(Vector2 room) => MathF.Max(0, room[main] - fixedLength) / fillers;
}
