namespace Ambervale.Game.Board;

/// <summary>The five network colours for one kind of sight, and the colour of what has none yet.</summary>
/// <param name="Night">
/// What the same colours glow with by night, in the same order. A palette whose darkest colours would sink into the dark
/// ground, or into each other, under the narrower light needs one; the others shine in their own colours.
/// </param>
public sealed record Palette(IReadOnlyList<Color> Colors, Color Empty, Palette? Night = null)
{
    /// <summary>The colours that the renderer draws by night.</summary>
    public Palette ByNight => Night ?? this;
}
