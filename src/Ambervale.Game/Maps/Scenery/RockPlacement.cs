/*
 * Records a rocky tile's kind of stone, and leaves it to SceneryPlacement to pick and turn a mesh
 * at each activation.
 */
using Ambervale.Engine.Meshes;

namespace Ambervale.Game.Maps.Scenery;

/// <summary>The stones of one rocky tile.</summary>
public sealed class RockPlacement(RockPlacement.RockPlacementType type, IReadOnlyList<Mesh> variations)
    : SceneryPlacement(variations, turns: true)
{
    public enum RockPlacementType
    {
        USA,
        UK,
        Japan,
        Sweden,
        Egypt,
    }

    public RockPlacementType type { get; } = type;

    public MeshNode? activeRock => Shown;
}
