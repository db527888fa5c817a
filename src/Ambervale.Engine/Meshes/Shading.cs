namespace Ambervale.Engine.Meshes;

/// <summary>The ways a mesh can be drawn.</summary>
public enum Shading
{
    /// <summary>Opaque, in sun and shadow.</summary>
    Lit,

    /// <summary>In its own colours whatever the light, blended by their alpha over what is opaque.</summary>
    Unlit,

    /// <summary>Unlit, as a faint wash with smooth lines halfway between the whole numbers of the scene's x and z.</summary>
    Grid,
}
