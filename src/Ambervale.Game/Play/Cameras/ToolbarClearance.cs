using Ambervale.Game.Board.Icons;

namespace Ambervale.Game.Play.Cameras;

/// <summary>
/// Lifts the picture as the camera tips to look straight down, so that the toolbar covers no row of a new board.
/// </summary>
internal sealed class ToolbarClearance : Behaviour, ILateUpdatable
{
    private const float Lift = 0.06f;

    public void LateUpdate() => Stage.Current.Camera.LensShift = Lift * PieceCanvas.Overhead;

    protected override void OnDisable() => Stage.Current.Camera.LensShift = 0;
}
