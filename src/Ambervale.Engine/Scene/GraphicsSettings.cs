namespace Ambervale.Engine.Scene;

/// <summary>How the host is asked to draw.</summary>
public sealed class GraphicsSettings
{
    public const int QualityLevelCount = 4;

    /// <summary>0 is plain; 1 adds shadows, 2 bloom and 3 multisampling.</summary>
    public int QualityLevel { get; set; } = QualityLevelCount - 1;

    /// <summary>The scene's resolution as a share of the window's. The interface is never scaled.</summary>
    public float RenderScale { get; set; } = 1;

    public bool VerticalSync { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public bool Shadows => QualityLevel >= 1;

    public bool Bloom => QualityLevel >= 2;

    public bool Multisampling => QualityLevel >= 3;
}
