using Ambervale.Game.Audio;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Scenery;

namespace Ambervale.Game.Maps;

// The probes take the board's coordinates and answer for the start location that is under it.
public sealed partial class GameMap
{
    private const int Standing = 1, Cleared = 0;

    /// <summary>The trees that building may clear, of all start locations, in the order of a saved game.</summary>
    public IReadOnlyList<ForestPlacement> forestTrees =>
        field ??= [.. landscapes.SelectMany(landscape => landscape.Trees.Values)];

    private Landscape UnderBoard => landscapes[currentLocation];

    public bool IsWater(float x, float y) => UnderBoard.Landform.IsWater(x, y);

    /// <summary>A landmark blocks a tile just as a mountain does.</summary>
    public bool IsMountain(Vector2Int tile) => UnderBoard.Landform.Grid[tile].IsImpassable();

    public bool IsRock(Vector2Int tile) => UnderBoard.Landform.Grid[tile] == TileKind.Rock;

    /// <summary>The tree that still stands on a tile, if any.</summary>
    public ForestPlacement? TreeAt(Vector2Int tile) =>
        UnderBoard.Trees.TryGetValue(tile, out ForestPlacement? tree) && tree.Active ? tree : null;

    /// <summary>Clears one of this map's trees and returns it; anything else is left alone.</summary>
    public ForestPlacement? DeactivateTree(Node tree)
    {
        if (tree is not ForestPlacement forest || !forestTrees.Contains(forest))
            return null;

        GameAudioManager.Instance.PlaySFX(GameAudioManager.AudioClipType.Grass);
        forest.Active = false;
        return forest;
    }

    public int CalculateDeactivatedTrees() => forestTrees.Count(tree => !tree.Active);

    public void ResetTrees()
    {
        foreach (ForestPlacement tree in forestTrees)
            tree.Active = true;
    }

    /// <summary>The list that <see cref="MapSavedTrees"/> reads.</summary>
    public List<int> SaveTrees() => [.. forestTrees.Select(tree => tree.Active ? Standing : Cleared)];

    public void MapSavedTrees(List<int>? savedTrees)
    {
        foreach ((ForestPlacement tree, int saved) in forestTrees.Zip(savedTrees ?? []))
            tree.Active = saved == Standing;
    }
}
