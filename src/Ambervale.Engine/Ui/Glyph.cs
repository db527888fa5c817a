namespace Ambervale.Engine.Ui;

/// <summary>A one-colour vector picture: an icon of the host's set by name, or an outline of our own.</summary>
public sealed record Glyph
{
    /// <summary>The side of the square in which named icons, and by default our own, are drawn.</summary>
    public const float StandardSize = 24;

    private Glyph()
    {
    }

    public string? IconName { get; private init; }

    /// <summary>SVG path data, filled by the non-zero rule.</summary>
    public string? PathData { get; private init; }

    /// <summary>The side of the square that the path's coordinates span.</summary>
    public float ViewSize { get; private init; } = StandardSize;

    /// <summary>A small second picture that an <see cref="Icon"/> shows in the lower right corner.</summary>
    public Glyph? Mark { get; init; }

    public static Glyph Named(string iconName) => new() { IconName = iconName };

    public static Glyph FromPath(string pathData, float viewSize = StandardSize) =>
        new() { PathData = pathData, ViewSize = viewSize };
}
