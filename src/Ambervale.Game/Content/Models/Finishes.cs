using Ambervale.Engine.Meshes;

namespace Ambervale.Game.Content.Models;

/// <summary>The surfaces that the pieces share.</summary>
internal static class Finishes
{
    /// <summary>In the network's colour, and glowing at night.</summary>
    public static readonly Surface Live = Surface.Painted(glow: 1);

    /// <summary>Darker, to give a piece an outline from above.</summary>
    public static readonly Surface LiveEdge = Surface.Painted(0.74f, glow: 1);

    public static readonly Surface Deep = Surface.Painted(0.55f, glow: 0.2f);
    public static readonly Surface Porcelain = new(Color.Hex(0xFFFBF2), Primary: 0.12f, Glow: 0.7f);
    public static readonly Surface Glass = new(Color.Hex(0x5B84A8), IsWindow: true);
    public static readonly Surface Wall = Color.Hex(0xFBF3E4);
    public static readonly Surface Concrete = Color.Hex(0xD8D2C6);
    public static readonly Surface Steel = Color.Hex(0x596175);
    public static readonly Surface Darkness = Color.Hex(0x232836);
    public static readonly Surface Plank = Color.Hex(0xC99B68);
    public static readonly Surface ChimneyBrick = Color.Hex(0xB5836B);
    public static readonly Surface Timber = Color.Hex(0x7D5A3C);
}
