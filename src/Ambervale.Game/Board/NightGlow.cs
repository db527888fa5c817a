namespace Ambervale.Game.Board;

/// <summary>
/// The colours that a palette's networks shine with by night. Glowing in its own colour alone, a dark one such as brown
/// or navy sank into the dark ground; so a palette whose darkest colour lies below the floor is lifted in lightness until
/// that colour reaches it, every colour keeping its hue, and the order and as much of the spacing of lightness as fits, by
/// which the palette tells its colours apart. A palette with no dark colour shines in its own colours.
/// </summary>
public sealed class NightGlow(IEnumerable<Color> palette)
{
    /// <summary>The least OKLab lightness that stands clear of every region's ground by night.</summary>
    private const float Floor = 0.55f;

    private readonly float darkest = palette.Min(color => OkLab.Of(color).L);

    public Color Of(Color color)
    {
        if (darkest >= Floor)
            return color;

        // White stays white, so the palette's steps of lightness shrink only as much as the floor asks.
        OkLab lab = OkLab.Of(color);
        float kept = (1 - Floor) / (1 - darkest);
        return (lab with { L = Floor + kept * (lab.L - darkest) }).ToColor(color.A);
    }
}
