namespace Ambervale.Engine.Meshes;

/// <summary>The values a mesh is drawn with. They travel with each instance, so materials never split a batch.</summary>
public sealed class Material
{
    /// <summary>The colour of the mesh's painted faces.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Applied to the painted faces: 0 is grey, 1 leaves the colour as it is.</summary>
    public float Saturation { get; set; } = 1;

    /// <summary>How brightly the glowing faces shine by themselves.</summary>
    public float EmissionStrength { get; set; }

    /// <summary>1 lights the windows, 0 leaves them dark.</summary>
    public float WindowsLit { get; set; }
}
