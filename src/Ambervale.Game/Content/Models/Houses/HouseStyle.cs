using Ambervale.Engine.Meshes;

namespace Ambervale.Game.Content.Models.Houses;

/// <summary>How one region builds. Roofs carry the network's colour; everything else is muted.</summary>
internal abstract class HouseStyle
{
    /// <summary>Enough glow to tell the colour at night, and little enough that the networks stay brighter.</summary>
    private const float RoofGlow = 0.6f;

    public static readonly Surface Roof = Surface.Painted(glow: RoofGlow);
    public static readonly Surface SecondRoof = Surface.PaintedSecondary(glow: RoofGlow);

    /// <summary>The one-tile house, with its front to +z. Beyond z = 0.2 only the part left of x = -0.18 is its own.</summary>
    public abstract void Cottage(MeshBuilder model);

    /// <summary>A wing of the two-colour house: up to 0.85 wide, from its free end at z = -0.58 to the hall at z = 0.5.</summary>
    public abstract void Wing(MeshBuilder model, Surface roof);

    /// <summary>The tall part between the wings, up to 0.9 square, in both colours.</summary>
    public abstract void Hall(MeshBuilder model);
}
