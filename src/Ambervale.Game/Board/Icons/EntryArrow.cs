using Ambervale.Engine.Meshes;
using Ambervale.Game.Content.Models;
using Ambervale.Game.Maps.Terrain;

namespace Ambervale.Game.Board.Icons;

/// <summary>Points into a house from the tile that feeds it. It shows over whatever stands on or before that tile.</summary>
public sealed class EntryArrow : Behaviour, ILateUpdatable
{
    private const float TreeTops = 1.4f;

    /// <summary>
    /// The size of an arrow on a tile that feeds another house too: it keeps to the quarter of the tile against its own
    /// house, with a margin, so that even four arrows on one tile stay apart.
    /// </summary>
    private const float SharedSize = 0.55f;

    private const float ResizeTime = 0.2f;

    private readonly MeshNode arrow = new(ConnectorModels.Arrow) { CastsShadow = false };
    private float size = 1;

    public EntryArrow() => Add(arrow);

    /// <summary>Whether another house is entered from the same tile.</summary>
    public bool Shared { get; set; }

    public void SetMaterial(Material material) => arrow.Material = material;

    public void LateUpdate()
    {
        // Drawn back towards its house's edge, where the point stays, and no thinner.
        float step = (1 - SharedSize) * Time.Delta / ResizeTime;
        size += Math.Clamp((Shared ? SharedSize : 1) - size, -step, step);
        (Position, Scale) = (ConnectorModels.ArrowPoint * (1 - size), new Vector3(size, 1, size));

        // Shrinking towards the eye lifts the arrow without moving it on the screen.
        Vector3 eye = Stage.Current.Camera.WorldPosition;
        float share = TreeTops / MathF.Max(eye.Y - Levels.Land, 2 * TreeTops);
        (arrow.Position, arrow.Scale) = (WorldToLocal(eye) * share, new Vector3(1 - share));
    }
}
