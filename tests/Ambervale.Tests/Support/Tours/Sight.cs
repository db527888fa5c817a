using Ambervale.Engine.Ui;

namespace Ambervale.Tests.Support.Tours;

/// <summary>A stop of the <see cref="Tour"/>.</summary>
/// <param name="Views">The screen's own view, then any other that shares the window with it.</param>
public sealed record Sight(string Name, params Widget[] Views)
{
    /// <summary>Another sight's screen with other words on it: worth measuring, but not a picture of its own.</summary>
    public bool IsVariant { get; init; }

    public IEnumerable<Widget> Widgets => Views.SelectMany(view => view.SelfAndDescendants()).OfType<Widget>()
        .Where(widget => widget.IsActiveInScene && widget.WorldAlpha > 0);
}
