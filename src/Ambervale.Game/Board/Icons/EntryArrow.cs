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

    /// <summary>
    /// The size of an arrow on a tile that holds a line, a pipe or a tunnel end: it keeps to the third of the tile against
    /// its house, so that the piece across the tile's middle still reads from above.
    /// </summary>
    private const float CoveringSize = 0.45f;

    private const float ResizeTime = 0.2f;

    private readonly MeshNode arrow = new(ConnectorModels.Arrow) { CastsShadow = false };
    private float size = 1;

    public EntryArrow() => Add(arrow);

    /// <summary>Whether another house is entered from the same tile.</summary>
    public bool Shared { get; set; }

    /// <summary>Whether a piece lies on the tile that the arrow lies on.</summary>
    public bool OverPiece
    {
        get;
        set => (field, arrow.Mesh) = (value, value ? ConnectorModels.ArrowOverPiece : ConnectorModels.Arrow);
    }

    public void SetMaterial(Material material) => arrow.Material = material;

    public void LateUpdate()
    {
        // Drawn back towards its house's edge, where the point stays, and no thinner.
        float step = (1 - CoveringSize) * Time.Delta / ResizeTime;
        size += Math.Clamp((OverPiece ? CoveringSize : Shared ? SharedSize : 1) - size, -step, step);
        (Position, Scale) = (ConnectorModels.ArrowPoint * (1 - size), new Vector3(size, 1, size));

        // Shrinking towards the eye lifts the arrow without moving it on the screen.
        Vector3 eye = Stage.Current.Camera.WorldPosition;
        float share = TreeTops / MathF.Max(eye.Y - Levels.Land, 2 * TreeTops);
        (arrow.Position, arrow.Scale) = (WorldToLocal(eye) * share, new Vector3(1 - share));
    }
}
