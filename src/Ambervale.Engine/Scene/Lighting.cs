namespace Ambervale.Engine.Scene;

/// <summary>Everything that lights the scene.</summary>
public sealed class Lighting
{
    public DirectionalLight Sun { get; } = new();

    /// <summary>The light that reaches every face, also in shadow.</summary>
    public Color Ambient { get; set; } = Color.Hex(0x808080);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    public Bloom Bloom { get; } = new();
}
