using Ambervale.Engine.Meshes;
using Ambervale.Game.Content.Models;

namespace Ambervale.Game.Board.Icons;

/// <summary>Points into a house from the tile that feeds it. From above it shows over the trees and rocks there.</summary>
internal sealed class EntryArrow : Behaviour, ILateUpdatable
{
    private const float TreeTops = 1.4f;

    private readonly MeshNode arrow = new(ConnectorModels.Arrow) { CastsShadow = false };

    public EntryArrow() => Add(arrow);

    public void SetMaterial(Material material) => arrow.Material = material;

    // Shrinking towards the eye lifts the arrow without moving it on the screen.
    public void LateUpdate()
    {
        Vector3 eye = Stage.Current.Camera.WorldPosition;
        float share = PieceCanvas.Overhead * TreeTops / MathF.Max(eye.Y - PlacementBase.GroundLevel, 2 * TreeTops);
        (arrow.Position, arrow.Scale) = (WorldToLocal(eye) * share, new Vector3(1 - share));
    }
}
