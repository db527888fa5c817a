using Ambervale.Engine.Meshes;
using Ambervale.Game.Content.Models;
using Ambervale.Game.Maps.Terrain;

namespace Ambervale.Game.Board.Icons;

/// <summary>Points into a house from the tile that feeds it. It shows over whatever stands on or before that tile.</summary>
public sealed class EntryArrow : Behaviour, ILateUpdatable
{
    private const float TreeTops = 1.4f;

    private readonly MeshNode arrow = new(ConnectorModels.Arrow) { CastsShadow = false };

    public EntryArrow() => Add(arrow);

    public void SetMaterial(Material material) => arrow.Material = material;

    // Shrinking towards the eye lifts the arrow without moving it on the screen.
    public void LateUpdate()
    {
        Vector3 eye = Stage.Current.Camera.WorldPosition;
        float share = TreeTops / MathF.Max(eye.Y - Levels.Land, 2 * TreeTops);
        (arrow.Position, arrow.Scale) = (WorldToLocal(eye) * share, new Vector3(1 - share));
    }
}
