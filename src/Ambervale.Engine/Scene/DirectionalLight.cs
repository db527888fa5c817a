namespace Ambervale.Engine.Scene;

/// <summary>The sun: it shines along the node's +z in the node's colour.</summary>
public sealed class DirectionalLight : Node
{
    private const float WhiteKelvin = 6500;

    public float Intensity { get; set; } = 1;

    public bool UseColorTemperature { get; set; }

    /// <summary>In kelvin: below 6500 the light is warmer, above it cooler.</summary>
    public float ColorTemperature { get; set; } = WhiteKelvin;

    /// <summary>The light's red, green and blue with temperature and intensity applied.</summary>
    public Vector3 Radiance => Color.ToVector().AsVector3() * (UseColorTemperature ? TemperatureTint() : Vector3.One) * Intensity;

    // Perceived warmth follows the inverse of the temperature closely enough for daylight and moonlight.
    private Vector3 TemperatureTint()
    {
        float warmth = WhiteKelvin / ColorTemperature - 1;
        Vector3 tint = Vector3.Exp(new Vector3(0, -0.32f, -0.7f) * warmth);
        return tint / MathF.Max(tint.X, tint.Z);
    }
}
