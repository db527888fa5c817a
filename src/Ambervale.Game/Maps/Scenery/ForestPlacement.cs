using Ambervale.Engine.Meshes;

namespace Ambervale.Game.Maps.Scenery;

/// <summary>The trees of one tile. They stand while the node is active.</summary>
public sealed class ForestPlacement(ForestPlacement.ForestPlacementType type, IReadOnlyList<Mesh> variations)
    : SceneryPlacement(variations, turns: true)
{
    public enum ForestPlacementType
    {
        Tree,
        Pine,
        Cherry,
        Palm,
        Snow,
    }

    public ForestPlacementType type { get; } = type;

    public MeshNode? activeForest => Shown;
}
