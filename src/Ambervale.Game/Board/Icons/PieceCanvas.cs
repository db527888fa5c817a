namespace Ambervale.Game.Board.Icons;

/// <summary>
/// Floats over a piece. As the camera tips to look straight down it sinks onto the piece and shrinks, so that it
/// covers neither the piece's sides nor the tiles around it.
/// </summary>
public abstract class PieceCanvas : WorldCanvas, ILateUpdatable
{
    /// <summary>Low enough that perspective hardly shifts it off its tile at the edge of the window.</summary>
    private const float OverheadHeight = 0.2f;

    private static readonly float ObliqueDip = MathF.Sqrt(0.5f);

    /// <summary>Where it floats in the oblique view.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The point on the ground that it covers from straight above.</summary>
    public Vector3 OverheadOffset { get; set; }

    /// <summary>How far the camera has tipped: 0 in the oblique view, 1 looking straight down.</summary>
    internal static float Overhead => Math.Clamp((-Stage.Current.Camera.Forward.Y - ObliqueDip) / (1 - ObliqueDip), 0, 1);

    protected float OverheadScale { get; init; } = 1;

    public void LateUpdate()
    {
        float overhead = Overhead;
        Position = Vector3.Lerp(Offset, OverheadOffset with { Y = OverheadHeight }, overhead);
        Scale = new Vector3(float.Lerp(1, OverheadScale, overhead));
    }
}
