namespace Ambervale.Game.Board;

/// <summary>
/// The colour that a network shines with by night. Glowing in its own colour alone, a dark one such as brown or navy sank
/// into the dark ground; so every colour is lifted in lightness, the dark ones most, keeping its hue and the order of
/// lightness by which the palettes tell their colours apart.
/// </summary>
public static class NightGlow
{
    /// <summary>The lightness that black would shine with, above every region's ground by night.</summary>
    private const float Floor = 0.3f;

    /// <summary>The share of a colour's own lightness that it keeps above the floor.</summary>
    private const float Kept = 0.72f;

    public static Color Of(Color color)
    {
        OkLab lab = OkLab.Of(color);
        return (lab with { L = Floor + Kept * lab.L }).ToColor(color.A);
    }
}
