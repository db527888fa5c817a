namespace Ambervale.Engine.Scene;

/// <summary>The halo around whatever shines by itself.</summary>
public sealed class Bloom
{
    public float Intensity { get; set; }
}
